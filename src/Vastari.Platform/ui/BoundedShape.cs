using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vastari.Platform;

/// <summary>A shape with its bounding box, so painting skips it cheaply everywhere outside the box.</summary>
public sealed record BoundedShape(VectorShape Shape, Vector2 Min, Vector2 Max) : VectorShape(Shape.Color)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool Contains(Vector2 p) => InBox(p) && Shape.Contains(p);

    public override (Vector2 Min, Vector2 Max) Bounds => (Min, Max);

    internal bool InBox(Vector2 p) => p.X >= Min.X && p.Y >= Min.Y && p.X <= Max.X && p.Y <= Max.Y;
}
