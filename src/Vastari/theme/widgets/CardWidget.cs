using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A card: an element with the card background of <see cref="Style"/> (the theme's <see cref="UiTheme.Card"/> unless
/// another), the holder of a monster's or an item's parts. Returns the card's rect; its contents go under it.
/// </summary>
public sealed record CardWidget : Widget
{
    public CardStyle Style { get; init; } = UiTheme.Card;

    public RectTransform AddTo(Component parent)
    {
        var rect = Place(Ui.CreateElement(parent, Name));
        UiScreens.Card(rect.SceneObject, Style);
        return rect;
    }
}
