/*
 * Answers width queries from a dictionary keyed by text and font size, asking the font library
 * only on a miss.
 */
using Vastari.Desktop.Text;
using Vastari.Platform;

namespace Vastari.Desktop.UiDrawing;

/// <summary>Measures UI text with the very font atlases labels are drawn with, remembering recent answers.</summary>
internal sealed class RaylibTextMeasurer(FontLibrary fonts) : ITextMeasurer
{
    private const int CacheLimit = 8192;
    private readonly Dictionary<(string, int), float> _widths = new();

    public float MeasureWidth(ReadOnlySpan<char> text, int fontSize)
    {
        if (text.IsEmpty) return 0f;
        var key = (text.ToString(), fontSize);
        if (_widths.TryGetValue(key, out var width)) return width;
        // Dropping everything at the limit bounds memory without tracking age; texts still in use
        // are simply measured again.
        if (_widths.Count >= CacheLimit) _widths.Clear();
        width = fonts.Measure(key.Item1, fontSize).X;
        _widths[key] = width;
        return width;
    }

    /// <summary>
    /// Whole pixels only: size 16 gives 19.2, rounded to 19.
    /// </summary>
    public float LineHeight(int fontSize) => MathF.Round(fontSize * 1.2f);
}
