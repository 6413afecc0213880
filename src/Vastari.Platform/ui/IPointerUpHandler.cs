namespace Vastari.Platform;

/// <summary>A component that hears when a press that began over the element ends (wherever the pointer is); the topmost raycast target under the pointer passes it to the first such component on its object or above.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}
