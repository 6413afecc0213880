using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari.Desktop.Purchases;

/// <summary>
/// The test store's dialog above every screen: what is bought, its price, and that nothing is charged.
/// It answers exactly once: bought, or not bought when cancelled, escaped or destroyed with its scene.
/// </summary>
internal sealed class SandboxStoreDialog : Component
{
    public const string Notice = "Loja de teste — nenhuma cobrança real";

    private Action<bool>? _answer;

    public static SandboxStoreDialog Open(string product, float price, Action<bool> answer)
    {
        var canvas = UiScreens.Screen("SandboxStore", UiLayer.Notice);
        var dialog = canvas.SceneObject.AddComponent<SandboxStoreDialog>();
        dialog._answer = answer;
        UiScreens.Dimmer(canvas);
        var panel = new PanelWidget { Name = "Panel", Size = new(620f, 330f) }.AddTo(canvas);
        TextWidget Line(string name, string text, int font, float top, float height) => new()
        {
            Name = name, Text = text, Font = font, Align = Alignment.Center, Anchor = Alignment.Top, At = new(0f, top), Size = new(580f, height),
        };
        (Line("Notice", Notice, FontScale.Large, 22f, 40f) with { Color = Palette.Gold }).AddTo(panel);
        Line("Product", product, FontScale.Heading, 90f, 48f).AddTo(panel);
        (Line("Price", "R$ " + price, FontScale.Control, 148f, 44f) with { Color = Palette.TextSoft }).AddTo(panel);
        ButtonWidget Choice(string name, string caption, ButtonStyle style, float x) => new()
        {
            Name = name, Caption = caption, Style = style with { Font = FontScale.Control },
            Anchor = Alignment.Bottom, At = new(x, -26f), Size = new(220f, 66f),
        };
        Choice("BuyButton", "Comprar", PrimaryButton, -130f).AddTo(panel).onClick.AddListener(() => dialog.Close(true));
        Choice("CancelButton", "Cancelar", SecondaryButton, 130f).AddTo(panel).onClick.AddListener(() => dialog.Close(false));
        canvas.onBack.AddListener(() => dialog.Close(false));
        return dialog;
    }

    protected internal override void OnDestroy() => Answer(false);

    private void Close(bool bought)
    {
        Answer(bought);
        SceneObject.Destroy(SceneObject);
    }

    private void Answer(bool bought)
    {
        var answer = _answer;
        _answer = null;
        answer?.Invoke(bought);
    }
}
