using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Turns the lobby's stage model about its up axis under a sideways drag over it ("Mouse X"). The canvas
/// manager allows it exactly while the stage screen is shown.
/// </summary>
public sealed class RotateMonsterOnTouch : Component
{
    internal float _rotateSpeed = 30f;
    public bool enableRotation;

    protected override void OnMouseDrag()
    {
        if (!enableRotation) return;
        var degrees = Input.GetAxis("Mouse X") * _rotateSpeed * -0.017453292f;
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathUtil.Deg2Rad);
    }
}
