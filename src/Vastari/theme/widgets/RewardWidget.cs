using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A reward: its icon and the amount beside it, sized by its style, in a box of its own at the top-left of its
/// parent, laid out by a <see cref="RowLayout"/>. Returns the amount label.
/// </summary>
public sealed record RewardWidget
{
    public required string Name { get; init; }
    public required RewardStyle Style { get; init; }
    public Sprite? Icon { get; init; }
    public Color Color { get; init; } = UiTheme.Palette.Text;

    public Label AddTo(Component row)
    {
        var group = Ui.CreateElement(row, Name).Place(Alignment.TopLeft, Vector2.Zero, Style.Box);
        new IconWidget { Name = "Icon", Sprite = Icon, TakesClicks = true, Anchor = Alignment.Left, Size = new(Style.Icon) }.AddTo(group);
        return new TextWidget
        {
            Name = "Amount", Font = Style.Font, Color = Color,
            Anchor = Alignment.Left, At = new(Style.AmountAt, 0f), Size = Style.AmountBox,
        }.AddTo(group);
    }
}
