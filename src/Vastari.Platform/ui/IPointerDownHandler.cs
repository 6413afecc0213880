namespace Vastari.Platform;

/// <summary>A component that hears when the pointer is pressed over the element; the topmost raycast target under the pointer passes it to the first such component on its object or above.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}
