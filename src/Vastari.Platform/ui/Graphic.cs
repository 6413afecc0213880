namespace Vastari.Platform;

/// <summary>
/// A visible UI element (an <see cref="Image"/> or a <see cref="Label"/>): a colour, a rect, and
/// whether it takes the pointer. A widget on the same object or above it (a button) tints it by
/// its state through <see cref="Tint"/>, which multiplies <see cref="Color"/> when drawn.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? _rect;
    private bool _raycastTarget = true;

    /// <summary>The authored colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When false the pointer passes through to whatever lies below.</summary>
    public bool RaycastTarget
    {
        get => _raycastTarget;
        set { if (_raycastTarget != value) { _raycastTarget = value; SceneChanges.NoteStructure(); } }
    }

    /// <summary>State tint set by a selectable (normal, hover, pressed, disabled); white when none.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>The element's rect (added when missing).</summary>
    public RectTransform Rect => _rect is { IsAlive: true } r ? r : _rect = RectTransform.Of(SceneObject);

    /// <summary>Colour as drawn.</summary>
    public Color DrawColor => Color * Tint;

    /// <summary>True when the graphic takes the pointer at <paramref name="screenPoint"/>.</summary>
    internal bool Hits(System.Numerics.Vector2 screenPoint) => RaycastTarget && Enabled && Rect.ScreenRect.Contains(screenPoint);

    /// <summary>Appends what this element draws, clipped to <paramref name="clip"/> when set.</summary>
    internal abstract void Emit(List<UiDrawItem> items, Rect? clip);
}
