using System.Numerics;

namespace Vastari.Platform;

/// <summary>A disc, or a ring when <see cref="Thickness"/> is positive.</summary>
public sealed record CircleShape(Color Color, Vector2 Center, float Radius, float Thickness = 0f) : VectorShape(Color)
{
    public override bool Contains(Vector2 p)
    {
        var d = Vector2.Distance(p, Center);
        return d <= Radius && (Thickness <= 0f || d >= Radius - Thickness);
    }
}
