using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// One filled shape of a generated icon, in unit coordinates ((0,0) top-left, (1,1) bottom-right of
/// the icon). Shapes are painted in order, later ones over earlier ones.
/// </summary>
public abstract record VectorShape(Color Color)
{
    /// <summary>True when the unit-space point <paramref name="p"/> is inside the shape.</summary>
    public abstract bool Contains(Vector2 p);

    /// <summary>
    /// A unit-space box holding every point <see cref="Contains"/> accepts (it may be larger); the
    /// rasterizer tests no point outside it. The whole plane unless a shape knows better.
    /// </summary>
    public virtual (Vector2 Min, Vector2 Max) Bounds => (new(float.NegativeInfinity), new(float.PositiveInfinity));
}
