namespace Vastari.Platform;

/// <summary>
/// A font-free measurer for headless runs: per-character widths of a typical sans-serif face as a
/// fraction of the font size, so layouts and best fit behave plausibly and deterministically.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public static readonly ApproximateTextMeasurer Instance = new();

    public float MeasureWidth(ReadOnlySpan<char> text, int fontSize)
    {
        var units = 0f;
        foreach (var c in text) units += Advance(c);
        return units * fontSize;
    }

    public float LineHeight(int fontSize) => fontSize * 1.2f;

    private static float Advance(char c) => c switch
    {
        ' ' => 0.28f,
        'i' or 'l' or 'j' or '!' or '.' or ',' or ':' or ';' or '\'' or '|' or 'í' or 'ì' => 0.25f,
        'f' or 't' or 'r' or 'I' or '(' or ')' or '[' or ']' => 0.35f,
        'm' or 'w' or 'M' or 'W' => 0.85f,
        >= 'A' and <= 'Z' => 0.65f,
        >= '0' and <= '9' => 0.55f,
        _ when char.IsUpper(c) => 0.65f,
        _ => 0.52f,
    };
}
