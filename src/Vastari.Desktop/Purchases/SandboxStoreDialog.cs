using System.Numerics;
using Vastari.Platform;
using static Vastari.BattleSceneStyle;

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
        var canvas = Screen("SandboxStore", sortOrder: 1000);
        var dialog = canvas.SceneObject.AddComponent<SandboxStoreDialog>();
        dialog._answer = answer;
        Dimmer(canvas);
        var panel = Panel(canvas, "Panel", Alignment.Center, Vector2.Zero, new Vector2(620f, 330f));
        BattleSceneStyle.Text(panel, "Notice", Notice, 26, Alignment.Top, new Vector2(0f, 22f), new Vector2(580f, 40f), Alignment.Center, Gold);
        BattleSceneStyle.Text(panel, "Product", product, 34, Alignment.Top, new Vector2(0f, 90f), new Vector2(580f, 48f), Alignment.Center);
        BattleSceneStyle.Text(panel, "Price", "R$ " + price, 30, Alignment.Top, new Vector2(0f, 148f), new Vector2(580f, 44f), Alignment.Center, TextSoft);
        var buy = Button(panel, "BuyButton", "Comprar", Alignment.Bottom, new Vector2(-130f, -26f), new Vector2(220f, 66f), ActionBlue, 30);
        buy.onClick.AddListener(() => dialog.Close(true));
        var cancel = Button(panel, "CancelButton", "Cancelar", Alignment.Bottom, new Vector2(130f, -26f), new Vector2(220f, 66f), NeutralGrey, 30);
        cancel.onClick.AddListener(() => dialog.Close(false));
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
