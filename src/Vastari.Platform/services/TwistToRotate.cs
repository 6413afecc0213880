using System.Numerics;

namespace Vastari.Platform;

/// <summary>Turns its object about its own up axis with the twist gesture.</summary>
public sealed class TwistToRotate : Component
{
    protected internal override void Update()
    {
        var degrees = Services.Gestures.TwistDegrees;
        if (degrees == 0f || !float.IsFinite(degrees)) return;
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathUtil.Deg2Rad);
    }
}
