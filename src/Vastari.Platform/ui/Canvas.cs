using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// The top of a UI tree: one screen. Its rect covers the whole window; its children are laid out in
/// canvas units scaled from <see cref="ReferenceResolution"/> to the window. By default the reference
/// fits inside the window (the smaller of the two ratios), so nothing authored for the reference leaves
/// any window, and the canvas's logical area grows on the window's longer axis: edge anchors spread to
/// the real edges (a 4:3 window gets a taller canvas, 21:9 a wider one). <see cref="MatchWidthOrHeight"/>
/// instead matches the width (0), the height (1) or a blend between them. Its object's active flag shows or hides the screen.
/// Canvases draw and take the pointer in <see cref="SortOrder"/> order (higher on top; equal orders:
/// the one shown later on top). A canvas under another object (even another canvas's element) is
/// still a screen of its own: it covers the window and draws in its own sort order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Reference resolution of landscape screens.</summary>
    public static readonly Vector2 Landscape = new(1280f, 720f);

    /// <summary>Reference resolution of portrait screens.</summary>
    public static readonly Vector2 Portrait = new(720f, 1280f);

    private static int _nextStamp;

    private Vector2 _referenceResolution = Landscape;
    private float? _match;
    private Vector2 _cachedScreen;
    private Vector2 _cachedReference;
    private float? _cachedMatch = -1f;
    private float _scale = 1f;
    private int _stamp;
    private int _sortOrder;

    /// <summary>The window size the screen was authored for, in canvas units.</summary>
    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set { _referenceResolution = Vector2.Max(value, Vector2.One); SceneChanges.NoteLayoutInput(); }
    }

    /// <summary>Null fits the reference inside the window; 0 scales with the window width, 1 with its height, in between a logarithmic blend.</summary>
    public float? MatchWidthOrHeight
    {
        get => _match;
        set { _match = value is { } m ? Math.Clamp(m, 0f, 1f) : null; SceneChanges.NoteLayoutInput(); }
    }

    /// <summary>Higher orders draw above lower ones and take the pointer first.</summary>
    public int SortOrder { get => _sortOrder; set { _sortOrder = value; SceneChanges.NoteStructure(); } }

    /// <summary>The control the keyboard reaches first on this canvas (its main action); unset or not usable, the first in hierarchy order.</summary>
    public Selectable? FirstFocus { get; set; }

    /// <summary>Raised by Esc while this is the topmost shown canvas that has listeners: the screen's back action.</summary>
    public CallbackList onBack = new();

    /// <summary>Screen pixels per canvas unit at the current window size (what text is rasterised at is its size times this).</summary>
    public float ScaleFactor { get { Refresh(out _, out _, out var s); return s; } }

    /// <summary>The canvas's size in canvas units: the window divided by <see cref="ScaleFactor"/>.</summary>
    public Vector2 LogicalSize => UiSystem.ScreenSize / ScaleFactor;

    /// <summary>The canvas's own rect (the whole window).</summary>
    public RectTransform Rect => RectTransform.Of(SceneObject);

    /// <summary>What in this canvas's tree can take the pointer.</summary>
    internal HitList HitTargets { get; } = new();

    /// <summary>Registration order among shown canvases; later ones sit above at equal sort order.</summary>
    internal int ShownOrder { get; private set; }

    /// <summary>Scale factor for a window of <paramref name="screen"/> pixels: fit when <paramref name="match"/> is null, else the blend it names.</summary>
    public static float ComputeScale(Vector2 screen, Vector2 reference, float? match)
    {
        var wide = MathF.Max(screen.X, 1f) / reference.X;
        var high = MathF.Max(screen.Y, 1f) / reference.Y;
        if (match is not { } m) return MathF.Min(wide, high);
        var w = MathF.Log2(wide);
        var h = MathF.Log2(high);
        return MathF.Pow(2f, w + (h - w) * m);
    }

    protected internal override void OnEnable()
    {
        Rect.AttachCanvas(this);
        ShownOrder = UiSystem.NextShownOrder();
        UiSystem.Active?.Register(this);
    }

    protected internal override void OnDisable() => UiSystem.Active?.Unregister(this);

    /// <summary>The window rect and scale, with a stamp that changes when either does.</summary>
    internal void Refresh(out int stamp, out Rect rect, out float scale)
    {
        var screen = UiSystem.ScreenSize;
        if (screen != _cachedScreen || _referenceResolution != _cachedReference || _match != _cachedMatch || _stamp == 0)
        {
            _cachedScreen = screen;
            _cachedReference = _referenceResolution;
            _cachedMatch = _match;
            _scale = ComputeScale(screen, _referenceResolution, _match);
            _stamp = ++_nextStamp;
        }
        stamp = _stamp;
        rect = new Rect(0f, 0f, screen.X, screen.Y);
        scale = _scale;
    }
}
