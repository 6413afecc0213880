/*
 * Finds where a ray first enters a world shape, for Collider.Raycast, which normalises the
 * direction beforehand and applies the distance limit afterwards. Cast picks the test by kind, and
 * the capsule test reuses RaySphere for its two ends. The formulas rely on a unit direction, so
 * that the ray parameter is a world distance. Distance and normal have meaning only when the
 * result is true.
 */
using System.Numerics;

namespace Vastari.Platform;

/// <summary>Ray tests against world shapes; a ray that starts inside a shape does not hit it.</summary>
internal static class ShapeRaycast
{
    private const float Epsilon = ShapeMath.Epsilon;

    /// <summary>Where a ray with a unit <paramref name="direction"/> first enters the shape, and the surface normal there.</summary>
    internal static bool Cast(in WorldShape s, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
                return RaySphere(origin, direction, s.Center, s.Radius, out distance, out normal);
            case ShapeKind.Box:
                return RayBox(origin, direction, s, out distance, out normal);
            default:
                return RayCapsule(origin, direction, s, out distance, out normal);
        }
    }

    private static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var oc = origin - center;
        // Solves t² + 2bt + c = 0, where c <= 0 means the origin is inside or on the surface. From
        // 5 units away straight at a radius of 1, c is 24, b is -5 and disc is 1, so the distance
        // is 4.
        var c = oc.LengthSquared() - radius * radius;
        if (c <= 0f) return false;
        var b = Vector3.Dot(oc, direction);
        var disc = b * b - c;
        if (disc < 0f) return false;
        distance = -b - MathF.Sqrt(disc);
        // With the origin outside, a negative root means the sphere lies behind the ray.
        if (distance < 0f) return false;
        normal = Vector3.Normalize(origin + direction * distance - center);
        return true;
    }

    private static bool RayBox(Vector3 origin, Vector3 direction, in WorldShape box, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        // Working in the box's own axes turns it into three pairs of parallel planes; rotation
        // keeps lengths, so distances need no converting back.
        var inverse = Quaternion.Conjugate(box.Rotation);
        var o = Vector3.Transform(origin - box.Center, inverse);
        var d = Vector3.Transform(direction, inverse);
        Span<float> os = [o.X, o.Y, o.Z];
        Span<float> ds = [d.X, d.Y, d.Z];
        Span<float> hs = [box.HalfExtents.X, box.HalfExtents.Y, box.HalfExtents.Z];
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        var axis = -1;
        var sign = 0f;
        for (var i = 0; i < 3; i++)
        {
            // A ray parallel to these planes never crosses them: it misses when outside them, and
            // otherwise this axis sets no limit.
            if (MathF.Abs(ds[i]) < Epsilon)
            {
                if (MathF.Abs(os[i]) > hs[i]) return false;
                continue;
            }
            var t1 = (-hs[i] - os[i]) / ds[i];
            var t2 = (hs[i] - os[i]) / ds[i];
            var near = MathF.Min(t1, t2);
            // The ray is inside once it has passed the last near plane, so the largest near value
            // is the entry and its axis gives the normal, facing against the ray. With half
            // extents of 1, starting at x = -3 along +x, enter is 2, exit is 4 and the normal is
            // -x.
            if (near > enter) { enter = near; axis = i; sign = ds[i] > 0f ? -1f : 1f; }
            exit = MathF.Min(exit, MathF.Max(t1, t2));
            if (enter > exit) return false;
        }
        if (axis < 0 || enter < 0f) return false;
        distance = enter;
        var localNormal = axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ } * sign;
        normal = Vector3.Transform(localNormal, box.Rotation);
        return true;
    }

    private static bool RayCapsule(Vector3 origin, Vector3 direction, in WorldShape s, out float distance, out Vector3 normal)
    {
        // Infinity stands for no hit yet, so the side and both caps can compete for the smallest
        // distance.
        distance = float.PositiveInfinity;
        normal = default;
        // Must come first: a ray starting in the straight part could otherwise hit a cap's sphere
        // from within the capsule.
        if (Vector3.DistanceSquared(ShapeMath.ClosestOnSegment(origin, s.P0, s.P1), origin) <= s.Radius * s.Radius) return false;
        var axis = s.P1 - s.P0;
        var length = axis.Length();
        if (length > Epsilon)
        {
            var u = axis / length;
            var oc = origin - s.P0;
            // Removing the parts along the axis leaves a ray against a circle. dp is not unit
            // length, hence the division by a; when a is near zero the ray runs along the axis and
            // can enter only through a cap.
            var dp = direction - u * Vector3.Dot(direction, u);
            var op = oc - u * Vector3.Dot(oc, u);
            var a = dp.LengthSquared();
            if (a > Epsilon)
            {
                var b = Vector3.Dot(dp, op);
                var disc = b * b - a * (op.LengthSquared() - s.Radius * s.Radius);
                if (disc >= 0f)
                {
                    var t = (-b - MathF.Sqrt(disc)) / a;
                    var along = Vector3.Dot(oc + direction * t, u);
                    // The cylinder formula is endless, so hits beyond either end are left to the
                    // caps.
                    if (t >= 0f && along >= 0f && along <= length)
                    {
                        distance = t;
                        normal = Vector3.Normalize(op + dp * t);
                    }
                }
            }
        }
        foreach (var cap in (ReadOnlySpan<Vector3>)[s.P0, s.P1])
            if (RaySphere(origin, direction, cap, s.Radius, out var t, out var n) && t < distance) { distance = t; normal = n; }
        return float.IsFinite(distance);
    }
}
