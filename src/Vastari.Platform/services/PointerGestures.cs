namespace Vastari.Platform;

/// <summary>
/// Gestures for a desktop without a touch screen: the wheel pinches (each notch scales by
/// <see cref="ScalePerNotch"/>) and holding Q or E twists (the right button is left for looking around).
/// </summary>
public sealed class PointerGestures : IGestureInput
{
    public const float ScalePerNotch = 0.1f;

    /// <summary>Degrees of twist per second while Q (left) or E (right) is held.</summary>
    public const float DegreesPerSecond = 90f;

    public float PinchScale => MathF.Max(0.1f, 1f + Input.MouseScrollDelta * ScalePerNotch);

    public float TwistDegrees =>
        ((Input.GetKey(Key.Q) ? 1f : 0f) - (Input.GetKey(Key.E) ? 1f : 0f)) * DegreesPerSecond * GameTime.UnscaledDeltaTime;
}
