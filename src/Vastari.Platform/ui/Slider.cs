using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown by a fill rect and a handle
/// and set by pressing or dragging along it, or by the arrow keys while it has the focus. The value
/// is always kept in range (and whole with <see cref="WholeNumbers"/>); <see cref="ValueChanged"/> is
/// raised only when the stored value really changes, including when a new range clamps it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private bool _wholeNumbers;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;
    private SliderDirection _direction;

    /// <summary>Raised with the new value after it changes.</summary>
    public event Action<float>? ValueChanged;

    public float MinValue { get => _min; set { _min = Round(value); Set(_value, true); } }
    public float MaxValue { get => _max; set { _max = Round(value); Set(_value, true); } }
    public bool WholeNumbers { get => _wholeNumbers; set { _wholeNumbers = value; Set(_value, true); } }
    public float Value { get => _value; set => Set(value, true); }

    /// <summary>The value as a fraction of the range: 0 at the minimum, 1 at the maximum.</summary>
    public float NormalizedValue
    {
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Stretched from the start of its parent to the value (the bar).</summary>
    public RectTransform? FillRect { get => _fillRect; set { _fillRect = value; UpdateVisuals(); } }

    /// <summary>Anchored at the value along its parent (the knob).</summary>
    public RectTransform? HandleRect { get => _handleRect; set { _handleRect = value; UpdateVisuals(); } }

    public SliderDirection Direction { get => _direction; set { _direction = value; UpdateVisuals(); } }

    /// <summary>Sets the value (clamped) without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value) => Set(value, false);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable) SetFromPointer(e.Position);
    }

    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable) SetFromPointer(e.Position);
    }

    public void OnEndDrag(PointerEvent e) { }

    internal override bool Navigate(UiKey key)
    {
        var horizontal = _direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        var sign = key switch
        {
            UiKey.Right when horizontal => 1f,
            UiKey.Left when horizontal => -1f,
            UiKey.Up when !horizontal => 1f,
            UiKey.Down when !horizontal => -1f,
            _ => 0f,
        };
        if (sign == 0f) return false;
        if (_direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) sign = -sign;
        var step = _wholeNumbers ? 1f : (_max - _min) * 0.1f;
        Value = _value + sign * step;
        return true;
    }

    private float Round(float v) => _wholeNumbers ? MathF.Round(v) : v;

    private void Set(float value, bool notify)
    {
        if (float.IsNaN(value)) return;
        var clamped = Round(Math.Clamp(value, MathF.Min(_min, _max), MathF.Max(_min, _max)));
        if (clamped == _value) { UpdateVisuals(); return; }
        _value = clamped;
        UpdateVisuals();
        if (!notify) return;
        try { ValueChanged?.Invoke(_value); }
        catch (Exception e) { Log.Error($"A value-changed listener of {Describe()} failed: {e}"); }
    }

    private void SetFromPointer(Vector2 screen)
    {
        var area = _handleRect?.ParentRect ?? _fillRect?.ParentRect ?? RectTransform.Of(SceneObject);
        var n = area.Normalize(screen);
        var t = _direction switch
        {
            SliderDirection.LeftToRight => n.X,
            SliderDirection.RightToLeft => 1f - n.X,
            SliderDirection.BottomToTop => 1f - n.Y,
            _ => n.Y,
        };
        NormalizedValue = t;
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var (axis, reversed) = _direction switch
        {
            SliderDirection.LeftToRight => (0, false),
            SliderDirection.RightToLeft => (0, true),
            SliderDirection.BottomToTop => (1, true),
            _ => (1, false),
        };
        if (_fillRect != null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            if (reversed) min[axis] = 1f - t; else max[axis] = t;
            _fillRect.AnchorMin = min;
            _fillRect.AnchorMax = max;
        }
        if (_handleRect != null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            min[axis] = max[axis] = reversed ? 1f - t : t;
            _handleRect.AnchorMin = min;
            _handleRect.AnchorMax = max;
        }
    }
}
