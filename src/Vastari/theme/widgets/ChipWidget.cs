using Vastari.Platform;

namespace Vastari;

/// <summary>A small coloured tag with a caption that shrinks to fit; it lets clicks through.</summary>
public sealed record ChipWidget : Widget
{
    public required string Caption { get; init; }
    public required Color Color { get; init; }

    public Image AddTo(Component parent)
    {
        var chip = Ui.CreateImage(parent, Name, Color, SpriteFactory.RoundedPanel(8));
        Place(chip.Rect);
        chip.RaycastTarget = false;
        var label = Ui.CreateLabel(chip, "Text", Caption, UiTheme.FontScale.Caption, Alignment.Center);
        label.BestFit = true;
        label.Wrap = false;
        return chip;
    }
}
