namespace Vastari.Bench.Layout;

/// <summary>One element of a layout dump: its path from its canvas, kind, rect (window pixels), text and whether it fits.</summary>
internal sealed record LayoutElement(string Path, string Kind, Box Rect, Box? Clip, string? Text, bool TextFits)
{
    /// <summary>The screen the element belongs to: the first name of its path, the root its canvas is on.</summary>
    public string Canvas => Path.Split('/')[0];

    /// <summary>What of it can be seen: its rect cut by its scroll view's clip.</summary>
    public Box Visible => Clip is { } c ? Rect.Intersect(c) : Rect;

    public bool IsControl => Kind is "Button" or "Slider" or "Toggle";

    /// <summary>True when <paramref name="other"/> lies under this element in the tree, or this under it.</summary>
    public bool IsNestedWith(LayoutElement other) => other.Path.StartsWith(Path + "/", StringComparison.Ordinal) || Path.StartsWith(other.Path + "/", StringComparison.Ordinal);
}
