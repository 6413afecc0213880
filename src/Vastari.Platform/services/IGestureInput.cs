namespace Vastari.Platform;

/// <summary>Two-finger gestures in the current frame, as the touch-gesture components read them.</summary>
public interface IGestureInput
{
    /// <summary>How much a pinch scaled this frame: 1 for none, above 1 spreading, below 1 closing.</summary>
    float PinchScale { get; }

    /// <summary>Degrees a twist turned this frame about the up axis; 0 for none.</summary>
    float TwistDegrees { get; }
}
