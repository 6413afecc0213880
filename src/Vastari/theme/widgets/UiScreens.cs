using Vastari.Platform;

namespace Vastari;

/// <summary>The canvases screens are built on, and what fills a whole one.</summary>
public static class UiScreens
{
    /// <summary>A screen canvas, landscape at 1280×720 fitted to the window; a root object unless <paramref name="parent"/> holds it.</summary>
    public static Canvas Screen(string name, int sortOrder = UiLayer.Base, Transform? parent = null) =>
        Ui.CreateCanvas(name, Canvas.Landscape, sortOrder: sortOrder, parent: parent);

    /// <summary>A screen canvas held upright, portrait at 720×1280.</summary>
    public static Canvas Portrait(string name, int sortOrder = UiLayer.Screen) => Ui.CreateCanvas(name, Canvas.Portrait, sortOrder: sortOrder);

    /// <summary>A full-screen dimmer (<see cref="UiTheme.Palette.Dim"/> unless another colour is given) that also takes every click meant for what lies below.</summary>
    public static Image Dimmer(Component parent, Color? color = null) => Ui.CreateImage(parent, "Dimmer", color ?? UiTheme.Palette.Dim);

    /// <summary>A full-screen gradient behind a screen's contents.</summary>
    public static Image Backdrop(Component canvas, Gradient gradient) =>
        Ui.CreateImage(canvas, "Background", Color.White, SpriteFactory.Gradient(gradient.Top, gradient.Bottom));

    /// <summary>Gives a template's root the card background of <paramref name="style"/>.</summary>
    public static Image Card(SceneObject template, CardStyle style)
    {
        var background = template.AddComponent<Image>();
        background.Color = style.Color;
        background.Sprite = SpriteFactory.RoundedPanel(style.Radius);
        background.Type = ImageType.Sliced;
        return background;
    }
}
