using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Lays children out in a row (<see cref="HorizontalLayoutGroup"/>) or a column
/// (<see cref="VerticalLayoutGroup"/>) with <see cref="Spacing"/> between them. When the group controls
/// a child axis it sets that size to the child's preferred size (plus a share of the spare room for
/// flexible children, or the full cross size with force expand, never past a child's maximum); when the
/// children do not fit on the main axis, those with a minimum below their preferred size give way, in
/// proportion to what each can give. Otherwise a child keeps its size.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    private readonly List<Vector2> _sizes = new();
    private readonly List<float> _give = new();

    public float Spacing { get; set => SceneChanges.Set(ref field, value); }

    public bool ControlChildWidth { get; set => SceneChanges.Set(ref field, value); }
    public bool ControlChildHeight { get; set => SceneChanges.Set(ref field, value); }
    public bool ChildForceExpandWidth { get; set => SceneChanges.Set(ref field, value); }
    public bool ChildForceExpandHeight { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>0: a row (x is the main axis); 1: a column.</summary>
    protected abstract int MainAxis { get; }

    protected override Vector2 Measure()
    {
        var children = Children();
        var main = MainAxis;
        var inner = Inner(Rect.LayoutSize);
        var total = Vector2.Zero;
        foreach (var c in children)
        {
            var s = ChildSize(c, inner);
            total = main == 0 ? new Vector2(total.X + s.X, MathF.Max(total.Y, s.Y)) : new Vector2(MathF.Max(total.X, s.X), total.Y + s.Y);
        }
        var gaps = Math.Max(0, children.Count - 1) * Spacing;
        total += main == 0 ? new Vector2(gaps, 0f) : new Vector2(0f, gaps);
        return total + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    // Worked per axis in scalars: a vector's indexer is not inlined, and this runs for every child of every group that changed.
    protected override void Arrange(Vector2 size, List<RectTransform> children)
    {
        if (children.Count == 0) return;
        int main = MainAxis, cross = 1 - main;
        var padStart = new Vector2(Padding.Left, Padding.Top);
        var avail = Inner(size);
        var align = ChildAlignment.ToVector();
        bool controlMain = main == 0 ? ControlChildWidth : ControlChildHeight, controlCross = main == 0 ? ControlChildHeight : ControlChildWidth;
        float expandMain = (main == 0 ? ChildForceExpandWidth : ChildForceExpandHeight) ? 1 : 0;
        var expandCross = main == 0 ? ChildForceExpandHeight : ChildForceExpandWidth;
        float availMain = Axis(avail, main), availCross = Axis(avail, cross);
        float padMain = Axis(padStart, main), padCross = Axis(padStart, cross);
        float alignMain = Axis(align, main), alignCross = Axis(align, cross);

        _sizes.Clear();
        _give.Clear();
        float total = 0f, flexTotal = 0f, giveTotal = 0f;
        foreach (var c in children)
        {
            var s = ChildSize(c, avail);
            _sizes.Add(s);
            var sMain = Axis(s, main);
            total += sMain;
            var give = controlMain ? sMain - Axis(LayoutSizes.Min(c, s), main) : 0f;
            _give.Add(give);
            giveTotal += give;
            if (controlMain) flexTotal += Flex(c, main, expandMain);
        }
        total += Spacing * (children.Count - 1);
        var spare = availMain - total;
        var shrink = spare < 0f && giveTotal > 0f ? MathF.Min(1f, -spare / giveTotal) : 0f;
        var used = total - shrink * giveTotal;
        var pos = padMain + (spare > 0f && flexTotal <= 0f ? spare * alignMain : 0f);
        if (spare < 0f) pos = padMain + MathF.Max(0f, availMain - used) * alignMain;

        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            var s = _sizes[i];
            float sMain = Axis(s, main), sCross = Axis(s, cross);
            if (spare > 0f && flexTotal > 0f) sMain += spare * Flex(c, main, expandMain) / flexTotal;
            sMain -= _give[i] * shrink;
            if (controlCross)
                sCross = expandCross || Axis(LayoutSizes.Flexible(c), cross) > 0 ? availCross : MathF.Min(sCross, availCross);
            if (controlMain || controlCross)
            {
                var held = LayoutSizes.Clamp(c, Both(main, sMain, sCross));
                if (controlMain && spare > 0f) sMain = Axis(held, main);
                if (controlCross) sCross = Axis(held, cross);
            }
            Place(c, Both(main, pos, padCross + (availCross - sCross) * alignCross), Both(main, sMain, sCross));
            pos += sMain + Spacing;
        }
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    // A vector from its main-axis and cross-axis parts.
    private static Vector2 Both(int main, float alongMain, float across) => main == 0 ? new Vector2(alongMain, across) : new Vector2(across, alongMain);

    private Vector2 Inner(Vector2 size) => Vector2.Max(Vector2.Zero, size - new Vector2(Padding.Horizontal, Padding.Vertical));

    private Vector2 ChildSize(RectTransform c, Vector2 inner)
    {
        var current = c.LayoutSize;
        var pref = ControlChildWidth || ControlChildHeight ? LayoutSizes.Preferred(c, inner) : current;
        return new Vector2(ControlChildWidth ? pref.X : current.X, ControlChildHeight ? pref.Y : current.Y);
    }

    private static float Flex(RectTransform c, int axis, float expand) => MathF.Max(Axis(LayoutSizes.Flexible(c), axis), expand);
}
