/*
 * Builds the demo's whole canvas in one call and leaves behind two click listeners, one for the
 * light and one for the screen's orientation. The class keeps no state: the listeners hold the
 * light and the button's label as captured locals. Widgets are placed by fixed offsets that depend
 * on one another, so resizing one means recomputing its neighbours.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Desktop.Demo;

/// <summary>The demo's UI: a panel with accented text, a bar, a button that switches the
/// sun, one that turns the screen, a clipped scroll list, and the model's portrait and silhouette.</summary>
internal static class DemoHud
{
    /// <summary>
    /// The captions name what a click will do, not the present state, so this one shows while the
    /// light is enabled.
    /// </summary>
    public const string LightOn = "Desativar Luz";
    public const string LightOff = "Ativar Luz";

    public static void Build(Light sun, ModelDefinition model)
    {
        var canvas = Ui.CreateCanvas("Canvas");
        var panel = Ui.CreateImage(canvas, "Panel", new Color(0.08f, 0.1f, 0.16f, 0.85f), SpriteFactory.RoundedPanel(14, 2, new Color(0.5f, 0.6f, 0.9f)));
        panel.Rect.Place(Alignment.TopLeft, new Vector2(24f, 24f), new Vector2(440f, 230f));

        var title = Ui.CreateLabel(panel, "Title", "Demonstração do Vastari", 30, Alignment.TopLeft);
        title.Rect.Fill(new Padding(20f, 16f, 20f, 0f));
        var accents = Ui.CreateLabel(panel, "Accents", "Ação, coração e pão — “ç ã õ á é í ó ú â ê ô à”…", 20, Alignment.TopLeft, new Color(1f, 0.9f, 0.6f));
        accents.Rect.Fill(new Padding(20f, 62f, 20f, 0f));

        var bar = Ui.CreateImage(panel, "Bar", new Color(0.3f, 0.3f, 0.35f));
        bar.Rect.Place(Alignment.TopLeft, new Vector2(20f, 104f), new Vector2(400f, 18f));
        var fill = Ui.CreateImage(bar, "Fill", new Color(0.3f, 0.85f, 0.4f));
        // The fill's corners are fractions of the bar, so 0.7 covers 280 of its 400 units.
        fill.Rect.Stretch(Vector2.Zero, new Vector2(0.7f, 1f));

        // The caption starts as LightOn without looking at the light, so the light has to be
        // enabled when Build is called.
        var button = Ui.CreateButton(panel, "LightButton", LightOn, new Vector2(240f, 56f), SpriteFactory.RoundedPanel(12));
        RectTransform.Of(button.SceneObject).Place(Alignment.BottomLeft, new Vector2(20f, -20f), new Vector2(240f, 56f));
        var caption = button.GetComponentInChildren<Label>()!;

        var turn = Ui.CreateButton(panel, "TurnButton", "Girar tela", new Vector2(140f, 56f), SpriteFactory.RoundedPanel(12), new Color(0.45f, 0.3f, 0.7f));
        // 280 is the light button's left margin of 20, its width of 240 and a gap of 20; the
        // button then ends at 420, 20 short of the panel's right edge.
        RectTransform.Of(turn.SceneObject).Place(Alignment.BottomLeft, new Vector2(280f, -20f), new Vector2(140f, 56f));
        turn.onClick.AddListener(() => Screen.Orientation =
            Screen.Orientation == ScreenOrientation.Portrait ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait);

        var list = Ui.CreateScrollView(canvas, "Bag", background: new Color(0.08f, 0.1f, 0.16f, 0.7f));
        // Sits 16 below the portrait (24 + 128 + 16 = 168) and spans both pictures: 128 + 12 + 128
        // = 268.
        list.Transform.SceneObject.GetComponent<RectTransform>()!.Place(Alignment.TopRight, new Vector2(-24f, 168f), new Vector2(268f, 150f));
        var column = list.Content!.GetComponent<VerticalLayoutGroup>()!;
        // Lets the column take each row's height from its LayoutElement. Eight rows of 30 with
        // seven gaps of 4 need 268, more than the view's 150, so there is something to scroll.
        column.ControlChildHeight = true;
        column.Spacing = 4f;
        string[] items = ["Poção", "Éter", "Maçã dourada", "Pedra da evolução", "Ovo misterioso", "Poção máxima", "Antídoto", "Ração"];
        foreach (var item in items)
        {
            var row = Ui.CreateImage(list.Content!, item, new Color(0.2f, 0.28f, 0.45f));
            row.SceneObject.AddComponent<LayoutElement>().PreferredHeight = 30f;
            Ui.CreateLabel(row, "Name", item, 18, Alignment.Left).Rect.Fill(new Padding(10f, 0f, 0f, 0f));
        }

        var photo = Ui.CreateImage(canvas, "Portrait", Color.White, ModelPortraits.Get(model, 128));
        photo.Rect.Place(Alignment.TopRight, new Vector2(-24f, 24f), new Vector2(128f, 128f));
        var shadow = Ui.CreateImage(canvas, "Silhouette", Color.White, ModelPortraits.Get(model, 128, silhouette: true));
        shadow.Rect.Place(Alignment.TopRight, new Vector2(-164f, 24f), new Vector2(128f, 128f));
        button.onClick.AddListener(() =>
        {
            // Switch first, then read the new value for the caption; the other way round the
            // caption would lag one click behind.
            sun.Enabled = !sun.Enabled;
            caption.Text = sun.Enabled ? LightOn : LightOff;
        });
    }
}
