using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Turns the lobby's stage model under a sideways drag. The canvas manager allows it only while the stage
/// screen is shown; the drag itself belongs to the lobby's favourite display.
/// </summary>
public sealed class RotateMonsterOnTouch : Component
{
    internal float _rotateSpeed = 30f;
    public bool enableRotation;
}
