using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A caption and its value on one line, "<c>Name</c>Caption" then "<c>Name</c>" (a monster's "Nível" and level),
/// in a row "<c>Name</c>Line" of <see cref="Widget.Size"/> that sizes both to their text, <see cref="Gap"/> apart,
/// placed by <see cref="Align"/> within the line. Returns the value, which the screen fills in.
/// </summary>
public sealed record LabelledValue : Widget
{
    public required string Caption { get; init; }
    public int Font { get; init; } = UiTheme.FontScale.Detail;
    public Color CaptionColor { get; init; } = UiTheme.Palette.Gold;
    public Color ValueColor { get; init; } = UiTheme.Palette.Gold;
    public int? CaptionFont { get; init; }

    /// <summary>The line's object name, "<c>Name</c>Line" unless given.</summary>
    public string? LineName { get; init; }

    /// <summary>The caption's object name, "<c>Name</c>Caption" unless given.</summary>
    public string? CaptionName { get; init; }
    public Alignment Align { get; init; } = Alignment.Center;
    public float Gap { get; init; } = UiTheme.Spacing.Caption;

    public Label AddTo(Component parent)
    {
        var line = Place(Ui.CreateElement(parent, LineName ?? Name + "Line"));
        var row = new RowLayout { Spacing = Gap, ChildAlignment = Align, SizeChildren = true }.On(line);
        row.ChildForceExpandHeight = true;
        Label Part(string name, string text, int font, Color color) =>
            new TextWidget { Name = name, Text = text, Font = font, Color = color, Align = Alignment.Left, Size = new Vector2(0f, line.SizeDelta.Y) }.AddTo(line);
        Part(CaptionName ?? Name + "Caption", Caption, CaptionFont ?? Font, CaptionColor);
        return Part(Name, "", Font, ValueColor);
    }
}
