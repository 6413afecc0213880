using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A short line at the bottom of the lobby that answers a press nothing else answers (a locked level, an offer
/// the wallet cannot pay) and goes away by itself after a moment, or at the next message.
/// </summary>
public sealed class BriefMessage : SceneSingleton<BriefMessage>
{
    internal const float Seconds = 2.5f;
    internal SceneObject box = null!;
    internal Label message = null!;
    private double _until;

    public void Show(string text)
    {
        message.Text = text;
        box.SetActive(true);
        _until = GameTime.UnscaledTime + Seconds;
    }

    protected override void Update()
    {
        if (box.ActiveSelf && GameTime.UnscaledTime >= _until) box.SetActive(false);
    }
}
