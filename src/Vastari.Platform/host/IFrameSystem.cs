namespace Vastari.Platform;

/// <summary>An engine service stepped by the host once per frame at its <see cref="Phase"/> (read once, when the system is added).</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }
    void Step(GameHost host);
}
