using Vastari.Platform;

namespace Vastari;

/// <summary>
/// An authored tutorial flow: hint steps shown one at a time on the tutorial panel while the component is
/// enabled; the panel's button moves on, and after the last step the flow hides the panel, turns itself
/// off and runs its authored end callbacks (where a flow saves that its tutorial is done). A step may
/// belong to one screen: its hint then shows only while that screen is shown and waits while another is.
/// </summary>
public sealed class TutorialFlow : Component
{
    internal List<string> _steps = new();
    /// <summary>The screen of each step, by index; a flow without them shows its steps over every screen.</summary>
    internal List<CanvasType> _stepScreens = new();
    internal SceneObject _panel = null!;
    internal Label _stepText = null!;
    internal Button _nextButton = null!;
    /// <summary>Run once the last step has been read.</summary>
    public CallbackList onFinished = new();
    private int _step;

    protected override void OnEnable()
    {
        _step = 0;
        _nextButton.onClick.AddListener(Next);
        _stepText.Text = _steps[0];
        FollowScreen();
    }

    protected override void OnDisable()
    {
        _nextButton.onClick.RemoveListener(Next);
        _panel.SetActive(false);
    }

    // After the frame's updates, so a screen switched to in this frame is seen before it is drawn.
    protected override void LateUpdate() => FollowScreen();

    /// <summary>Shows the next step, or ends the flow after the last one.</summary>
    public void Next()
    {
        _step++;
        if (_step < _steps.Count)
        {
            _stepText.Text = _steps[_step];
            FollowScreen();
            return;
        }
        Enabled = false;
        onFinished.Invoke();
    }

    private void FollowScreen()
    {
        var shown = _step >= _stepScreens.Count || IsShown(_stepScreens[_step]);
        if (_panel.ActiveSelf != shown) _panel.SetActive(shown);
    }

    private static bool IsShown(CanvasType screen) =>
        CanvasManager.Instance?.LastActiveCanvas is { } canvas && canvas.SceneObject.IsAlive && canvas.SceneObject.ActiveSelf && canvas.canvasType == screen;
}
