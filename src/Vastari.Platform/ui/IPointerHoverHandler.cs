namespace Vastari.Platform;

/// <summary>A component told when the pointer comes over its element (or a child) and when it leaves (hover tints, tooltips).</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEvent e);
    void OnPointerExit(PointerEvent e);
}
