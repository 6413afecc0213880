namespace Vastari.Platform;

/// <summary>The visible state of a selectable widget.</summary>
public enum SelectionState
{
    Normal,
    /// <summary>Hovered by the pointer or holding the keyboard focus.</summary>
    Highlighted,
    Pressed,
    /// <summary>Not interactable: ignores the pointer and the keyboard.</summary>
    Disabled,
}
