namespace Vastari.Platform;

/// <summary>Points of the frame at which engine systems (input, physics, audio) step.</summary>
public enum FramePhase
{
    /// <summary>Right after the backend has fed input.</summary>
    Input,
    /// <summary>Before components start and update: bodies move, contacts are reported.</summary>
    Physics,
    /// <summary>After LateUpdate, before drawing (audio positions, UI layout).</summary>
    PreDraw,
}
