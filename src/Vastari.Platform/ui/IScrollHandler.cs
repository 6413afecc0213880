namespace Vastari.Platform;

/// <summary>A component that hears when the wheel turns over the element; the topmost raycast target under the pointer passes it to the first such component on its object or above.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}
