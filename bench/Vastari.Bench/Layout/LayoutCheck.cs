using System.Text.Json;

namespace Vastari.Bench.Layout;

/// <summary>
/// Reads one layout dump and lists its faults: elements (or their visible part, in a scroll view) that leave the window,
/// controls of one layer that overlap, and texts that do not fit their rect. A layer runs from one element that covers
/// the whole window (a screen's background, a modal's dimmer) to the next, so a dialog's buttons are not compared with
/// those of the screen it dims; a control is not compared with the controls inside it.
/// </summary>
internal static class LayoutCheck
{
    // Rects are rounded to a tenth of a pixel in the dumps; a pixel of slack keeps rounding from counting as a fault.
    private const float Slack = 1f;
    private const float MinOverlapArea = 4f;

    public static List<LayoutFault> Faults(string json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var size = root.GetProperty("window").EnumerateArray().Select(v => v.GetSingle()).ToArray();
        var window = new Box(0f, 0f, size[0], size[1]);
        var elements = root.GetProperty("elements").EnumerateArray().Select(Read).ToList();
        var faults = new List<LayoutFault>();
        foreach (var e in elements)
            if (e.Visible.Area > 0f && !e.Visible.Inside(window, Slack)) faults.Add(new(LayoutFaultKind.OutsideWindow, $"outside the window: {e.Path} {e.Visible}"));
        foreach (var layer in Layers(elements, window))
            for (var i = 0; i < layer.Count; i++)
                for (var j = i + 1; j < layer.Count; j++)
                    if (!layer[i].IsNestedWith(layer[j]) && layer[i].Visible.Intersect(layer[j].Visible).Area >= MinOverlapArea)
                        faults.Add(new(LayoutFaultKind.OverlappingControls, $"controls overlap: {layer[i].Path} {layer[i].Visible} and {layer[j].Path} {layer[j].Visible}"));
        foreach (var e in elements)
            if (!e.TextFits) faults.Add(new(LayoutFaultKind.TextDoesNotFit, $"text does not fit: {e.Path} {e.Rect} \"{e.Text}\""));
        return faults;
    }

    private static List<List<LayoutElement>> Layers(List<LayoutElement> elements, Box window)
    {
        var layers = new List<List<LayoutElement>> { new() };
        foreach (var e in elements)
        {
            if (!e.IsControl && window.Inside(e.Visible, Slack)) layers.Add(new());
            if (e.IsControl && e.Visible.Area > 0f) layers[^1].Add(e);
        }
        return layers;
    }

    private static LayoutElement Read(JsonElement e)
    {
        static Box BoxOf(JsonElement a)
        {
            var v = a.EnumerateArray().Select(x => x.GetSingle()).ToArray();
            return new Box(v[0], v[1], v[2], v[3]);
        }
        return new LayoutElement(
            e.GetProperty("path").GetString()!,
            e.GetProperty("kind").GetString()!,
            BoxOf(e.GetProperty("rect")),
            e.TryGetProperty("clip", out var clip) ? BoxOf(clip) : null,
            e.GetProperty("text").ValueKind == JsonValueKind.String ? e.GetProperty("text").GetString() : null,
            e.GetProperty("textFits").GetBoolean());
    }
}
