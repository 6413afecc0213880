using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A short line at the bottom of the lobby that answers a press nothing else answers (a locked level, an offer
/// the wallet cannot pay) or announces a change (an evolution) and goes away by itself after a moment, or at the
/// next message. Refusals and announcements differ by colour only.
/// </summary>
public sealed class BriefMessage : SceneSingleton<BriefMessage>
{
    internal const float Seconds = 2.5f;
    internal SceneObject box = null!;
    internal Label message = null!;
    internal Color refusal = Color.White, news = Color.White;
    private double _until;

    public void Show(string text) => Show(text, refusal);

    public void Announce(string text) => Show(text, news);

    private void Show(string text, Color color)
    {
        (message.Text, message.Color) = (text, color);
        box.SetActive(true);
        _until = GameTime.UnscaledTime + Seconds;
    }

    protected override void Update()
    {
        if (box.ActiveSelf && GameTime.UnscaledTime >= _until) box.SetActive(false);
    }
}
