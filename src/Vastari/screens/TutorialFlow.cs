using Vastari.Platform;

namespace Vastari;

/// <summary>
/// An authored tutorial flow: hint steps shown one at a time on the tutorial panel while the component is
/// enabled; the panel's button moves on, and after the last step the flow hides the panel, turns itself
/// off and runs its authored end callbacks (where a flow saves that its tutorial is done).
/// </summary>
public sealed class TutorialFlow : Component
{
    internal List<string> _steps = new();
    internal SceneObject _panel = null!;
    internal Label _stepText = null!;
    internal Button _nextButton = null!;
    /// <summary>Run once the last step has been read.</summary>
    public CallbackList onFinished = new();
    private int _step;

    protected internal override void OnEnable()
    {
        _step = 0;
        _nextButton.onClick.AddListener(Next);
        _panel.SetActive(true);
        _stepText.Text = _steps[0];
    }

    protected internal override void OnDisable()
    {
        _nextButton.onClick.RemoveListener(Next);
        _panel.SetActive(false);
    }

    /// <summary>Shows the next step, or ends the flow after the last one.</summary>
    public void Next()
    {
        _step++;
        if (_step < _steps.Count)
        {
            _stepText.Text = _steps[_step];
            return;
        }
        Enabled = false;
        onFinished.Invoke();
    }
}
