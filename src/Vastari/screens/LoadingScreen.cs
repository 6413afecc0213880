using System.Numerics;
using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The loading screen's progress: the bar fills over a short minimum time, then the recorded target scene
/// is loaded. It counts unscaled time, so a scene left while paused (time scale 0) still moves on.
/// At launch it also waits for outside work (the content loading and the first steps of the run, which record
/// the target); when that work says the game cannot start, the screen shows the reason for a few seconds, or
/// until a key or a click, and then quits.
/// </summary>
public sealed class LoadingScreen : Component
{
    internal Slider _progressBar = null!;
    internal Label _percentText = null!;
    internal float _minimumSeconds = 0.8f;
    /// <summary>Outside work to wait for: its fraction done, 1 once finished; asked once a frame.</summary>
    internal Func<float>? _work;
    internal Label? _messageText;
    /// <summary>Why the game cannot start, once it is known; asked while the work is not done.</summary>
    internal Func<string?>? _refusal;
    internal float _refusalSeconds = 8f;
    // Written once: the percentage is shown every frame the screen is up.
    private static readonly string[] Percents = Enumerable.Range(0, 101).Select(p => p.ToString(CultureInfo.InvariantCulture) + "%").ToArray();
    private float _elapsed;
    private bool _loading;
    private float? _refusedFor;

    protected override void OnEnable()
    {
        _elapsed = 0f;
        _loading = false;
        Show(0f);
    }

    protected override void Update()
    {
        if (_loading) return;
        if (_refusedFor is { } shown)
        {
            _refusedFor = shown + GameTime.UnscaledDeltaTime;
            if (_refusedFor >= _refusalSeconds || Input.AnyKeyDown || Input.GetMouseButtonDown(MouseButton.Left)) GameHost.Current?.Quit();
            return;
        }
        _elapsed += GameTime.UnscaledDeltaTime;
        var progress = _minimumSeconds <= 0f ? 1f : Math.Min(1f, _elapsed / _minimumSeconds);
        if (_work != null) progress = Math.Min(progress, _work());
        Show(progress);
        if (progress < 1f)
        {
            if (_refusal?.Invoke() is { } reason) ShowRefusal(reason);
            return;
        }
        _loading = true;
        // At launch the run's first steps have just asked for this screen again; as it is already up, the target replaces that ask.
        SceneLoader.LoadTarget();
    }

    private void ShowRefusal(string reason)
    {
        _refusedFor = 0f;
        _progressBar.SceneObject.SetActive(false);
        _percentText.SceneObject.SetActive(false);
        if (_messageText == null) return;
        _messageText.Text = reason;
        _messageText.Wrap = true;
        RectTransform.Of(_messageText.SceneObject).Place(Alignment.Center, new Vector2(0f, 70f), new Vector2(1000f, 200f));
    }

    private void Show(float progress)
    {
        _progressBar.Value = progress;
        _percentText.Text = Percents[Math.Clamp((int)(progress * 100f), 0, 100)];
    }
}
