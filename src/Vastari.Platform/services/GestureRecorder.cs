namespace Vastari.Platform;

/// <summary>Gestures for tests: <see cref="Perform"/> makes a pinch and a twist happen during the next frame only.</summary>
public sealed class GestureRecorder : IGestureInput
{
    private float _pinch = 1f;
    private float _twist;
    private int _frame = -1;

    public float PinchScale => GameTime.FrameCount == _frame ? _pinch : 1f;

    public float TwistDegrees => GameTime.FrameCount == _frame ? _twist : 0f;

    /// <summary>Scales by <paramref name="pinchScale"/> and turns by <paramref name="twistDegrees"/> in the coming frame.</summary>
    public void Perform(float pinchScale = 1f, float twistDegrees = 0f)
    {
        _pinch = pinchScale;
        _twist = twistDegrees;
        _frame = GameTime.FrameCount + 1;
    }
}
