namespace Vastari.Platform;

/// <summary>
/// Measures text for layout (line breaking, best fit, content-size fitting). Sizes are whole screen
/// pixels, as labels are drawn. The desktop backend installs one that measures with the fonts it
/// draws with (<see cref="UiSystem.TextMeasurer"/>); headless runs use <see cref="ApproximateTextMeasurer"/>.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of one line of <paramref name="text"/> (no line breaks in it) at <paramref name="fontSize"/> pixels.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, int fontSize);

    /// <summary>Distance from one line's top to the next at <paramref name="fontSize"/> pixels.</summary>
    float LineHeight(int fontSize);
}
