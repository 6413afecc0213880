using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A button with a caption that shrinks to fit (its <see cref="Button.Caption"/>), coloured by its style; a
/// <see cref="Sprite"/> replaces the rounded background and <see cref="Tint"/> the style's colour.
/// </summary>
public sealed record ButtonWidget : Widget
{
    public string Caption { get; init; } = "";
    public ButtonStyle Style { get; init; } = UiTheme.PrimaryButton;
    public Sprite? Sprite { get; init; }
    public Color? Tint { get; init; }

    public Button AddTo(Component parent)
    {
        var button = Ui.CreateButton(parent, Name, Caption, Size, Sprite, Tint ?? Style.Color, Style.Font);
        Place(RectTransform.Of(button.SceneObject));
        return button;
    }
}
