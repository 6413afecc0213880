using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A widget declared with an initializer: its object's name and where it sits in its parent, a box of
/// <see cref="Size"/> at <see cref="At"/> from the point <see cref="Anchor"/> names (the widget's own point of
/// the same name sits there; y points down); with <see cref="Fill"/>, the whole parent inset by it; with
/// <see cref="Stretch"/>, the parent's full width or height inset by <see cref="Margin"/>, the other axis placed
/// as usual. Inside a layout group (a <see cref="RowLayout"/>, <see cref="ColumnLayout"/>, <see cref="StackLayout"/>)
/// the group places it and <see cref="Size"/> is what it asks for; <see cref="MinSize"/>, <see cref="MaxSize"/>,
/// <see cref="Grow"/> and <see cref="Share"/> say how it may give way, grow, or take a share of the group.
/// </summary>
public abstract record Widget
{
    public required string Name { get; init; }
    public Alignment Anchor { get; init; } = Alignment.Center;
    public Vector2 At { get; init; }
    public Vector2 Size { get; init; }
    public Padding? Fill { get; init; }

    /// <summary>The axes on which the widget spans its parent (inset by <see cref="Margin"/>).</summary>
    public Axes Stretch { get; init; }

    /// <summary>The inset from the parent's edges on the stretched axes.</summary>
    public Padding Margin { get; init; }

    /// <summary>The smallest a group may shrink it to on each axis (negative: it keeps its size).</summary>
    public Vector2? MinSize { get; init; }

    /// <summary>The largest a group may make it on each axis (negative: unbounded).</summary>
    public Vector2? MaxSize { get; init; }

    /// <summary>Its share of a group's spare room on each axis; on a growing axis it asks for its <see cref="Size"/> (none: nothing) before the share.</summary>
    public Vector2? Grow { get; init; }

    /// <summary>Its size as a fraction of the group's inner size on each axis (negative: none).</summary>
    public Vector2? Share { get; init; }

    /// <summary>Keeps <see cref="Size"/> under a layout group whatever its content asks for (a picture whose sprite comes later).</summary>
    public bool Fixed { get; init; }

    /// <summary>Placed by its own anchor even under a layout group, which leaves it out: a tab on a card's edge, a panel's corner button.</summary>
    public bool Floats { get; init; }

    protected RectTransform Place(RectTransform rect)
    {
        if (Fill is { } inset) rect.Fill(inset);
        else
        {
            rect.Place(Anchor, At, Size);
            if (Stretch != Axes.None) Span(rect);
        }
        if (MinSize is null && MaxSize is null && Grow is null && Share is null && !Floats && !Fixed) return rect;
        var e = rect.SceneObject.GetComponent<LayoutElement>() ?? rect.SceneObject.AddComponent<LayoutElement>();
        e.IgnoreLayout = Floats;
        if (Fixed) (e.MinWidth, e.MinHeight, e.MaxWidth, e.MaxHeight) = (Size.X, Size.Y, Size.X, Size.Y);
        if (MinSize is { } min) (e.MinWidth, e.MinHeight) = (min.X, min.Y);
        if (MaxSize is { } max) (e.MaxWidth, e.MaxHeight) = (max.X, max.Y);
        if (Grow is { } grow)
        {
            (e.FlexibleWidth, e.FlexibleHeight) = (grow.X, grow.Y);
            // What it asks for on a growing axis is its declared size, not the room it was given last time.
            if (grow.X > 0f) e.PreferredWidth = Size.X;
            if (grow.Y > 0f) e.PreferredHeight = Size.Y;
        }
        if (Share is { } share) (e.WidthFraction, e.HeightFraction) = (share.X, share.Y);
        return rect;
    }

    // The stretched axes run from edge to edge of the parent; the others keep the anchor's point and the size.
    private void Span(RectTransform rect)
    {
        var (min, max, size, at) = (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition);
        if (Stretch.HasFlag(Axes.Horizontal))
            (min.X, max.X, size.X, at.X) = (0f, 1f, -Margin.Horizontal, Margin.Left - Margin.Horizontal * rect.Pivot.X);
        if (Stretch.HasFlag(Axes.Vertical))
            (min.Y, max.Y, size.Y, at.Y) = (0f, 1f, -Margin.Vertical, Margin.Top - Margin.Vertical * rect.Pivot.Y);
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (min, max, size, at);
    }
}
