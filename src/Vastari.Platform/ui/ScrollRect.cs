using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// A scroll view: <see cref="Content"/> moves inside <see cref="Viewport"/> (which clips it with a
/// <see cref="RectMask"/>) by dragging, with inertia after release, and by the mouse wheel. The content
/// is always clamped: it never leaves a gap at either end, and content smaller than the viewport sits
/// at its start (top or left). Runs on unscaled time, so it scrolls while the game is paused. A
/// <see cref="Scrollbar"/> follows it and is shown only while the content outgrows the view.
/// </summary>
public sealed class ScrollRect : Component, IDragHandler, IScrollHandler, IPointerDownHandler
{
    private RectTransform? _viewport;
    private Vector2 _velocity;
    private Vector2 _dragStartPointer;
    private Vector2 _dragStartContent;
    private Vector2 _previousPosition;
    private bool _dragging;
    private Selectable? _revealed;

    /// <summary>The element that scrolls.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The bar that shows and moves the position along the scrolling axis (vertical when both scroll).</summary>
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>The visible window; this object's rect unless set.</summary>
    public RectTransform Viewport { get => _viewport ?? RectTransform.Of(SceneObject); set => _viewport = value; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Keeps moving after a drag is released, slowing down by <see cref="DecelerationRate"/>.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>The coasting speed in canvas units per second.</summary>
    public Vector2 Velocity => _velocity;

    /// <summary>How far along the scrollable range the content is: 0 at the start (top, left), 1 at the end; 0 when it all fits.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (c, v) = Rects();
            return new Vector2(Fraction(v.X - c.X, c.Width - v.Width), Fraction(v.Y - c.Y, c.Height - v.Height));
        }
        set
        {
            if (Content == null) return;
            var (c, v) = Rects();
            var target = new Vector2(v.X - Math.Clamp(value.X, 0f, 1f) * MathF.Max(0f, c.Width - v.Width), v.Y - Math.Clamp(value.Y, 0f, 1f) * MathF.Max(0f, c.Height - v.Height));
            var shift = target - c.Min;
            if (!Horizontal) shift.X = 0f;
            if (!Vertical) shift.Y = 0f;
            Content.AnchoredPosition += shift / Content.ScaleFactor;
            Clamp();
        }
    }

    /// <summary>Stops coasting.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    public void OnPointerDown(PointerEvent e) => StopMovement();

    public void OnBeginDrag(PointerEvent e)
    {
        if (Content == null) return;
        _dragging = true;
        _velocity = Vector2.Zero;
        _dragStartPointer = e.Position;
        _dragStartContent = _previousPosition = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEvent e)
    {
        if (Content == null || !_dragging) return;
        var moved = (e.Position - _dragStartPointer) / Content.ScaleFactor;
        Content.AnchoredPosition = _dragStartContent + Mask(moved);
        Clamp();
    }

    public void OnEndDrag(PointerEvent e) => _dragging = false;

    public void OnScroll(PointerEvent e)
    {
        if (Content == null) return;
        StopMovement();
        var d = e.ScrollDelta;
        // A wheel has one axis: it scrolls whichever axis this view has.
        if (!Vertical && Horizontal && d.X == 0f) d = new Vector2(d.Y, 0f);
        Content.AnchoredPosition += Mask(d * ScrollSensitivity);
        Clamp();
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        var dt = GameTime.UnscaledDeltaTime;
        UiSystem.Active?.UpdateLayout();
        var position = Content.AnchoredPosition;
        if (_dragging && dt > 0f)
        {
            var frameVelocity = (position - _previousPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, frameVelocity, MathF.Min(1f, dt * 10f));
        }
        else if (Inertia && _velocity != Vector2.Zero && dt > 0f)
        {
            _velocity *= MathF.Pow(DecelerationRate, dt);
            if (_velocity.Length() < 1f) _velocity = Vector2.Zero;
            Content.AnchoredPosition = position + _velocity * dt;
        }
        else if (!Inertia) _velocity = Vector2.Zero;
        RevealFocused();
        var clampedBy = Clamp();
        if (!_dragging)
        {
            if (clampedBy.X != 0f) _velocity.X = 0f;
            if (clampedBy.Y != 0f) _velocity.Y = 0f;
        }
        _previousPosition = Content.AnchoredPosition;
        SyncScrollbar();
    }

    private void SyncScrollbar()
    {
        if (Scrollbar == null) return;
        var (c, v) = Rects();
        var vertical = Scrollbar.Vertical;
        var (content, view) = vertical ? (c.Height, v.Height) : (c.Width, v.Width);
        var outgrows = content > view + 0.5f;
        if (Scrollbar.SceneObject.ActiveSelf != outgrows) Scrollbar.SceneObject.SetActive(outgrows);
        if (!outgrows) return;
        var position = NormalizedPosition;
        Scrollbar.Show(view / content, vertical ? position.Y : position.X);
    }

    // A widget of the content that takes the keyboard focus is scrolled into view, so arrows and Tab can walk a long list.
    private void RevealFocused()
    {
        if (UiSystem.Active?.Focused is not { } focused || focused == _revealed) return;
        _revealed = focused;
        if (focused.GetComponentInParent<ScrollRect>() != this) return;
        StopMovement();
        var (item, view) = (RectTransform.Of(focused.SceneObject).ScreenRect, Viewport.ScreenRect);
        var shift = new Vector2(Reveal(item.X, item.Width, view.X, view.Width), Reveal(item.Y, item.Height, view.Y, view.Height));
        Content!.AnchoredPosition += Mask(shift) / Content.ScaleFactor;
    }

    /// <summary>Moves the content back inside its limits; returns the correction in canvas units.</summary>
    private Vector2 Clamp()
    {
        if (Content == null) return Vector2.Zero;
        var (c, v) = Rects();
        var shift = new Vector2(Correction(c.X, c.Width, v.X, v.Width), Correction(c.Y, c.Height, v.Y, v.Height)) / Content.ScaleFactor;
        if (shift != Vector2.Zero) Content.AnchoredPosition += shift;
        return shift;
    }

    private (Rect Content, Rect View) Rects() => (Content?.ScreenRect ?? default, Viewport.ScreenRect);

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    // The shift that brings an item's overhanging side into the view (its start first); none when it is inside.
    private static float Reveal(float start, float length, float viewStart, float viewLength)
    {
        if (start < viewStart) return viewStart - start;
        var overhang = start + length - (viewStart + viewLength);
        return overhang > 0f ? -overhang : 0f;
    }

    // Content no bigger than the view aligns to the view's start; bigger content covers the view.
    private static float Correction(float start, float length, float viewStart, float viewLength)
    {
        if (length <= viewLength) return viewStart - start;
        if (start > viewStart) return viewStart - start;
        var end = start + length;
        var viewEnd = viewStart + viewLength;
        return end < viewEnd ? viewEnd - end : 0f;
    }

    private static float Fraction(float scrolled, float range) => range <= 0f ? 0f : Math.Clamp(scrolled / range, 0f, 1f);
}
