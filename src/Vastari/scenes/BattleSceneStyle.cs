using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>The battle screens' look: colours and the few widget shapes they repeat.</summary>
internal static class BattleSceneStyle
{
    public static readonly Color PanelColor = new(0.09f, 0.12f, 0.2f, 0.9f);
    public static readonly Color PanelEdge = new(0.33f, 0.42f, 0.62f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Gold = new(1f, 0.83f, 0.3f);
    public static readonly Color TextSoft = new(0.82f, 0.86f, 0.95f);
    public static readonly Color HpFill = new(0.36f, 0.82f, 0.4f);
    public static readonly Color StaminaFill = new(0.35f, 0.7f, 1f);
    public static readonly Color ActionBlue = new(0.2f, 0.45f, 0.8f);
    public static readonly Color DefendGreen = new(0.2f, 0.58f, 0.42f);
    public static readonly Color NeutralGrey = new(0.3f, 0.34f, 0.45f);
    public static readonly Color Physical = new(0.93f, 0.55f, 0.2f);
    public static readonly Color Magical = new(0.62f, 0.42f, 0.95f);
    public static readonly Color HealGreen = new(0.35f, 1f, 0.45f);

    /// <summary>A panel: a framed, slightly translucent box placed in its parent.</summary>
    public static Image Panel(Component parent, string name, Alignment anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var edge = Ui.CreateImage(parent, name, PanelEdge, SpriteFactory.RoundedPanel(14));
        edge.Rect.Place(anchor, position, size);
        var fill = Ui.CreateImage(edge, "Fill", color ?? PanelColor, SpriteFactory.RoundedPanel(12));
        fill.Rect.Fill(new Padding(2f));
        fill.RaycastTarget = false;
        return edge;
    }

    /// <summary>A label placed at a fixed size in its parent.</summary>
    public static Label Text(Component parent, string name, string text, int size, Alignment anchor, Vector2 position, Vector2 box,
        Alignment align = Alignment.Left, Color? color = null)
    {
        var label = Ui.CreateLabel(parent, name, text, size, align, color ?? Color.White);
        label.Rect.Place(anchor, position, box);
        label.Wrap = false;
        return label;
    }

    /// <summary>A display-only bar: a slider the player cannot drag, with whole-number values.</summary>
    public static Slider Bar(Component parent, string name, Vector2 position, Vector2 size, Color fill)
    {
        var slider = Ui.CreateSlider(parent, name, 0f, 1f, 1f, size, fill);
        slider.Rect().Place(Alignment.TopLeft, position, size);
        slider.WholeNumbers = true;
        slider.Interactable = false;
        slider.TargetGraphic = null;
        slider.HandleRect!.SceneObject.SetActive(false);
        slider.HandleRect = null;
        return slider;
    }

    /// <summary>A button with a caption, placed in its parent.</summary>
    public static Button Button(Component parent, string name, string caption, Alignment anchor, Vector2 position, Vector2 size, Color color, int fontSize = 24)
    {
        var button = Ui.CreateButton(parent, name, caption, size, color: color, fontSize: fontSize);
        button.Rect().Place(anchor, position, size);
        return button;
    }

    public static RectTransform Rect(this Component c) => RectTransform.Of(c.SceneObject);

    /// <summary>A screen canvas, landscape at 1280×720.</summary>
    public static Canvas Screen(string name, int sortOrder) => Ui.CreateCanvas(name, Canvas.Landscape, 0.5f, sortOrder);

    /// <summary>A canvas that the canvas manager shows and hides by type.</summary>
    public static Canvas Managed(string name, CanvasType type, int sortOrder = 10)
    {
        var canvas = Screen(name, sortOrder);
        canvas.SceneObject.AddComponent<CanvasController>().canvasType = type;
        return canvas;
    }

    /// <summary>A full-screen dimmer that also takes every click meant for what lies below.</summary>
    public static Image Dimmer(Component parent, Color? color = null) => Ui.CreateImage(parent, "Dimmer", color ?? Dim);
}
