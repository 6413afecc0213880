using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The loading screen's progress: the bar fills over a short minimum time, then the recorded target scene
/// is loaded. It counts unscaled time, so a scene left while paused (time scale 0) still moves on.
/// At launch it also waits for outside work (the content loading and the first steps of the run, which record
/// the target).
/// </summary>
public sealed class LoadingScreen : Component
{
    internal Slider _progressBar = null!;
    internal Label _percentText = null!;
    internal float _minimumSeconds = 0.8f;
    /// <summary>Outside work to wait for: its fraction done, 1 once finished; asked once a frame.</summary>
    internal Func<float>? _work;
    private float _elapsed;
    private bool _loading;

    protected internal override void OnEnable()
    {
        _elapsed = 0f;
        _loading = false;
        Show(0f);
    }

    protected internal override void Update()
    {
        if (_loading) return;
        _elapsed += GameTime.UnscaledDeltaTime;
        var progress = _minimumSeconds <= 0f ? 1f : Math.Min(1f, _elapsed / _minimumSeconds);
        if (_work != null) progress = Math.Min(progress, _work());
        Show(progress);
        if (progress < 1f) return;
        _loading = true;
        // At launch the run's first steps have just asked for this screen again; as it is already up, the target replaces that ask.
        SceneLoader.LoadTarget();
    }

    private void Show(float progress)
    {
        _progressBar.Value = progress;
        _percentText.Text = ((int)(progress * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
    }
}
