using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vastari.Platform;

/// <summary>A polygon (non-zero winding, so concave and self-touching outlines fill as drawn).</summary>
public sealed record PolygonShape(Color Color, IReadOnlyList<Vector2> Points) : VectorShape(Color)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool Contains(Vector2 p)
    {
        var winding = 0;
        for (int i = 0, n = Points.Count; i < n; i++) winding += Crossing(Points[i], Points[(i + 1) % n], p);
        return winding != 0;
    }

    public override (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (var point in Points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            return (min, max);
        }
    }

    /// <summary>
    /// Writes into <paramref name="edges"/> the start of every edge (of <paramref name="points"/>, a copy of
    /// <see cref="Points"/>) that spans the horizontal line at <paramref name="y"/>, and returns how many: the
    /// only edges <see cref="Contains"/> counts for a point on that line.
    /// </summary>
    internal static int EdgesAcross(ReadOnlySpan<Vector2> points, float y, Span<int> edges)
    {
        var count = 0;
        for (int i = 0, n = points.Length; i < n; i++)
            if (points[i].Y <= y != points[(i + 1) % n].Y <= y) edges[count++] = i;
        return count;
    }

    /// <summary>What <see cref="Contains"/> says of <paramref name="p"/>, counting only the <paramref name="edges"/> found for its row.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static bool Contains(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> edges, Vector2 p)
    {
        var winding = 0;
        foreach (var i in edges) winding += Crossing(points[i], points[(i + 1) % points.Length], p);
        return winding != 0;
    }

    // +1 or -1 when the edge from a to b crosses the ray from p to the right, upwards or downwards.
    private static int Crossing(Vector2 a, Vector2 b, Vector2 p)
    {
        var side = (b.X - a.X) * (p.Y - a.Y) - (p.X - a.X) * (b.Y - a.Y);
        if (a.Y <= p.Y) return b.Y > p.Y && side > 0 ? 1 : 0;
        return b.Y <= p.Y && side < 0 ? -1 : 0;
    }
}
