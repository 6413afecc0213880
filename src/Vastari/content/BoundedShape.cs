using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>A shape with its bounding box, so painting skips it cheaply everywhere outside the box.</summary>
internal sealed record BoundedShape(VectorShape Shape, Vector2 Min, Vector2 Max) : VectorShape(Shape.Color)
{
    public override bool Contains(Vector2 p) => p.X >= Min.X && p.Y >= Min.Y && p.X <= Max.X && p.Y <= Max.Y && Shape.Contains(p);
}
