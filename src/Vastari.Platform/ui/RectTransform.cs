using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// The placement of a UI element inside its parent's rectangle. Units are canvas units (reference
/// pixels); the y axis points down. Anchors are normalised points of the parent's rectangle
/// ((0,0) top-left, (1,1) bottom-right): with both anchors equal the element keeps a fixed size
/// (<see cref="SizeDelta"/>) at <see cref="AnchoredPosition"/> from the anchor; with anchors apart it
/// stretches with the parent, <see cref="SizeDelta"/> adding to the anchored span. The pivot is the
/// normalised point of the element that sits at the anchored position.
/// The screen rectangle is computed on demand and cached until this element, a parent, the canvas
/// or the screen size changes: a change here marks the cached rects below stale at once, so reading an
/// up-to-date rect costs no walk up to the canvas.
/// </summary>
public sealed class RectTransform : Component
{
    private static int _nextStamp;

    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);
    private int _version = 1;

    private int _cachedVersion;
    private int _cachedParentStamp;
    private Transform? _cachedParentTransform;
    private RectTransform? _parentRect;
    private Canvas? _canvas;
    private Rect _screenRect;
    private float _scale = 1f;
    private int _stamp;
    private int _checkedAt = -1;

    private ILayoutSource? _layoutSource;
    private List<ILayoutSource>? _moreLayoutSources;
    private LayoutElement? _layoutElement;
    private int _lookedUpAt = -1;

    /// <summary>The element's rect on this object, added when missing.</summary>
    public static RectTransform Of(SceneObject obj) => obj.Transform.UiRect ?? obj.AddComponent<RectTransform>();

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value, resizes: true); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value, resizes: true); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value, resizes: false); }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value, resizes: false); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value, resizes: true); }

    /// <summary>The rectangle on screen, in pixels.</summary>
    public Rect ScreenRect { get { Validate(); return _screenRect; } }

    /// <summary>Screen pixels per canvas unit (the canvas's scale factor).</summary>
    public float ScaleFactor { get { Validate(); return _scale; } }

    /// <summary>The element's size in canvas units.</summary>
    public Vector2 Size { get { Validate(); return _screenRect.Size / _scale; } }

    /// <summary>The canvas at the top of this element's UI tree, if any (a canvas is always the top of its tree).</summary>
    public Canvas? Canvas { get { Validate(); return _canvas ?? _parentRect?.Canvas; } }

    /// <summary>Changes whenever <see cref="ScreenRect"/> or <see cref="ScaleFactor"/> changes; caches below compare against it.</summary>
    public int Stamp { get { Validate(); return _stamp; } }

    /// <summary>Fixed size at a point of the parent: anchors and pivot both at <paramref name="anchor"/>.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Fixed size at a point of the parent given by an alignment (a top-right button, a centred title).</summary>
    public RectTransform Place(Alignment anchor, Vector2 position, Vector2 size) => Place(anchor.ToVector(), position, size);

    /// <summary>Stretches over the part of the parent between <paramref name="min"/> and <paramref name="max"/>, inset by <paramref name="margin"/>.</summary>
    public RectTransform Stretch(Vector2 min, Vector2 max, Padding margin = default)
    {
        AnchorMin = min;
        AnchorMax = max;
        Pivot = new Vector2(0.5f);
        SizeDelta = new Vector2(-margin.Horizontal, -margin.Vertical);
        AnchoredPosition = new Vector2((margin.Left - margin.Right) * 0.5f, (margin.Top - margin.Bottom) * 0.5f);
        return this;
    }

    /// <summary>Fills the whole parent, inset by <paramref name="margin"/>.</summary>
    public RectTransform Fill(Padding margin = default) => Stretch(Vector2.Zero, Vector2.One, margin);

    /// <summary>A screen point in this element's normalised coordinates ((0,0) top-left, (1,1) bottom-right).</summary>
    public Vector2 Normalize(Vector2 screenPoint)
    {
        var r = ScreenRect;
        return new Vector2(r.Width > 0 ? (screenPoint.X - r.X) / r.Width : 0f, r.Height > 0 ? (screenPoint.Y - r.Y) / r.Height : 0f);
    }

    /// <summary>
    /// The size in canvas units, read without a round trip through screen pixels on axes whose anchors
    /// meet (there it is exactly <see cref="SizeDelta"/>), so layout that writes it back is stable.
    /// </summary>
    internal Vector2 LayoutSize
    {
        get
        {
            var size = Size;
            return new Vector2(_anchorMin.X == _anchorMax.X ? _sizeDelta.X : size.X, _anchorMin.Y == _anchorMax.Y ? _sizeDelta.Y : size.Y);
        }
    }

    /// <summary>The part of the parent between the anchors, in canvas units (what <see cref="SizeDelta"/> adds to).</summary>
    internal Vector2 AnchorSpan
    {
        get
        {
            var parent = ParentRect?.Size ?? (UiSystem.ScreenSize / ScaleFactor);
            return parent * (_anchorMax - _anchorMin);
        }
    }

    /// <summary>Makes this rect the top of a UI tree (its object carries <paramref name="canvas"/>).</summary>
    internal void AttachCanvas(Canvas canvas)
    {
        if (_canvas == canvas) return;
        _canvas = canvas;
        _cachedVersion = 0;
        SceneChanges.NoteStructure();
    }

    /// <summary>The enabled layout element on this object, if any.</summary>
    internal LayoutElement? LayoutElement { get { LookUpLayoutComponents(); return _layoutElement; } }

    /// <summary>The first enabled component on this object that asks for a size (text, sprite, a layout group), if any.</summary>
    internal ILayoutSource? LayoutSource { get { LookUpLayoutComponents(); return _layoutSource; } }

    /// <summary>Any further such components, in component order (an element seldom has more than one).</summary>
    internal List<ILayoutSource>? MoreLayoutSources { get { LookUpLayoutComponents(); return _moreLayoutSources; } }

    /// <summary>The parent's rect, or null at the top of a UI tree.</summary>
    internal RectTransform? ParentRect { get { Validate(); return _parentRect; } }

    // Layout asks for these several times per child per pass; they hold until a component somewhere changes. The check
    // is apart from the look-up so that it is inlined where layout asks.
    private void LookUpLayoutComponents()
    {
        if (_lookedUpAt != SceneChanges.Components) LookUpLayoutComponentsNow();
    }

    private void LookUpLayoutComponentsNow()
    {
        _lookedUpAt = SceneChanges.Components;
        _layoutElement = null;
        _layoutSource = null;
        _moreLayoutSources?.Clear();
        var elementSeen = false;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsAlive) continue;
            // The first layout element decides: a disabled one leaves the object without one.
            if (c is LayoutElement e && !elementSeen)
            {
                elementSeen = true;
                if (e.Enabled) _layoutElement = e;
            }
            if (c is not ILayoutSource source || !c.Enabled) continue;
            if (_layoutSource == null) _layoutSource = source;
            else (_moreLayoutSources ??= new()).Add(source);
        }
    }

    // The object's first live rect, as GetComponent would find it, kept on its transform for layout's walks.
    internal override void Attached() => Transform.UiRect ??= this;

    internal override void AfterDestroy()
    {
        if (Transform.UiRect == this) Transform.UiRect = SceneObject.GetComponent<RectTransform>();
    }

    private void Set(ref Vector2 field, Vector2 value, bool resizes)
    {
        if (field == value) return;
        field = value;
        _version++;
        MarkStale();
        if (resizes) SceneChanges.NoteLayoutInput(Transform);
        else SceneChanges.NoteLayout();
    }

    // A rect below a stale one is stale too (checking a rect checks its parent first), so the walk down stops at the
    // first one already marked. A rect under an object without one does not follow the rects above.
    private void MarkStale()
    {
        if (_checkedAt != SceneChanges.LayoutEverywhere) return;
        _checkedAt = -1;
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++) children[i].UiRect?.MarkStale();
    }

    // What else a rect depends on (the tree's shape, a rect or canvas added or removed, the canvas's scaling, the
    // screen) moves LayoutEverywhere; its own fields and its parents' mark it stale. A rect checked since is still
    // right, and the walk up to the canvas is skipped: that check is apart so that it is inlined where rects are read.
    private void Validate()
    {
        if (_checkedAt != SceneChanges.LayoutEverywhere || _stamp == 0) Revalidate();
    }

    private void Revalidate()
    {
        _checkedAt = SceneChanges.LayoutEverywhere;
        var parentTransform = Transform.Parent;
        if (parentTransform != _cachedParentTransform || (_parentRect != null && !_parentRect.IsAlive) || (_parentRect == null && parentTransform != null))
        {
            _parentRect = parentTransform?.UiRect;
            if (parentTransform != _cachedParentTransform) _cachedVersion = 0;
            _cachedParentTransform = parentTransform;
            _canvas = GetComponent<Canvas>();
        }
        if (_canvas is { IsAlive: false }) _canvas = null;
        if (_parentRect == null && _canvas == null) _canvas = GetComponent<Canvas>();

        int parentStamp;
        Rect parentRect;
        float scale;
        if (_canvas != null)
        {
            // A canvas covers the whole screen whatever its own anchors say.
            _canvas.Refresh(out parentStamp, out parentRect, out scale);
        }
        else if (_parentRect != null)
        {
            parentStamp = _parentRect.Stamp;
            parentRect = _parentRect._screenRect;
            scale = _parentRect._scale;
        }
        else
        {
            var screen = UiSystem.ScreenSize;
            parentStamp = -1;
            parentRect = new Rect(0f, 0f, screen.X, screen.Y);
            scale = 1f;
        }
        if (_cachedVersion == _version && _cachedParentStamp == parentStamp && _stamp != 0) return;
        _cachedVersion = _version;
        _cachedParentStamp = parentStamp;

        var rect = _canvas != null ? parentRect : Compute(parentRect, scale);
        if (rect == _screenRect && scale == _scale && _stamp != 0) return;
        _screenRect = rect;
        _scale = scale;
        _stamp = ++_nextStamp;
    }

    private Rect Compute(Rect parent, float scale)
    {
        var min = parent.PointAt(_anchorMin);
        var max = parent.PointAt(_anchorMax);
        var size = max - min + _sizeDelta * scale;
        var pivotPoint = min + (max - min) * _pivot + _anchoredPosition * scale;
        var topLeft = pivotPoint - size * _pivot;
        return new Rect(topLeft.X, topLeft.Y, size.X, size.Y);
    }
}
