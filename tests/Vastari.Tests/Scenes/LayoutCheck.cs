using Vastari.Platform;

namespace Vastari.Tests.Scenes;

/// <summary>
/// Lays the shown screens out at several window sizes and names what goes wrong: an element that leaves the
/// window, two controls of one screen that overlap, a control laid out to nothing, a text that does not fit its box.
/// </summary>
internal static class LayoutCheck
{
    public static readonly (int Width, int Height)[] Landscape =
        [(1280, 720), (1024, 768), (800, 600), (1280, 800), (2560, 1080), (1920, 1080), (3840, 2160)];

    public static readonly (int Width, int Height)[] Upright = [(720, 1280), (364, 648), (480, 647)];

    // Rounding of scaled rects: a pixel either way is not a fault.
    private const float Slack = 1f;

    /// <summary>The problems of what is shown, prefixed by <paramref name="screen"/> and the window size; the window is set back to the first size.</summary>
    public static List<string> Problems(string screen, (int Width, int Height)[] sizes)
    {
        var found = new List<string>();
        foreach (var (w, h) in sizes)
        {
            Screen.Resize(w, h);
            foreach (var p in Problems(LayoutSnapshot.Take(UiSystem.Active!), w, h)) found.Add($"{screen} at {w}x{h}: {p}");
        }
        Screen.Resize(sizes[0].Width, sizes[0].Height);
        UiSystem.Active!.UpdateLayout();
        return found;
    }

    public static IEnumerable<string> Problems(List<LayoutEntry> entries, int width, int height)
    {
        foreach (var e in entries)
        {
            if (e.Control is { IsInteractable: true } && e.Clip == null && e.Rect.IsEmpty) yield return $"{e.Path} ({e.Kind}) has no size";
            var shown = Visible(e);
            if (shown.IsEmpty) continue;
            if (shown.X < -Slack || shown.Y < -Slack || shown.Max.X > width + Slack || shown.Max.Y > height + Slack)
                yield return $"{e.Path} ({e.Kind}) leaves the window: {shown}";
            if (e is { Text.Length: > 0, TextFits: false }) yield return $"{e.Path} does not fit \"{e.Text}\" in {e.Rect}";
        }
        var controls = entries.Where(e => e.Control is { IsInteractable: true } && !Visible(e).IsEmpty).ToList();
        for (var i = 0; i < controls.Count; i++)
            for (var j = i + 1; j < controls.Count; j++)
            {
                var (a, b) = (controls[i], controls[j]);
                if (a.Canvas != b.Canvas || a.Path.StartsWith(b.Path + "/") || b.Path.StartsWith(a.Path + "/")) continue;
                var both = Visible(a).Intersect(Visible(b));
                if (both.Width > Slack && both.Height > Slack) yield return $"{a.Path} overlaps {b.Path} by {both.Width:0}x{both.Height:0}";
            }
    }

    private static Rect Visible(LayoutEntry e) => e.Clip is { } clip ? e.Rect.Intersect(clip) : e.Rect;
}
