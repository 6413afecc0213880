namespace Vastari.Platform;

/// <summary>
/// A component that follows a drag that began over its element (or a child): begin once the press
/// has moved past the drag threshold, then every move, then end on release.
/// </summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnEndDrag(PointerEvent e);
}
