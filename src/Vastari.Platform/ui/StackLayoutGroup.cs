using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Lays its children on top of each other (later siblings above) inside its rect minus the padding: each
/// fills it on the axes the group controls, held to the child's minimum and maximum, and otherwise keeps
/// its size and sits where <see cref="LayoutGroup.ChildAlignment"/> says. A badge over a card, a caption
/// over a picture, a panel's contents over its frame.
/// </summary>
public sealed class StackLayoutGroup : LayoutGroup
{
    public bool ControlChildWidth { get; set => SceneChanges.Set(ref field, value); } = true;
    public bool ControlChildHeight { get; set => SceneChanges.Set(ref field, value); } = true;

    /// <summary>The largest preferred size among the children, padding included.</summary>
    protected override Vector2 Measure()
    {
        var inner = Inner(Rect.LayoutSize);
        var size = Vector2.Zero;
        foreach (var c in Children()) size = Vector2.Max(size, LayoutSizes.Preferred(c, inner));
        return size + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    protected override void Arrange(Vector2 size, List<RectTransform> children)
    {
        var inner = Inner(size);
        var align = ChildAlignment.ToVector();
        foreach (var c in children)
        {
            var own = c.LayoutSize;
            var held = LayoutSizes.Clamp(c, inner);
            var s = new Vector2(ControlChildWidth ? held.X : own.X, ControlChildHeight ? held.Y : own.Y);
            Place(c, new Vector2(Padding.Left, Padding.Top) + (inner - s) * align, s);
        }
    }

    private Vector2 Inner(Vector2 size) => Vector2.Max(Vector2.Zero, size - new Vector2(Padding.Horizontal, Padding.Vertical));
}
