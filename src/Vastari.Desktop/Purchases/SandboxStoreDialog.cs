/*
 * Builds the purchase dialog and reports the player's choice through a single callback. Open
 * creates the canvas, attaches the dialog to its scene object and wires both buttons and the back
 * action to Close. Close passes the choice to Answer and then destroys that scene object, while
 * destruction from elsewhere reaches Answer through OnDestroy as a refusal.
 */
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari.Desktop.Purchases;

/// <summary>
/// The test store's dialog above every screen: what is bought, its price, and that nothing is charged.
/// It answers exactly once: bought, or not bought when cancelled, escaped or destroyed with its scene.
/// </summary>
internal sealed class SandboxStoreDialog : Component
{
    public const string Notice = Texts.SandboxStore.Notice;

    private Action<bool>? _answer;

    public static SandboxStoreDialog Open(string product, float price, Action<bool> answer)
    {
        var canvas = UiScreens.Screen("SandboxStore", UiLayer.Notice);
        var dialog = canvas.SceneObject.AddComponent<SandboxStoreDialog>();
        dialog._answer = answer;
        UiScreens.Dimmer(canvas);
        var panel = new PanelWidget { Name = "Panel", Size = new(620f, 340f) }.AddTo(canvas);
        new TextWidget
        {
            Name = "Notice", Text = Notice, Font = FontScale.Large, Color = Palette.Warning, Align = Alignment.Center, BestFit = true,
            Anchor = Alignment.Top, At = new(0f, 22f), Size = new(580f, 40f),
        }.AddTo(panel);
        new TextWidget
        {
            Name = "Product", Text = product, Font = FontScale.Heading, Color = Palette.Gold, Align = Alignment.Center, BestFit = true,
            Anchor = Alignment.Top, At = new(0f, 88f), Size = new(580f, 48f),
        }.AddTo(panel);
        new TextWidget
        {
            Name = "Price", Text = Texts.SandboxStore.Price(price), Font = FontScale.Control, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 146f), Size = new(580f, 44f),
        }.AddTo(panel);
        // Two buttons of 220 take 440 of the row's 580, leaving 140 for spacing and margins.
        var buttons = new ElementWidget { Name = "Buttons", Anchor = Alignment.Bottom, At = new(0f, -28f), Size = new(580f, 70f) }.AddTo(panel);
        new RowLayout { ChildAlignment = Alignment.Center }.On(buttons);
        var buy = new ButtonWidget { Name = "BuyButton", Caption = Texts.SandboxStore.Buy, Size = new(220f, 70f) }.AddTo(buttons);
        buy.onClick.AddListener(dialog, d => d.Close(true));
        var cancel = new ButtonWidget { Name = "CancelButton", Caption = Texts.Common.Cancel, Style = SecondaryButton, Size = new(220f, 70f) }.AddTo(buttons);
        cancel.onClick.AddListener(dialog, d => d.Close(false));
        canvas.onBack.AddListener(dialog, d => d.Close(false));
        return dialog;
    }

    /// <summary>
    /// After Close the callback is already cleared, so this false goes nowhere; it counts only when
    /// the dialog is destroyed without a choice.
    /// </summary>
    protected internal override void OnDestroy() => Answer(false);

    private void Close(bool bought)
    {
        // Must come before Destroy: otherwise OnDestroy could report false first and a confirmed
        // purchase would end as cancelled.
        Answer(bought);
        SceneObject.Destroy(SceneObject);
    }

    private void Answer(bool bought)
    {
        var answer = _answer;
        // Cleared before the call, so a callback that leads back here, for instance by destroying
        // the dialog, finds null and is not run twice.
        _answer = null;
        answer?.Invoke(bought);
    }
}
