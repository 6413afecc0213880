using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// A collider's shape placed in world space for one query: a sphere (centre, radius), an oriented box
/// (centre, rotation, half extents) or a capsule (segment <see cref="P0"/>–<see cref="P1"/>, radius).
/// </summary>
internal readonly record struct WorldShape(ShapeKind Kind, Vector3 Center, Quaternion Rotation, Vector3 HalfExtents, float Radius, Vector3 P0, Vector3 P1)
{
    public Bounds Bounds => Kind switch
    {
        ShapeKind.Sphere => Bounds.FromCenter(Center, new Vector3(Radius)),
        ShapeKind.Capsule => new Bounds(Vector3.Min(P0, P1) - new Vector3(Radius), Vector3.Max(P0, P1) + new Vector3(Radius)),
        _ => Bounds.FromCenter(Center, BoxExtents()),
    };

    // The world half extents of the rotated box: each world axis gathers |R| times the local half sizes.
    private Vector3 BoxExtents()
    {
        var m = Matrix4x4.CreateFromQuaternion(Rotation);
        var h = HalfExtents;
        return new Vector3(
            MathF.Abs(m.M11) * h.X + MathF.Abs(m.M21) * h.Y + MathF.Abs(m.M31) * h.Z,
            MathF.Abs(m.M12) * h.X + MathF.Abs(m.M22) * h.Y + MathF.Abs(m.M32) * h.Z,
            MathF.Abs(m.M13) * h.X + MathF.Abs(m.M23) * h.Y + MathF.Abs(m.M33) * h.Z);
    }
}
