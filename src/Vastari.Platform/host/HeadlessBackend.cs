namespace Vastari.Platform;

/// <summary>Draws nothing, reads no device and advances every frame by the same fixed step.</summary>
public sealed class HeadlessBackend(float frameDelta = 1f / 60f) : IBackend
{
    /// <summary>Seconds each frame lasts.</summary>
    public float FrameDelta { get; set; } = frameDelta;

    /// <summary>Frames drawn so far (a draw call is still made, so end-of-frame work sees a drawn frame).</summary>
    public int FramesDrawn { get; private set; }

    public bool ShouldClose => false;

    public void Attach(GameHost host) { }
    public float NextFrameDelta() => FrameDelta;
    public void PollInput(GameHost host) { }
    public void Draw(GameHost host) => FramesDrawn++;
    public void Detach(GameHost host) { }
}
