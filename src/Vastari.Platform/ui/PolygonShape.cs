using System.Numerics;

namespace Vastari.Platform;

/// <summary>A polygon (non-zero winding, so concave and self-touching outlines fill as drawn).</summary>
public sealed record PolygonShape(Color Color, IReadOnlyList<Vector2> Points) : VectorShape(Color)
{
    public override bool Contains(Vector2 p)
    {
        var winding = 0;
        for (int i = 0, n = Points.Count; i < n; i++)
        {
            var a = Points[i];
            var b = Points[(i + 1) % n];
            var side = (b.X - a.X) * (p.Y - a.Y) - (p.X - a.X) * (b.Y - a.Y);
            if (a.Y <= p.Y) { if (b.Y > p.Y && side > 0) winding++; }
            else if (b.Y <= p.Y && side < 0) winding--;
        }
        return winding != 0;
    }
}
