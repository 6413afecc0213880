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
}
