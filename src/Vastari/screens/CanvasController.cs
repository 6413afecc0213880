using Vastari.Platform;

namespace Vastari;

/// <summary>Marks its scene object as the canvas of one screen type; the object itself is shown and hidden.</summary>
public sealed class CanvasController : Component
{
    public CanvasType canvasType;

    /// <summary>A screen canvas that the canvas manager shows and hides as <paramref name="type"/>.</summary>
    public static Canvas Managed(string name, CanvasType type, int sortOrder = UiLayer.Screen)
    {
        var canvas = UiScreens.Screen(name, sortOrder);
        canvas.SceneObject.AddComponent<CanvasController>().canvasType = type;
        return canvas;
    }
}
