using System.Numerics;

namespace Vastari.Platform;

/// <summary>The pointer as a UI handler sees it (the mouse acts as one touch).</summary>
public sealed class PointerEvent
{
    /// <summary>Where the pointer is, in screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous pointer event, in screen pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel movement of a scroll event (y: positive scrolls the content up, towards the start).</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>True while the pointer is pressed.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>True once the current press has moved far enough to be a drag.</summary>
    public bool IsDragging { get; internal set; }

    /// <summary>The object under the pointer that took the event.</summary>
    public SceneObject? Target { get; internal set; }
}
