using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Delivers the pointer to UI handlers. A press goes to the topmost raycast target under it and from
/// there to the first handler of each kind on it or above it; the release goes back to the handlers
/// that took the press. A click needs the release over the same click handler, and is cancelled when
/// the press turns into another handler's drag (a scroll view dragged from a button in it).
/// </summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>Movement in screen pixels after which a press becomes a drag.</summary>
    internal const float DragThreshold = 6f;

    private readonly PointerEvent _event = new();
    private readonly List<IPointerHoverHandler> _hovered = new();
    private readonly List<IPointerHoverHandler> _hovering = new();
    private IPointerUpHandler? _up;
    private IPointerClickHandler? _click;
    private IDragHandler? _drag;
    private bool _clickEligible;
    private int _hoverVersion = -1;
    private bool _pointerSeen;

    /// <summary>
    /// Re-evaluates hover at the current position (elements move and hide between frames); when the
    /// scene has not changed since the last evaluation the same elements are under the pointer. Until
    /// the pointer has first moved or pressed there is no position to hover at (a headless run).
    /// </summary>
    internal void Refresh()
    {
        if (!_pointerSeen || _hoverVersion == SceneChanges.Version) return;
        UpdateHover(_event.Position);
    }

    internal void Move(Vector2 position)
    {
        _pointerSeen = true;
        _event.Delta = position - _event.Position;
        _event.Position = position;
        if (_event.IsPressed && _drag != null)
        {
            if (!_event.IsDragging && Vector2.Distance(position, _event.PressPosition) >= DragThreshold && Live(_drag))
            {
                _event.IsDragging = true;
                if (!ReferenceEquals(_drag, _click)) _clickEligible = false;
                _drag.OnBeginDrag(_event);
            }
            if (_event.IsDragging && Live(_drag)) _drag.OnDrag(_event);
        }
        UpdateHover(position);
    }

    internal void Press(Vector2 position)
    {
        if (_event.IsPressed) Release(position);
        Move(position);
        var target = ui.Raycast(position)?.SceneObject;
        _event.Target = target;
        _event.PressPosition = position;
        _event.IsPressed = true;
        _event.IsDragging = false;
        _up = UiTree.Handler<IPointerUpHandler>(target);
        _click = UiTree.Handler<IPointerClickHandler>(target);
        _drag = UiTree.Handler<IDragHandler>(target);
        _clickEligible = _click != null;
        UiTree.Handler<IPointerDownHandler>(target)?.OnPointerDown(_event);
    }

    internal void Release(Vector2 position)
    {
        if (!_event.IsPressed) { Move(position); return; }
        Move(position);
        _event.IsPressed = false;
        if (_event.IsDragging && Live(_drag)) _drag!.OnEndDrag(_event);
        if (Live(_up)) _up!.OnPointerUp(_event);
        if (_clickEligible && Live(_click))
        {
            var target = ui.Raycast(position)?.SceneObject;
            if (ReferenceEquals(UiTree.Handler<IPointerClickHandler>(target), _click))
            {
                _event.Target = target;
                _click!.OnPointerClick(_event);
            }
        }
        _event.IsDragging = false;
        _up = null;
        _click = null;
        _drag = null;
    }

    internal void Scroll(Vector2 position, Vector2 delta)
    {
        Move(position);
        var target = ui.Raycast(position)?.SceneObject;
        if (UiTree.Handler<IScrollHandler>(target) is not { } handler) return;
        _event.Target = target;
        _event.ScrollDelta = delta;
        handler.OnScroll(_event);
        _event.ScrollDelta = Vector2.Zero;
    }

    private void UpdateHover(Vector2 position)
    {
        _hovering.Clear();
        var hit = ui.Raycast(position);
        // Read before the handlers run: a change they make is seen on the next refresh.
        _hoverVersion = SceneChanges.Version;
        for (var t = hit?.Transform; t != null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is IPointerHoverHandler h && components[i] is { Enabled: true, IsAlive: true }) _hovering.Add(h);
        }
        foreach (var h in _hovered)
            if (!_hovering.Contains(h) && Live(h)) h.OnPointerExit(_event);
        foreach (var h in _hovering)
            if (!_hovered.Contains(h)) h.OnPointerEnter(_event);
        _hovered.Clear();
        _hovered.AddRange(_hovering);
    }

    private static bool Live(object? handler) => handler is Component { IsAlive: true, Enabled: true } c && c.SceneObject.ActiveInHierarchy;
}
