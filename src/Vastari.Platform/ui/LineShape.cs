using System.Numerics;

namespace Vastari.Platform;

/// <summary>A stroke from <see cref="From"/> to <see cref="To"/> with round ends.</summary>
public sealed record LineShape(Color Color, Vector2 From, Vector2 To, float Width) : VectorShape(Color)
{
    public override bool Contains(Vector2 p)
    {
        var ab = To - From;
        var t = ab.LengthSquared() < 1e-12f ? 0f : Math.Clamp(Vector2.Dot(p - From, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, From + ab * t) <= Width * 0.5f;
    }
}
