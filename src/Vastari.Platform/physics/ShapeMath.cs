/*
 * Decides whether two world shapes touch, and gives a contact point, by reducing pairs to simpler
 * tests. Overlap orders the pair by kind and picks the test: a capsule becomes the sphere at the
 * best point of its segment, so pairs with a sphere or capsule end in Spheres or SphereBox, while
 * two boxes go through Boxes. PhysicsWorld calls it once the bounds of a pair intersect, and
 * ShapeRaycast borrows ClosestOnSegment and Epsilon. Nothing is stored between calls.
 */
using System.Numerics;

namespace Vastari.Platform;

/// <summary>Overlap tests between world shapes and the nearest-point helpers they share with ray casts.</summary>
internal static class ShapeMath
{
    /// <summary>
    /// Compared with lengths and with squared lengths alike: for a squared length, 1e-6 means a
    /// segment shorter than 0.001 units.
    /// </summary>
    internal const float Epsilon = 1e-6f;

    /// <summary>True when the shapes touch or overlap; <paramref name="point"/> lies between them.</summary>
    internal static bool Overlap(in WorldShape a, in WorldShape b, out Vector3 point)
    {
        // Swapping puts the lower kind first, so the switch needs six cases instead of nine;
        // Capsule with Box, for instance, runs as Box with Capsule. A new kind needs its own
        // cases, or it lands in the segment test of the default branch.
        if (a.Kind > b.Kind) return Overlap(b, a, out point);
        switch (a.Kind, b.Kind)
        {
            case (ShapeKind.Sphere, ShapeKind.Sphere):
                return Spheres(a.Center, a.Radius, b.Center, b.Radius, out point);
            case (ShapeKind.Sphere, ShapeKind.Box):
                return SphereBox(a.Center, a.Radius, b, out point);
            case (ShapeKind.Sphere, ShapeKind.Capsule):
                return Spheres(a.Center, a.Radius, ClosestOnSegment(a.Center, b.P0, b.P1), b.Radius, out point);
            case (ShapeKind.Box, ShapeKind.Box):
                // The point is halfway between each box's nearest point to the other's centre, and
                // is set even when Boxes then returns false.
                point = (ClosestOnBox(a.Center, b) + ClosestOnBox(b.Center, a)) * 0.5f;
                return Boxes(a, b);
            case (ShapeKind.Box, ShapeKind.Capsule):
                return SphereBox(SegmentPointNearestBox(b.P0, b.P1, a), b.Radius, a, out point);
            default:
            {
                var (pa, pb) = ClosestBetweenSegments(a.P0, a.P1, b.P0, b.P1);
                return Spheres(pa, a.Radius, pb, b.Radius, out point);
            }
        }
    }

    /// <summary>
    /// The projection of p is clamped to 0..1, so beyond an end the result is that end. A segment
    /// of almost no length yields a, which avoids dividing by zero and lets a capsule without a
    /// straight part act as a sphere.
    /// </summary>
    internal static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        if (len2 < Epsilon) return a;
        return a + ab * Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
    }

    internal static Vector3 ClosestOnBox(Vector3 p, in WorldShape box)
    {
        // The conjugate undoes the box's unit rotation, so clamping can work per axis. A point
        // inside the box comes back unchanged, which SphereBox then sees as distance zero.
        var local = Vector3.Transform(p - box.Center, Quaternion.Conjugate(box.Rotation));
        var clamped = Vector3.Clamp(local, -box.HalfExtents, box.HalfExtents);
        return box.Center + Vector3.Transform(clamped, box.Rotation);
    }

    private static bool Spheres(Vector3 a, float ra, Vector3 b, float rb, out Vector3 point)
    {
        var d = b - a;
        var dist2 = d.LengthSquared();
        var reach = ra + rb;
        var dist = MathF.Sqrt(dist2);
        // The point sits on the first sphere's surface towards the second. With radii 1 and 2 and
        // centres 3 apart it is 1 from a, and the spheres count as touching because 9 <= 9.
        // Coinciding centres give no direction, so a itself is used.
        point = dist < Epsilon ? a : a + d * (ra / dist);
        return dist2 <= reach * reach;
    }

    private static bool SphereBox(Vector3 center, float radius, in WorldShape box, out Vector3 point)
    {
        point = ClosestOnBox(center, box);
        return Vector3.DistanceSquared(point, center) <= radius * radius;
    }

    // Alternating projection between two convex sets converges on their nearest points; a few rounds are plenty here.
    private static Vector3 SegmentPointNearestBox(Vector3 p0, Vector3 p1, in WorldShape box)
    {
        // Each round ends on the segment, so the result is a valid sphere centre for SphereBox.
        var p = (p0 + p1) * 0.5f;
        for (var i = 0; i < 4; i++) p = ClosestOnSegment(ClosestOnBox(p, box), p0, p1);
        return p;
    }

    /// <summary>
    /// Here s and t are the positions, 0 to 1, along the first and second segment. For
    /// (0,0,0)-(4,0,0) and (1,1,0)-(1,3,0), s is 16/64 = 0.25 and t is -0.5; t becomes 0, s stays
    /// 0.25, and the pair is (1,0,0) and (1,1,0).
    /// </summary>
    private static (Vector3, Vector3) ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a < Epsilon && e < Epsilon) return (p1, p2);
        if (a < Epsilon) { s = 0f; t = Math.Clamp(f / e, 0f, 1f); }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < Epsilon) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = a * e - b * b;
                // Parallel segments make denom about zero and have no single nearest pair, so s
                // starts at 0 and t follows from it.
                s = denom > Epsilon ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // Once t is clamped to an end, the earlier s no longer matches it and is solved
                // again for that end.
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        return (p1 + d1 * s, p2 + d2 * t);
    }

    // Separating-axis test of two oriented boxes: the 3 + 3 face axes and the 9 edge cross products.
    private static bool Boxes(in WorldShape a, in WorldShape b)
    {
        Span<Vector3> ua = [Vector3.Transform(Vector3.UnitX, a.Rotation), Vector3.Transform(Vector3.UnitY, a.Rotation), Vector3.Transform(Vector3.UnitZ, a.Rotation)];
        Span<Vector3> ub = [Vector3.Transform(Vector3.UnitX, b.Rotation), Vector3.Transform(Vector3.UnitY, b.Rotation), Vector3.Transform(Vector3.UnitZ, b.Rotation)];
        Span<float> ea = [a.HalfExtents.X, a.HalfExtents.Y, a.HalfExtents.Z];
        Span<float> eb = [b.HalfExtents.X, b.HalfExtents.Y, b.HalfExtents.Z];
        Span<float> r = stackalloc float[9];
        Span<float> absR = stackalloc float[9];
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
            {
                r[i * 3 + j] = Vector3.Dot(ua[i], ub[j]);
                // Nearly parallel edges give a cross product near zero; the small padding keeps
                // rounding from reporting a false gap there.
                absR[i * 3 + j] = MathF.Abs(r[i * 3 + j]) + Epsilon;
            }
        var d = b.Center - a.Center;
        Span<float> t = [Vector3.Dot(d, ua[0]), Vector3.Dot(d, ua[1]), Vector3.Dot(d, ua[2])];
        // Face axes of a: aligned unit cubes 1.2 apart along x are separate, since 1.2 exceeds 0.5
        // + 0.5.
        for (var i = 0; i < 3; i++)
            if (MathF.Abs(t[i]) > ea[i] + eb[0] * absR[i * 3] + eb[1] * absR[i * 3 + 1] + eb[2] * absR[i * 3 + 2]) return false;
        for (var j = 0; j < 3; j++)
        {
            var ra = ea[0] * absR[j] + ea[1] * absR[3 + j] + ea[2] * absR[6 + j];
            if (MathF.Abs(t[0] * r[j] + t[1] * r[3 + j] + t[2] * r[6 + j]) > ra + eb[j]) return false;
        }
        // The cross axes are not normalised; both sides of the comparison carry the same scale, so
        // the result holds. The extents along axes i and j drop out because the cross product is
        // perpendicular to both.
        for (var i = 0; i < 3; i++)
        {
            int i1 = (i + 1) % 3, i2 = (i + 2) % 3;
            for (var j = 0; j < 3; j++)
            {
                int j1 = (j + 1) % 3, j2 = (j + 2) % 3;
                var ra = ea[i1] * absR[i2 * 3 + j] + ea[i2] * absR[i1 * 3 + j];
                var rb = eb[j1] * absR[i * 3 + j2] + eb[j2] * absR[i * 3 + j1];
                if (MathF.Abs(t[i2] * r[i1 * 3 + j] - t[i1] * r[i2 * 3 + j]) > ra + rb) return false;
            }
        }
        return true;
    }
}
