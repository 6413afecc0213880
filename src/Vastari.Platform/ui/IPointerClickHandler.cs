namespace Vastari.Platform;

/// <summary>A component that hears when a press that began over the element ends over it, without becoming another element's drag; the topmost raycast target under the pointer passes it to the first such component on its object or above.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}
