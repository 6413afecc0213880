using Vastari.Platform;

namespace Vastari;

/// <summary>A coloured image, plain or on a sprite (sliced when the sprite has borders); it takes clicks unless told not to.</summary>
public sealed record ImageWidget : Widget
{
    public Color Color { get; init; } = Color.White;
    public Sprite? Sprite { get; init; }
    public bool TakesClicks { get; init; } = true;

    public Image AddTo(Component parent)
    {
        var image = Ui.CreateImage(parent, Name, Color, Sprite);
        Place(image.Rect);
        image.RaycastTarget = TakesClicks;
        return image;
    }
}
