/*
 * Hit-tests a stroke by comparing the distance to the segment's nearest point with half the width,
 * which also pads the bounds.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vastari.Platform;

/// <summary>A stroke from <see cref="From"/> to <see cref="To"/> with round ends.</summary>
public sealed record LineShape(Color Color, Vector2 From, Vector2 To, float Width) : VectorShape(Color)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool Contains(Vector2 p)
    {
        var ab = To - From;
        // Clamping to the end points rounds the ends; a near-zero segment uses From, avoiding 0 /
        // 0.
        var t = ab.LengthSquared() < 1e-12f ? 0f : Math.Clamp(Vector2.Dot(p - From, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, From + ab * t) <= Width * 0.5f;
    }

    public override (Vector2 Min, Vector2 Max) Bounds => (Vector2.Min(From, To) - new Vector2(Width * 0.5f), Vector2.Max(From, To) + new Vector2(Width * 0.5f));
}
