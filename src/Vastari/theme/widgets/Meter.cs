using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A caption, a bar and its value on one line ("<c>Name</c>Caption", "<c>Name</c>Bar", "<c>Name</c>Value") in a row
/// "<c>Name</c>" of <see cref="Widget.Size"/>: the caption and the value keep their widths and the bar takes the rest,
/// <see cref="BarHeight"/> tall and centred on the line; with no <see cref="ValueWidth"/> there is no value. A status
/// panel's life and stamina.
/// </summary>
public sealed record Meter : Widget
{
    public required string Caption { get; init; }
    public required BarStyle Style { get; init; }
    public float BarHeight { get; init; } = 16f;
    public float CaptionWidth { get; init; } = 36f;
    public float ValueWidth { get; init; } = 60f;

    public Meter() => Anchor = Alignment.TopLeft;

    public (Slider Bar, Label? Value) AddTo(Component parent)
    {
        var line = Place(Ui.CreateElement(parent, Name));
        var row = new RowLayout { Spacing = UiTheme.Spacing.Caption, ChildAlignment = Alignment.Left, SizeChildren = true }.On(line);
        var height = line.SizeDelta.Y;
        new TextWidget
        {
            Name = Name + "Caption", Text = Caption, Font = UiTheme.FontScale.Caption, Color = UiTheme.Palette.TextSoft, Align = Alignment.Left,
            Size = new Vector2(CaptionWidth, height), MaxSize = new Vector2(CaptionWidth, height), MinSize = new Vector2(CaptionWidth, height),
        }.AddTo(line);
        var bar = new BarWidget { Name = Name + "Bar", Style = Style, Size = new Vector2(0f, BarHeight), Grow = Vector2.UnitX, MaxSize = new Vector2(-1f, BarHeight) }.AddTo(line);
        if (ValueWidth <= 0f) return (bar, null);
        var value = new TextWidget
        {
            Name = Name + "Value", Font = UiTheme.FontScale.Small, Align = Alignment.Right,
            Size = new Vector2(ValueWidth, height), MinSize = new Vector2(ValueWidth, height), MaxSize = new Vector2(ValueWidth, height),
        }.AddTo(line);
        return (bar, value);
    }
}
