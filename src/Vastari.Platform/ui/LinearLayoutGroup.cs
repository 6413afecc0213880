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

    protected override void Arrange(Vector2 size, List<RectTransform> children)
    {
        if (children.Count == 0) return;
        int main = MainAxis, cross = 1 - main;
        var padStart = new Vector2(Padding.Left, Padding.Top);
        var avail = Inner(size);
        var align = ChildAlignment.ToVector();
        var controls = new Vector2(ControlChildWidth ? 1 : 0, ControlChildHeight ? 1 : 0);
        var expand = new Vector2(ChildForceExpandWidth ? 1 : 0, ChildForceExpandHeight ? 1 : 0);

        _sizes.Clear();
        _give.Clear();
        float total = 0f, flexTotal = 0f, giveTotal = 0f;
        foreach (var c in children)
        {
            var s = ChildSize(c, avail);
            _sizes.Add(s);
            total += s[main];
            var give = controls[main] > 0 ? s[main] - LayoutSizes.Min(c, s)[main] : 0f;
            _give.Add(give);
            giveTotal += give;
            if (controls[main] > 0) flexTotal += Flex(c, main, expand[main]);
        }
        total += Spacing * (children.Count - 1);
        var spare = avail[main] - total;
        var shrink = spare < 0f && giveTotal > 0f ? MathF.Min(1f, -spare / giveTotal) : 0f;
        var used = total - shrink * giveTotal;
        var pos = padStart[main] + (spare > 0f && flexTotal <= 0f ? spare * align[main] : 0f);
        if (spare < 0f) pos = padStart[main] + MathF.Max(0f, avail[main] - used) * align[main];

        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            var s = _sizes[i];
            if (spare > 0f && flexTotal > 0f) s[main] += spare * Flex(c, main, expand[main]) / flexTotal;
            s[main] -= _give[i] * shrink;
            if (controls[cross] > 0)
                s[cross] = expand[cross] > 0 || LayoutSizes.Flexible(c)[cross] > 0 ? avail[cross] : MathF.Min(s[cross], avail[cross]);
            if (controls[main] > 0 || controls[cross] > 0)
            {
                var held = LayoutSizes.Clamp(c, s);
                if (controls[main] > 0 && spare > 0f) s[main] = held[main];
                if (controls[cross] > 0) s[cross] = held[cross];
            }
            var topLeft = Vector2.Zero;
            topLeft[main] = pos;
            topLeft[cross] = padStart[cross] + (avail[cross] - s[cross]) * align[cross];
            Place(c, topLeft, s);
            pos += s[main] + Spacing;
        }
    }

    private Vector2 Inner(Vector2 size) => Vector2.Max(Vector2.Zero, size - new Vector2(Padding.Horizontal, Padding.Vertical));

    private Vector2 ChildSize(RectTransform c, Vector2 inner)
    {
        var current = c.LayoutSize;
        var pref = ControlChildWidth || ControlChildHeight ? LayoutSizes.Preferred(c, inner) : current;
        return new Vector2(ControlChildWidth ? pref.X : current.X, ControlChildHeight ? pref.Y : current.Y);
    }

    private static float Flex(RectTransform c, int axis, float expand) => MathF.Max(LayoutSizes.Flexible(c)[axis], expand);
}
