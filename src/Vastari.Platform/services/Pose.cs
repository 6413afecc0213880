using System.Numerics;

namespace Vastari.Platform;

/// <summary>A position and rotation in world space.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
}
