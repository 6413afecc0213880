namespace Vastari.Platform;

/// <summary>Breaks text into lines: at line breaks always, and between words to fit a width when wrapping.</summary>
public static class TextLayout
{
    /// <summary>
    /// The lines of <paramref name="text"/> at <paramref name="fontSize"/> pixels. With a
    /// <paramref name="wrapWidth"/> words move to the next line when they would pass it; a single word
    /// wider than the line is broken between characters.
    /// </summary>
    public static List<TextLine> Break(string text, int fontSize, float? wrapWidth, ITextMeasurer measurer)
    {
        var lines = new List<TextLine>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (wrapWidth is not { } width) { lines.Add(new TextLine(paragraph, measurer.MeasureWidth(paragraph, fontSize))); continue; }
            WrapParagraph(paragraph, fontSize, width, measurer, lines);
        }
        return lines;
    }

    private static void WrapParagraph(string p, int fontSize, float width, ITextMeasurer measurer, List<TextLine> lines)
    {
        var start = 0;
        while (true)
        {
            var rest = p.AsSpan(start);
            var full = measurer.MeasureWidth(rest, fontSize);
            if (full <= width || rest.IsEmpty) { lines.Add(new TextLine(rest.ToString(), full)); return; }

            // The longest run of whole words that fits; else as many characters as fit (at least one).
            var end = 0;
            for (var i = 1; i <= rest.Length; i++)
            {
                if (i < rest.Length && rest[i] != ' ') continue;
                if (rest[i - 1] == ' ') continue;
                if (measurer.MeasureWidth(rest[..i], fontSize) > width) break;
                end = i;
            }
            if (end == 0)
            {
                end = 1;
                while (end < rest.Length && measurer.MeasureWidth(rest[..(end + 1)], fontSize) <= width) end++;
            }
            var line = rest[..end];
            lines.Add(new TextLine(line.ToString(), measurer.MeasureWidth(line, fontSize)));
            start += end;
            while (start < p.Length && p[start] == ' ') start++;
            if (start >= p.Length) return;
        }
    }
}
