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
        Break(text, fontSize, wrapWidth, measurer, lines);
        return lines;
    }

    /// <summary>As <see cref="Break(string, int, float?, ITextMeasurer)"/>, into <paramref name="lines"/> (emptied first), for a label that lays out again.</summary>
    public static void Break(string text, int fontSize, float? wrapWidth, ITextMeasurer measurer, List<TextLine> lines)
    {
        lines.Clear();
        var pos = 0;
        while (NextLine(text, ref pos, fontSize, wrapWidth, measurer, out var start, out var length, out var width))
            lines.Add(new TextLine(text.Substring(start, length), width));
    }

    /// <summary>How many lines <see cref="Break"/> would make, and the widest one, without building them.</summary>
    public static int Count(string text, int fontSize, float? wrapWidth, ITextMeasurer measurer, out float widest)
    {
        var count = 0;
        widest = 0f;
        var pos = 0;
        while (NextLine(text, ref pos, fontSize, wrapWidth, measurer, out _, out _, out var width))
        {
            count++;
            widest = MathF.Max(widest, width);
        }
        return count;
    }

    private static bool NextLine(string text, ref int pos, int fontSize, float? wrapWidth, ITextMeasurer measurer, out int start, out int length, out float width)
    {
        start = pos;
        length = 0;
        width = 0f;
        if (pos > text.Length) return false;
        var newline = text.IndexOf('\n', pos);
        var paragraphEnd = newline < 0 ? text.Length : newline;
        var lineEnd = paragraphEnd > pos && text[paragraphEnd - 1] == '\r' ? paragraphEnd - 1 : paragraphEnd;
        var rest = text.AsSpan(pos, lineEnd - pos);
        width = measurer.MeasureWidth(rest, fontSize);
        if (wrapWidth is not { } max || width <= max || rest.IsEmpty)
        {
            length = rest.Length;
            pos = paragraphEnd + 1;
            return true;
        }

        // The longest run of whole words that fits; else as many characters as fit (at least one).
        var end = 0;
        for (var i = 1; i <= rest.Length; i++)
        {
            if (i < rest.Length && rest[i] != ' ') continue;
            if (rest[i - 1] == ' ') continue;
            if (measurer.MeasureWidth(rest[..i], fontSize) > max) break;
            end = i;
        }
        if (end == 0)
        {
            end = 1;
            while (end < rest.Length && measurer.MeasureWidth(rest[..(end + 1)], fontSize) <= max) end++;
        }
        length = end;
        width = measurer.MeasureWidth(rest[..end], fontSize);
        var next = pos + end;
        while (next < lineEnd && text[next] == ' ') next++;
        pos = next >= lineEnd ? paragraphEnd + 1 : next;
        return true;
    }
}
