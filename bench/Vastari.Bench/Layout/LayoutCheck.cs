using System.Text.Json;

namespace Vastari.Bench.Layout;

/// <summary>
/// Reads one layout dump of a real window and lists its faults by the rules the in-process screen layout tests apply:
/// elements (or their visible part, in a scroll view) that leave the window, controls of one screen (canvas) that
/// overlap, other than a control and those inside it, and texts that do not fit their rect.
/// </summary>
internal static class LayoutCheck
{
    // Rects are rounded to a tenth of a pixel in the dumps; a pixel of slack keeps rounding from counting as a fault.
    private const float Slack = 1f;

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
        var controls = elements.Where(e => e.IsControl && e.Visible.Area > 0f).ToList();
        for (var i = 0; i < controls.Count; i++)
            for (var j = i + 1; j < controls.Count; j++)
            {
                var (a, b) = (controls[i], controls[j]);
                if (a.Canvas != b.Canvas || a.IsNestedWith(b)) continue;
                var both = a.Visible.Intersect(b.Visible);
                if (both.W > Slack && both.H > Slack)
                    faults.Add(new(LayoutFaultKind.OverlappingControls, $"controls overlap: {a.Path} {a.Visible} and {b.Path} {b.Visible}"));
            }
        foreach (var e in elements)
            if (!e.TextFits) faults.Add(new(LayoutFaultKind.TextDoesNotFit, $"text does not fit: {e.Path} {e.Rect} \"{e.Text}\""));
        return faults;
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
