using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Pointer calls on scene objects: the object whose collider is nearest under the pointer when the left
/// button goes down gets <see cref="Component.OnMouseDown"/>, then <see cref="Component.OnMouseDrag"/> on
/// every later frame the button stays down (wherever the pointer goes), then <see cref="Component.OnMouseUp"/>.
/// The host's <see cref="EngineDevices.ScreenRay"/> finds that object; without one nothing is under the pointer.
/// </summary>
public static class PointerEvents
{
    /// <summary>The object the held pointer went down on, while it stays down.</summary>
    public static SceneObject? Target => World.Current.Input.PointerTarget;

    /// <summary>Runs right after the frame's input has been applied.</summary>
    internal static void Step()
    {
        var input = World.Current.Input;
        if (input.ButtonDown(MouseButton.Left))
        {
            input.PointerTarget = ObjectUnderPointer();
            if (input.PointerTarget != null) ComponentCalls.Send(input.PointerTarget, static c => c.OnMouseDown(), "OnMouseDown");
        }
        else if (input.ButtonHeld(MouseButton.Left) && input.PointerTarget != null)
        {
            ComponentCalls.Send(input.PointerTarget, static c => c.OnMouseDrag(), "OnMouseDrag");
        }
        if (input.ButtonUp(MouseButton.Left) && input.PointerTarget is { } target)
        {
            input.PointerTarget = null;
            ComponentCalls.Send(target, static c => c.OnMouseUp(), "OnMouseUp");
        }
    }

    private static SceneObject? ObjectUnderPointer()
    {
        if (EngineDevices.InUse.ScreenRay?.Invoke(Input.MousePosition) is not { } ray) return null;
        return Physics.Raycast(ray.Origin, ray.Direction, out var hit) ? hit.SceneObject : null;
    }
}
