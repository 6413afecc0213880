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
    public static SceneObject? Target { get; private set; }

    /// <summary>Runs right after the frame's input has been applied.</summary>
    internal static void Step()
    {
        if (Input.GetMouseButtonDown(MouseButton.Left))
        {
            Target = ObjectUnderPointer();
            if (Target != null) ComponentCalls.Send(Target, static c => c.OnMouseDown(), "OnMouseDown");
        }
        else if (Input.GetMouseButton(MouseButton.Left) && Target != null)
        {
            ComponentCalls.Send(Target, static c => c.OnMouseDrag(), "OnMouseDrag");
        }
        if (Input.GetMouseButtonUp(MouseButton.Left) && Target != null)
        {
            var target = Target;
            Target = null;
            ComponentCalls.Send(target, static c => c.OnMouseUp(), "OnMouseUp");
        }
    }

    internal static void Reset() => Target = null;

    private static SceneObject? ObjectUnderPointer()
    {
        if (EngineDevices.InUse.ScreenRay?.Invoke(Input.MousePosition) is not { } ray) return null;
        return Physics.Raycast(ray.Origin, ray.Direction, out var hit) ? hit.SceneObject : null;
    }
}
