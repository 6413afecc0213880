namespace Vastari.Platform;

/// <summary>
/// Base of the interactive widgets (<see cref="Button"/>, <see cref="Slider"/>, <see cref="Toggle"/>):
/// an interactable flag, hover/pressed/focus state, and the state tint applied to its target graphic.
/// A widget that is not interactable still blocks the pointer (it is drawn over what lies below) but
/// ignores it, and keyboard focus skips it.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
{
    private bool _interactable = true;
    private Graphic? _targetGraphic;
    private ColorTints _colors = ColorTints.Default;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            if (!value) IsPressed = false;
            ApplyTint();
        }
    }

    /// <summary>The graphic tinted by state; the graphic on the same object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic is { IsAlive: true } g ? g : _targetGraphic = GetComponent<Graphic>();
        set { _targetGraphic = value; ApplyTint(); }
    }

    public ColorTints Colors { get => _colors; set { _colors = value; ApplyTint(); } }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>True while this widget holds the keyboard focus.</summary>
    public bool IsFocused { get; private set; }

    public SelectionState State =>
        !_interactable ? SelectionState.Disabled
        : IsPressed ? SelectionState.Pressed
        : IsHovered || IsFocused ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>True when the widget reacts now: interactable, enabled and shown.</summary>
    public bool IsInteractable => _interactable && Enabled && IsAlive && SceneObject.ActiveInHierarchy;

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable) return;
        IsPressed = true;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        IsPressed = false;
        ApplyTint();
    }

    public void OnPointerEnter(PointerEvent e) { IsHovered = true; ApplyTint(); }

    public void OnPointerExit(PointerEvent e) { IsHovered = false; ApplyTint(); }

    /// <summary>Enter or Space while focused.</summary>
    internal virtual void Submit() { }

    /// <summary>An arrow key while focused; true when the widget used it (a slider's value) instead of moving focus.</summary>
    internal virtual bool Navigate(UiKey key) => false;

    internal void SetFocused(bool value)
    {
        if (IsFocused == value) return;
        IsFocused = value;
        ApplyTint();
    }

    protected internal override void OnEnable() => ApplyTint();

    protected internal override void OnDisable()
    {
        IsHovered = IsPressed = false;
        if (IsFocused) UiSystem.Active?.Focus(null);
        ApplyTint();
    }

    private void ApplyTint()
    {
        if (TargetGraphic is { } g) g.Tint = _colors.For(State);
    }
}
