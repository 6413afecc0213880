using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// The graphics of one canvas's tree that can take the pointer, topmost first (children before their
/// parent, later siblings first), each with the masks above it. Built by one walk of the tree and
/// kept until the shape of the scene changes, so a hit test on a frame where elements only moved
/// checks the few targets' rects instead of walking every element.
/// </summary>
internal sealed class HitList
{
    private readonly List<(Graphic Graphic, RectTransform?[]? Masks)> _targets = new();
    private int _structure = -1;
    private Transform? _root;

    /// <summary>The topmost enabled raycast-target graphic under <paramref name="p"/> in the tree at <paramref name="root"/>, if any.</summary>
    internal Graphic? Hit(Transform root, Vector2 p)
    {
        if (_structure != SceneChanges.Structure || _root != root)
        {
            _targets.Clear();
            Collect(root, null, true);
            _structure = SceneChanges.Structure;
            _root = root;
        }
        foreach (var (graphic, masks) in _targets)
            if (Inside(masks, p) && graphic.Hits(p)) return graphic;
        return null;
    }

    // One pass over each object's components finds what GetComponent would: the first live one of each kind.
    private void Collect(Transform t, RectTransform?[]? masks, bool isRoot)
    {
        var o = t.SceneObject;
        if (!o.ActiveSelf) return;
        Graphic? graphic = null;
        RectMask? mask = null;
        RectTransform? rect = null;
        Canvas? canvas = null;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsAlive) continue;
            if (c is RectTransform r) rect ??= r;
            else if (c is Graphic g) graphic ??= g;
            else if (c is RectMask m) mask ??= m;
            else if (c is Canvas cv) canvas ??= cv;
        }
        // A canvas below another one is a screen of its own, hit in its own sort order.
        if (!isRoot && canvas is { Enabled: true }) return;
        var inner = masks;
        // A mask without a rect clips everything below it.
        if (mask is { Enabled: true }) inner = [.. masks ?? [], rect];
        var children = t.Children;
        for (var i = children.Count - 1; i >= 0; i--) Collect(children[i], inner, false);
        if (graphic is { RaycastTarget: true, Enabled: true }) _targets.Add((graphic, masks));
    }

    private static bool Inside(RectTransform?[]? masks, Vector2 p)
    {
        if (masks == null) return true;
        foreach (var m in masks)
            if (m == null || !m.ScreenRect.Contains(p)) return false;
        return true;
    }
}
