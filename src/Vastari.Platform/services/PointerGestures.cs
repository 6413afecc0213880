namespace Vastari.Platform;

/// <summary>
/// Gestures for a desktop without a touch screen: the wheel pinches (each notch scales by
/// <see cref="ScalePerNotch"/>) and dragging with the right button held twists.
/// </summary>
public sealed class PointerGestures : IGestureInput
{
    public const float ScalePerNotch = 0.1f;

    /// <summary>Degrees of twist per pixel of sideways drag.</summary>
    public const float DegreesPerPixel = 0.5f;

    public float PinchScale => MathF.Max(0.1f, 1f + Input.MouseScrollDelta * ScalePerNotch);

    public float TwistDegrees => Input.GetMouseButton(MouseButton.Right) ? Input.MouseDelta.X * DegreesPerPixel : 0f;
}
