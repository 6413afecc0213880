using Vastari.Platform;

namespace Vastari;

/// <summary>Marks its scene object as the canvas of one screen type.</summary>
public sealed class CanvasController : Component
{
    public CanvasType canvasType;
}
