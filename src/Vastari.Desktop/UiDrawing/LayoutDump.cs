using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Vastari.Platform;
using Rect = Vastari.Platform.Rect;

namespace Vastari.Desktop.UiDrawing;

/// <summary>
/// Writes what a frame's UI draws (<see cref="LayoutSnapshot"/>) as one JSON object, one element a line, for checking
/// screens at many window sizes without looking at every screenshot: the window, the topmost canvas's scale, and each
/// element with its path of names, kind, rect in window pixels, text and whether that text fits its rect. Elements that
/// their scroll view hides wholly are left out; a partly hidden one carries the view's rect as "clip".
/// </summary>
internal static class LayoutDump
{
    // Accented letters as they are: the file is read by people and tools, never put in a page.
    private static readonly JsonWriterOptions Line = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes the dump of <paramref name="ui"/>'s shown canvases to <paramref name="path"/>, making its folder.</summary>
    public static void Write(string path, UiSystem ui, int width, int height)
    {
        var entries = LayoutSnapshot.Take(ui);
        var canvases = ui.Canvases;
        var scale = MathF.Round(canvases.Count > 0 ? canvases[^1].ScaleFactor : 1f, 4);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new StreamWriter(path, append: false, new System.Text.UTF8Encoding(false));
        file.Write(FormattableString.Invariant($"{{\"window\": [{width}, {height}], \"scale\": {scale}, \"elements\": ["));
        var buffer = new ArrayBufferWriter<byte>();
        var first = true;
        foreach (var entry in entries)
        {
            if (entry.Clip is { } clip && entry.Rect.Intersect(clip).IsEmpty) continue;
            buffer.ResetWrittenCount();
            using (var json = new Utf8JsonWriter(buffer, Line)) WriteEntry(json, entry);
            file.Write(first ? "\n  " : ",\n  ");
            file.Write(System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan));
            first = false;
        }
        file.Write("\n]}\n");
    }

    private static void WriteEntry(Utf8JsonWriter json, LayoutEntry entry)
    {
        json.WriteStartObject();
        json.WriteString("path", entry.Path);
        json.WriteString("kind", entry.Kind);
        WriteRect(json, "rect", entry.Rect);
        json.WriteString("text", entry.Text);
        json.WriteBoolean("textFits", entry.TextFits);
        if (entry.Clip is { } clip && entry.Rect.Intersect(clip) != entry.Rect) WriteRect(json, "clip", clip);
        json.WriteEndObject();
    }

    private static void WriteRect(Utf8JsonWriter json, string name, Rect r)
    {
        json.WriteStartArray(name);
        json.WriteNumberValue(MathF.Round(r.X, 1));
        json.WriteNumberValue(MathF.Round(r.Y, 1));
        json.WriteNumberValue(MathF.Round(r.Width, 1));
        json.WriteNumberValue(MathF.Round(r.Height, 1));
        json.WriteEndArray();
    }
}
