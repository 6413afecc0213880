namespace Vastari.Platform;

/// <summary>An engine service stepped by the host once per frame at its <see cref="Phase"/>.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }
    void Step(GameHost host);
}
