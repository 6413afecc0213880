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
    private int _childrenAt = -1;
    private Vector2 _preferred;
    private LayoutInputsSeen _measured;
    private LayoutInputsSeen _applied;
    private int _visitedAt = -1;

    public Padding Padding { get; set => SceneChanges.Set(ref field, value); }

    public Alignment ChildAlignment { get; set => SceneChanges.Set(ref field, value); } = Alignment.TopLeft;

    /// <summary>The group's rect (added when missing).</summary>
    public RectTransform Rect => _rect is { IsAlive: true } r ? r : _rect = RectTransform.Of(SceneObject);

    int ILayoutController.Order => 1;

    /// <summary>The size the children need, padding included.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            // Nested groups are asked again on every level above them: measured once until something inside changes.
            var rect = Rect;
            var size = rect.Size;
            var scale = rect.ScaleFactor;
            if (_measured.Unchanged(Transform, size, scale)) return _preferred;
            _preferred = Measure();
            _measured.Note(size, scale);
            return _preferred;
        }
    }

    /// <summary>Works out <see cref="PreferredSize"/> from the children as they are now.</summary>
    protected abstract Vector2 Measure();

    internal override void Attached() => Transform.HoldsLayoutGroup = true;

    protected internal override void OnEnable() => UiSystem.Active?.Layout.Add(this);

    protected internal override void OnDisable() => UiSystem.Active?.Layout.Remove(this);

    bool ILayoutController.ApplyLayout()
    {
        // What the children get follows from the group's size and what is inside it: left alone while neither changed.
        var rect = Rect;
        var size = rect.Size;
        var scale = rect.ScaleFactor;
        // Everything below was asked after the last visit: nothing changed there since, so it is all still up to date.
        var visited = _visitedAt;
        _visitedAt = SceneChanges.LayoutInputs;
        if (_applied.Unchanged(Transform, size, scale)) return visited >= Math.Max(SceneChanges.LayoutEverywhere, Transform.LayoutChangedBelowAt);
        _applied.Note(size, scale);
        Arrange(size, Children());
        return false;
    }

    /// <summary>Places <paramref name="children"/> in a rect of <paramref name="size"/> canvas units.</summary>
    protected abstract void Arrange(Vector2 size, List<RectTransform> children);

    /// <summary>The children that take part, in sibling order (the list is reused).</summary>
    protected List<RectTransform> Children()
    {
        // Who takes part changes only with the scene's shape: a child shown or hidden marks this object, a child added,
        // removed or reordered, a rect or a layout element added or removed and a child leaving layout mark every object.
        if (_childrenAt >= Math.Max(SceneChanges.LayoutEverywhere, Transform.LayoutChangedAt)) return _children;
        _childrenAt = SceneChanges.LayoutInputs;
        _children.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var t = children[i];
            if (!t.SceneObject.ActiveSelf || t.UiRect is not { } rt || LayoutSizes.Ignored(rt)) continue;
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
