using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A screen's or a panel's title, "Title": one placement for all of them, centred across the parent's top
/// inside <see cref="UiTheme.Spacing.ScreenEdge"/>, as tall as its font needs, shrinking rather than running
/// past the edges. Inside a <see cref="ColumnLayout"/> the column places it instead, first in line.
/// </summary>
public sealed record TitleBar
{
    public string Text { get; init; } = "";
    public int Font { get; init; } = UiTheme.FontScale.ScreenTitle;
    public Color Color { get; init; } = UiTheme.Palette.Gold;
    public string Name { get; init; } = "Title";

    /// <summary>The height a title of <paramref name="font"/> takes: one line with a little room.</summary>
    public static float Height(int font) => MathF.Ceiling(font * 1.3f);

    /// <summary>Where a title of <paramref name="font"/> on a screen ends, for what sits under it.</summary>
    public static float Bottom(int font) => UiTheme.Spacing.TitleTop + Height(font);

    public Label AddTo(Component parent)
    {
        var label = new TextWidget
        {
            Name = Name, Text = Text, Font = Font, Color = Color, Align = Alignment.Center, BestFit = true, MinFont = UiTheme.FontScale.Body,
            Anchor = Alignment.Top, At = new Vector2(0f, UiTheme.Spacing.TitleTop), Size = new Vector2(0f, Height(Font)),
            Stretch = Axes.Horizontal, Margin = new Padding(UiTheme.Spacing.ScreenEdge, 0f, UiTheme.Spacing.ScreenEdge, 0f),
        }.AddTo(parent);
        return label;
    }
}
