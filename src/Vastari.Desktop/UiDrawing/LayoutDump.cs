using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Vastari.Platform;
using Rect = Vastari.Platform.Rect;

namespace Vastari.Desktop.UiDrawing;

/// <summary>
/// Writes what a frame's UI drew as one JSON object, for checking screens at many window sizes without looking at
/// every screenshot: the window, the topmost canvas's scale, and each element drawn (a graphic, or a control whose
/// graphics are its children) with its path of names from its canvas, its kind, its rect in window pixels, its text
/// and whether that text fits its rect. Elements that their scroll view's clip hides wholly are left out; a partly
/// hidden one carries its clip's rect too.
/// </summary>
internal static class LayoutDump
{
    // Accented letters as they are: the file is read by people and tools, never put in a page.
    private static readonly JsonWriterOptions Line = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes the dump of <paramref name="drawn"/> (this frame's items) to <paramref name="path"/>, making its folder.</summary>
    public static void Write(string path, ReadOnlySpan<UiDrawItem> drawn, UiSystem ui, int width, int height)
    {
        var elements = Elements(drawn);
        var canvases = ui.Canvases;
        var scale = MathF.Round(canvases.Count > 0 ? canvases[^1].ScaleFactor : 1f, 4);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new StreamWriter(path, append: false, new System.Text.UTF8Encoding(false));
        file.Write(FormattableString.Invariant($"{{\"window\": [{width}, {height}], \"scale\": {scale}, \"elements\": ["));
        // One element a line, so the dumps read and diff line by line.
        var buffer = new ArrayBufferWriter<byte>();
        for (var i = 0; i < elements.Count; i++)
        {
            buffer.ResetWrittenCount();
            using (var line = new Utf8JsonWriter(buffer, Line)) WriteElement(line, elements[i].Object, elements[i].Clip);
            file.Write(i == 0 ? "\n  " : ",\n  ");
            file.Write(System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan));
        }
        file.Write("\n]}\n");
    }

    // Each drawn object once, in drawing order, after any control above it that draws nothing itself (a slider's root).
    private static List<(SceneObject Object, Rect? Clip)> Elements(ReadOnlySpan<UiDrawItem> drawn)
    {
        var seen = new HashSet<SceneObject>();
        var list = new List<(SceneObject, Rect?)>();
        foreach (var item in drawn)
        {
            if (item.Owner is not { } owner || seen.Contains(owner.SceneObject)) continue;
            var rect = owner.Rect.ScreenRect;
            if (item.Clip is { } clip && !Overlaps(rect, clip)) continue;
            seen.Add(owner.SceneObject);
            for (var t = owner.Transform.Parent; t != null && t.SceneObject.GetComponent<Canvas>() == null; t = t.Parent)
                if (t.SceneObject.GetComponent<Selectable>() != null && t.SceneObject.GetComponent<Graphic>() == null && seen.Add(t.SceneObject))
                    list.Add((t.SceneObject, null));
            list.Add((owner.SceneObject, item.Clip is { } c && !Inside(rect, c) ? c : null));
        }
        return list;
    }

    private static void WriteElement(Utf8JsonWriter json, SceneObject obj, Rect? clip)
    {
        var label = obj.GetComponent<Label>();
        json.WriteStartObject();
        json.WriteString("path", PathOf(obj));
        json.WriteString("kind", KindOf(obj));
        WriteRect(json, "rect", RectTransform.Of(obj).ScreenRect);
        if (label != null) json.WriteString("text", label.Text);
        else json.WriteNull("text");
        json.WriteBoolean("textFits", label?.TextFits ?? true);
        if (clip is { } c) WriteRect(json, "clip", c);
        json.WriteEndObject();
    }

    private static void WriteRect(Utf8JsonWriter json, string name, Rect r)
    {
        json.WriteStartArray(name);
        foreach (var v in (ReadOnlySpan<float>)[r.X, r.Y, r.Width, r.Height]) json.WriteNumberValue(MathF.Round(v, 1));
        json.WriteEndArray();
    }

    private static string KindOf(SceneObject obj)
    {
        if (obj.GetComponent<Selectable>() is { } control) return control.GetType().Name;
        return obj.GetComponent<Graphic>() switch
        {
            Label => "Label",
            Platform.Image { Sprite: null } => "Panel",
            { } graphic => graphic.GetType().Name,
            null => "Element",
        };
    }

    // Names from the element's canvas down to it.
    private static string PathOf(SceneObject obj)
    {
        var names = new List<string>();
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            names.Add(t.SceneObject.Name);
            if (t.SceneObject.GetComponent<Canvas>() != null) break;
        }
        names.Reverse();
        return string.Join('/', names);
    }

    private static bool Overlaps(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    private static bool Inside(Rect a, Rect b) => a.X >= b.X && a.Y >= b.Y && a.Right <= b.Right && a.Bottom <= b.Bottom;
}
