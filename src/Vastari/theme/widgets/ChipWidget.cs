using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A small coloured tag with a caption that shrinks to fit; it lets clicks through. Without a width it is as wide as
/// its caption (plus a little room), and without a height <see cref="UiTheme.Sizes.ChipHeight"/> tall.
/// </summary>
public sealed record ChipWidget : Widget
{
    public required string Caption { get; init; }
    public required Color Color { get; init; }

    public Image AddTo(Component parent)
    {
        var chip = Ui.CreateImage(parent, Name, Color, SpriteFactory.RoundedPanel(8));
        var size = new Vector2(Size.X, Size.Y > 0f ? Size.Y : UiTheme.Sizes.ChipHeight);
        (this with { Size = size }).Place(chip.Rect);
        chip.RaycastTarget = false;
        var label = Ui.CreateLabel(chip, "Text", Caption, UiTheme.FontScale.Caption, Alignment.Center);
        label.BestFit = true;
        label.Wrap = false;
        // In a row it keeps its height.
        (chip.SceneObject.GetComponent<LayoutElement>() ?? chip.SceneObject.AddComponent<LayoutElement>()).PreferredHeight = size.Y;
        if (Size.X <= 0f)
        {
            // As wide as the caption: a row that sizes the label to its text, and the chip to the row.
            var row = new RowLayout { Padding = new Padding(UiTheme.Spacing.Caption, 0f, UiTheme.Spacing.Caption, 0f), SizeChildren = true }.On(chip);
            (row.ControlChildHeight, row.ChildForceExpandHeight) = (true, true);
            chip.SceneObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        }
        return chip;
    }
}
