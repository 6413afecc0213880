namespace Vastari.Platform;

/// <summary>Applies the input queued since the last frame, right after the backend has polled its devices, then sends pointer calls to objects.</summary>
internal sealed class InputSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Input;

    public void Step(GameHost host)
    {
        World.Current.Input.BeginFrame();
        PointerEvents.Step();
    }
}
