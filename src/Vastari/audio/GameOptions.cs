using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The settings screen's fullscreen and battle-speed buttons: each press switches and stores its setting, and
/// each caption says what is set now (also after F11 while the screen is shown).
/// </summary>
public sealed class GameOptions : Component
{
    internal Button _fullScreenButton = null!;
    internal Button _speedButton = null!;

    protected override void OnEnable()
    {
        Subscribe(() => ref Screen.FullScreenChanged, ShowFullScreen);
        Show();
    }

    protected override void Start()
    {
        _fullScreenButton.onClick.AddListener(this, o => o.ToggleFullScreen());
        _speedButton.onClick.AddListener(this, o => o.ToggleSpeed());
    }

    public void ToggleFullScreen() => Screen.FullScreen = !Screen.FullScreen;

    public void ToggleSpeed()
    {
        BattleSpeed.Choose(BattleSpeed.Factor == 1 ? 2 : 1);
        Show();
    }

    private void ShowFullScreen(bool fullScreen) => Show();

    private void Show()
    {
        _fullScreenButton.Caption!.Text = Screen.FullScreen ? Texts.Settings.FullScreenOn : Texts.Settings.FullScreenOff;
        _speedButton.Caption!.Text = Texts.Settings.BattleSpeed(BattleSpeed.Factor);
    }
}
