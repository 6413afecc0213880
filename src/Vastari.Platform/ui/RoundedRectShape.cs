/*
 * Tests whether a point is in a rounded rectangle by its distance to a core inset by the corner
 * radius.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vastari.Platform;

/// <summary>A rectangle from <see cref="Min"/> to <see cref="Max"/> with rounded corners.</summary>
public sealed record RoundedRectShape(Color Color, Vector2 Min, Vector2 Max, float CornerRadius = 0f) : VectorShape(Color)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool Contains(Vector2 p)
    {
        if (p.X < Min.X || p.Y < Min.Y || p.X > Max.X || p.Y > Max.Y) return false;
        // Capped so the inset corners below don't cross: a 10×4 box with radius 5 gets 2.
        var r = MathF.Min(CornerRadius, MathF.Min(Max.X - Min.X, Max.Y - Min.Y) * 0.5f);
        if (r <= 0f) return true;
        // Outside the corner squares p is at most r from this point, so only corners can reject.
        var inner = Vector2.Clamp(p, Min + new Vector2(r), Max - new Vector2(r));
        return Vector2.Distance(p, inner) <= r;
    }

    public override (Vector2 Min, Vector2 Max) Bounds => (Min, Max);
}
