using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Places the active children of its element (those with a rect and not ignoring layout) inside its
/// rect minus <see cref="Padding"/>, aligned by <see cref="ChildAlignment"/>. Children are anchored to
/// the group's top-left corner; their pivots are kept.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutController, ILayoutSource
{
    private readonly List<RectTransform> _children = new();
    private RectTransform? _rect;

    public Padding Padding { get; set => SceneChanges.Set(ref field, value); }

    public Alignment ChildAlignment { get; set => SceneChanges.Set(ref field, value); } = Alignment.TopLeft;

    /// <summary>The group's rect (added when missing).</summary>
    public RectTransform Rect => _rect is { IsAlive: true } r ? r : _rect = RectTransform.Of(SceneObject);

    int ILayoutController.Order => 1;

    /// <summary>The size the children need, padding included.</summary>
    public abstract Vector2 PreferredSize { get; }

    protected internal override void OnEnable() => UiSystem.Active?.Layout.Add(this);

    protected internal override void OnDisable() => UiSystem.Active?.Layout.Remove(this);

    void ILayoutController.ApplyLayout() => Arrange(Rect.Size, Children());

    /// <summary>Places <paramref name="children"/> in a rect of <paramref name="size"/> canvas units.</summary>
    protected abstract void Arrange(Vector2 size, List<RectTransform> children);

    /// <summary>The children that take part, in sibling order (the list is reused).</summary>
    protected List<RectTransform> Children()
    {
        _children.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var t = children[i];
            if (!t.SceneObject.ActiveSelf || t.SceneObject.GetComponent<RectTransform>() is not { } rt || LayoutSizes.Ignored(rt)) continue;
            _children.Add(rt);
        }
        return _children;
    }

    /// <summary>Puts a child's box at <paramref name="topLeft"/> of the group with <paramref name="size"/>, in canvas units.</summary>
    protected static void Place(RectTransform child, Vector2 topLeft, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.SizeDelta = size;
        child.AnchoredPosition = topLeft + size * child.Pivot;
    }
}
