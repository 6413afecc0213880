using Vastari.Platform;

namespace Vastari;

/// <summary>A label in a fixed box; one line unless <see cref="Wrap"/>, shrinking to fit with <see cref="BestFit"/>.</summary>
public sealed record TextWidget : Widget
{
    public string Text { get; init; } = "";
    public int Font { get; init; } = UiTheme.FontScale.Body;
    public Color Color { get; init; } = UiTheme.Palette.Text;
    public Alignment Align { get; init; } = Alignment.Left;
    public bool Wrap { get; init; }
    public bool BestFit { get; init; }

    /// <summary>The smallest size best fit may shrink to; the label's own floor when unset.</summary>
    public int? MinFont { get; init; }

    public Label AddTo(Component parent)
    {
        var label = Ui.CreateLabel(parent, Name, Text, Font, Align, Color);
        Place(label.Rect);
        label.Wrap = Wrap;
        label.BestFit = BestFit;
        if (MinFont is { } min) label.MinFontSize = min;
        return label;
    }
}
