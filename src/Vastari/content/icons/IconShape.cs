using Vastari.Platform;

namespace Vastari;

/// <summary>One authored shape of a vector icon, in icon pixels (y down).</summary>
internal sealed record IconShape(IconShapeKind Kind, float[] Values, Color Color)
{
    /// <summary>How many numbers each kind takes; a polygon takes any even count of at least six.</summary>
    public static int ValueCount(IconShapeKind kind) => kind switch
    {
        IconShapeKind.circle => 3,
        IconShapeKind.ellipse or IconShapeKind.rect or IconShapeKind.ring => 4,
        _ => -1,
    };

    /// <summary>Whether the point lies inside the shape.</summary>
    public bool Contains(float x, float y)
    {
        var v = Values;
        switch (Kind)
        {
            case IconShapeKind.circle:
                return Square(x - v[0]) + Square(y - v[1]) <= v[2] * v[2];
            case IconShapeKind.ellipse:
                return Square((x - v[0]) / v[2]) + Square((y - v[1]) / v[3]) <= 1f;
            case IconShapeKind.rect:
                return x >= v[0] && x <= v[0] + v[2] && y >= v[1] && y <= v[1] + v[3];
            case IconShapeKind.ring:
                var d = MathF.Sqrt(Square(x - v[0]) + Square(y - v[1]));
                return d <= v[2] && d >= v[2] - v[3];
            default:
                return InPolygon(x, y);
        }
    }

    // Even-odd rule over the closed outline.
    private bool InPolygon(float x, float y)
    {
        var inside = false;
        var n = Values.Length / 2;
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            float xi = Values[2 * i], yi = Values[2 * i + 1], xj = Values[2 * j], yj = Values[2 * j + 1];
            if ((yi > y) != (yj > y) && x < (xj - xi) * (y - yi) / (yj - yi) + xi) inside = !inside;
        }
        return inside;
    }

    private static float Square(float v) => v * v;
}
