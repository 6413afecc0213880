/*
 * Decides by distance from the centre whether a point lies on the disc or ring.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vastari.Platform;

/// <summary>A disc, or a ring when <see cref="Thickness"/> is positive.</summary>
public sealed record CircleShape(Color Color, Vector2 Center, float Radius, float Thickness = 0f) : VectorShape(Color)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool Contains(Vector2 p)
    {
        var d = Vector2.Distance(p, Center);
        // Both edges count: Radius 10 with Thickness 3 covers distances 7 to 10; Thickness of
        // Radius or more fills the disc.
        return d <= Radius && (Thickness <= 0f || d >= Radius - Thickness);
    }

    /// <summary>
    /// Thickness grows inward from Radius, so it doesn't affect the box.
    /// </summary>
    public override (Vector2 Min, Vector2 Max) Bounds => (Center - new Vector2(Radius), Center + new Vector2(Radius));
}
