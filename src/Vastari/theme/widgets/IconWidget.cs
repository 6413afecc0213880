using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A sprite shown whole in its box (aspect kept). Decorative icons let clicks through; a photo or an icon that
/// stands alone in a panel takes them with <see cref="TakesClicks"/>.
/// </summary>
public sealed record IconWidget : Widget
{
    public Sprite? Sprite { get; init; }
    public bool Shown { get; init; } = true;
    public bool TakesClicks { get; init; }

    public Image AddTo(Component parent)
    {
        var image = Ui.CreateImage(parent, Name, Color.White, Sprite);
        Place(image.Rect);
        image.PreserveAspect = true;
        image.RaycastTarget = TakesClicks;
        if (!Shown) image.SceneObject.SetActive(false);
        return image;
    }
}
