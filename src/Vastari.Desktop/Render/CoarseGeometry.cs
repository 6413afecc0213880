using System.Numerics;

namespace Vastari.Desktop.Render;

/// <summary>
/// Low-detail cones and cylinders for scenery, built in the unit box centred on the origin: one band of ten
/// sides instead of the generators' eight stacked rings of eighteen, about a fifteenth of the triangles. Far
/// props and tufts read the same, faceted, which suits the painted look.
/// </summary>
internal static class CoarseGeometry
{
    private const int Sides = 10;

    public static PrimitiveGeometry Cone()
    {
        var b = new Builder();
        for (var i = 0; i < Sides; i++)
        {
            var (a0, a1, mid) = (Angle(i), Angle(i + 1), Angle(i + 0.5f));
            // The slope's normal: radius 0.5 over height 1.
            b.Triangle(Rim(a0, -0.5f), Rim(a1, -0.5f), new Vector3(0f, 0.5f, 0f),
                Slope(a0), Slope(a1), Slope(mid));
            b.Triangle(Rim(a1, -0.5f), Rim(a0, -0.5f), new Vector3(0f, -0.5f, 0f), -Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitY);
        }
        return b.Build();
    }

    public static PrimitiveGeometry Cylinder()
    {
        var b = new Builder();
        for (var i = 0; i < Sides; i++)
        {
            var (a0, a1) = (Angle(i), Angle(i + 1));
            var (n0, n1) = (Side(a0), Side(a1));
            b.Triangle(Rim(a0, -0.5f), Rim(a1, -0.5f), Rim(a1, 0.5f), n0, n1, n1);
            b.Triangle(Rim(a0, -0.5f), Rim(a1, 0.5f), Rim(a0, 0.5f), n0, n1, n0);
            b.Triangle(Rim(a0, 0.5f), Rim(a1, 0.5f), new Vector3(0f, 0.5f, 0f), Vector3.UnitY, Vector3.UnitY, Vector3.UnitY);
            b.Triangle(Rim(a1, -0.5f), Rim(a0, -0.5f), new Vector3(0f, -0.5f, 0f), -Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitY);
        }
        return b.Build();
    }

    private static float Angle(float i) => i * MathF.Tau / Sides;

    private static Vector3 Rim(float angle, float y) => new(0.5f * MathF.Cos(angle), y, 0.5f * MathF.Sin(angle));

    private static Vector3 Side(float angle) => new(MathF.Cos(angle), 0f, MathF.Sin(angle));

    private static Vector3 Slope(float angle) => Vector3.Normalize(new Vector3(MathF.Cos(angle), 0.5f, MathF.Sin(angle)));

    private sealed class Builder
    {
        private readonly List<Vector3> _positions = new();
        private readonly List<Vector3> _normals = new();
        private readonly List<ushort> _indices = new();

        // Wound counter-clockwise seen from outside (where the face normal points), as the rasterizer's front faces are.
        public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 na, Vector3 nb, Vector3 nc)
        {
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), na + nb + nc) < 0f) (b, c, nb, nc) = (c, b, nc, nb);
            foreach (var (p, n) in new[] { (a, na), (b, nb), (c, nc) })
            {
                _indices.Add((ushort)_positions.Count);
                _positions.Add(p);
                _normals.Add(n);
            }
        }

        public PrimitiveGeometry Build() => PrimitiveGeometry.FromArrays(_positions.ToArray(), _normals.ToArray(), _indices.ToArray());
    }
}
