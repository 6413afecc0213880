/*
 * Turns the text of one voice into timed notes by recursive descent over a flat token array. Parse
 * splits the text, then Group walks the tokens, calling itself for a nested group and Note for a
 * note; a position passed by reference and one shared list carry the state between levels. The
 * helpers throw FormatException on bad input, which Parse catches and hands back as its error.
 */
using System.Globalization;

namespace Vastari;

/// <summary>
/// Reads a voice written as space-separated notes NAME:BEATS. A name is a pitch (C4, F#3, Bb2), R for a
/// rest, pitches joined by + for a chord, or A&gt;B for a slide from A to B; "[ ... ]*N" repeats a group.
/// </summary>
internal static class NoteParser
{
    /// <summary>
    /// Semitones above the C of the same octave, indexed by letter minus 'A', so A is 9 and B is
    /// 11.
    /// </summary>
    private static readonly int[] Semitones = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>The notes and the total length in beats; <paramref name="error"/> names the first token that could not be read.</summary>
    public static List<NoteEvent> Parse(string text, out float beats, out string? error)
    {
        var notes = new List<NoteEvent>();
        // A closing bracket gets a space only before it, so its count stays attached: "[C4:1
        // D4:1]*2" becomes [, C4:1, D4:1 and ]*2.
        var tokens = text.Replace("[", " [ ").Replace("]", " ]").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var position = 0;
        beats = 0f;
        error = null;
        try
        {
            // When Group throws, this assignment never happens: beats stays 0, while notes read
            // before the bad token stay in the list.
            beats = Group(tokens, ref position, 0f, notes, top: true);
        }
        catch (FormatException e)
        {
            error = e.Message;
        }
        return notes;
    }

    /// <summary>
    /// Returns the beat at which the group ends, counted from the start of the voice, not the
    /// group's own length.
    /// </summary>
    private static float Group(string[] tokens, ref int position, float start, List<NoteEvent> notes, bool top)
    {
        var time = start;
        while (position < tokens.Length)
        {
            var token = tokens[position++];
            if (token == "[")
            {
                var first = notes.Count;
                var length = Group(tokens, ref position, time, notes, top: false) - time;
                var repeat = RepeatCount(tokens, ref position);
                // GetRange copies the first pass, so adding to notes does not disturb the loop. A
                // group at beat 4 lasting 2 with *3 gets copies at 6 and 8 and moves time to 10.
                var group = notes.GetRange(first, notes.Count - first);
                for (var r = 1; r < repeat; r++)
                    foreach (var n in group) notes.Add(n with { Start = n.Start + r * length });
                time += length * repeat;
            }
            else if (token.StartsWith(']'))
            {
                if (top) throw new FormatException($"'{token}' closes a group that was not opened");
                // Steps back so that the caller's RepeatCount reads this same token.
                position--;
                return time;
            }
            else time += Note(token, time, notes);
        }
        if (!top) throw new FormatException("a '[' group is not closed");
        return time;
    }

    private static int RepeatCount(string[] tokens, ref int position)
    {
        var close = position < tokens.Length ? tokens[position++] : "";
        if (close == "]") return 1;
        if (close.StartsWith("]*", StringComparison.Ordinal) && int.TryParse(close[2..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1) return n;
        throw new FormatException($"'{close}' should close a group as ] or ]*N");
    }

    private static float Note(string token, float start, List<NoteEvent> notes)
    {
        var colon = token.LastIndexOf(':');
        if (colon <= 0 || !float.TryParse(token[(colon + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var length) || length <= 0f)
            throw new FormatException($"'{token}' is not NAME:BEATS");
        var name = token[..colon];
        if (name == "R") return length;
        var slide = name.Split('>');
        if (slide.Length > 2) throw new FormatException($"'{token}' slides more than once");
        var pitches = slide[0].Split('+').Select(p => Frequency(p, token)).ToArray();
        // 0 stands for no slide, as a parsed frequency is above zero.
        var slideTo = slide.Length == 2 ? Frequency(slide[1], token) : 0f;
        if (slideTo > 0f && pitches.Length > 1) throw new FormatException($"'{token}' slides a chord");
        notes.Add(new NoteEvent(start, length, pitches, slideTo));
        return length;
    }

    private static float Frequency(string pitch, string token)
    {
        if (pitch.Length < 2 || pitch[0] < 'A' || pitch[0] > 'G') throw new FormatException($"'{token}': '{pitch}' is not a pitch");
        var semitone = Semitones[pitch[0] - 'A'];
        var rest = pitch[1..];
        if (rest[0] == '#') { semitone++; rest = rest[1..]; }
        else if (rest[0] == 'b') { semitone--; rest = rest[1..]; }
        if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var octave) || octave > 9)
            throw new FormatException($"'{token}': '{pitch}' has no octave 0-9");
        // A4 gives 12 * 5 + 9 = 69 and so 440 Hz; A3 gives 57 and 220 Hz. Cb4 gives 59, the same
        // as B3.
        var midi = 12 * (octave + 1) + semitone;
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }
}
