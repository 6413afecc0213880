using System.Numerics;

namespace Vastari.Desktop.Render;

/// <summary>
/// The engine's world is left-handed (+z forward) and raylib's right-handed (−z forward): mirroring z
/// maps one onto the other. A matrix conjugated by the mirror keeps its triangles' winding.
/// </summary>
internal static class WorldSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 ToRaylib(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>An engine world matrix (row vectors) as the matrix raylib's draw calls expect.</summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 world) => Matrix4x4.Transpose(Mirror * world * Mirror);
}
