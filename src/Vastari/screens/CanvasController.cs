using Vastari.Platform;

namespace Vastari;

/// <summary>Marks its scene object as the canvas of one screen type; the object itself is shown and hidden.</summary>
public sealed class CanvasController : Component
{
    public CanvasType canvasType;
}
