namespace Vastari.Platform;

/// <summary>The AR tracking for tests: tracks nothing and remembers the camera of the running session.</summary>
public sealed class ArSessionRecorder : IArSession
{
    /// <summary>The camera of the running session; null when none runs.</summary>
    public Camera? Camera { get; private set; }

    public void Begin(Camera camera) => Camera = camera;

    public void End() => Camera = null;
}
