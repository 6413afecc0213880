/*
 * Checks one authored shape and converts it to unit coordinates, so that painting does not depend
 * on the icon's pixel size. Read validates the kind and the count of numbers before it indexes
 * them, and returns null for a shape it cannot use. Bounded and Polygon wrap the result with its
 * bounding box.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Turns an authored icon shape (in icon pixels, y down) into the engine's vector shape in unit
/// coordinates: circle (cx, cy, r), ring (cx, cy, r, width), rect (x, y, w, h[, corner]),
/// ellipse (cx, cy, rx, ry) and polygon (x, y pairs).
/// </summary>
internal static class IconShapes
{
    /// <summary>
    /// The corners lie on the true ellipse; on a circle the edges between them fall short by at
    /// most about 0.5% of the radius.
    /// </summary>
    private const int EllipseSegments = 32;

    public static VectorShape? Read(JsonEntry entry, float size)
    {
        var kind = entry.Text("shape");
        // In a 64-pixel icon the circle 32, 32, 16 becomes 0.5, 0.5, 0.25, and its box runs from
        // 0.25 to 0.75 both ways.
        var v = entry.Numbers("values").Select(n => n / size).ToArray();
        var color = entry.Color("color");
        if (!entry.Has("values") || kind.Length == 0) return null;
        (bool Valid, string Rule) check = kind switch
        {
            "circle" => (v.Length == 3, "a circle takes 3 numbers"),
            "ring" or "ellipse" => (v.Length == 4, $"a {kind} takes 4 numbers"),
            "rect" => (v.Length is 4 or 5, "a rect takes 4 or 5 numbers"),
            "polygon" => (v.Length >= 6 && v.Length % 2 == 0, "a polygon needs at least three x, y pairs"),
            _ => (false, ""),
        };
        // An empty rule marks a kind the switch did not know.
        if (check.Rule.Length == 0) { entry.Problem("shape", $"'{kind}' is not one of circle, ring, rect, ellipse, polygon"); return null; }
        if (!check.Valid) { entry.Problem("values", check.Rule); return null; }
        return kind switch
        {
            "circle" => Bounded(new CircleShape(color, new Vector2(v[0], v[1]), v[2]), v[0], v[1], v[2], v[2]),
            "ring" => Bounded(new CircleShape(color, new Vector2(v[0], v[1]), v[2], v[3]), v[0], v[1], v[2], v[2]),
            "rect" => new RoundedRectShape(color, new Vector2(v[0], v[1]), new Vector2(v[0] + v[2], v[1] + v[3]), v.Length == 5 ? v[4] : 0f),
            "ellipse" => Polygon(color, Enumerable.Range(0, EllipseSegments)
                .Select(i => new Vector2(v[0] + v[2] * MathF.Cos(MathF.Tau * i / EllipseSegments), v[1] + v[3] * MathF.Sin(MathF.Tau * i / EllipseSegments))).ToList()),
            _ => Polygon(color, Enumerable.Range(0, v.Length / 2).Select(i => new Vector2(v[2 * i], v[2 * i + 1])).ToList()),
        };
    }

    private static VectorShape Bounded(VectorShape shape, float cx, float cy, float rx, float ry) =>
        new BoundedShape(shape, new Vector2(cx - rx, cy - ry), new Vector2(cx + rx, cy + ry));

    /// <summary>
    /// Aggregate without a seed throws on an empty list; the callers pass at least three points.
    /// </summary>
    private static VectorShape Polygon(Color color, List<Vector2> points) =>
        new BoundedShape(new PolygonShape(color, points), points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
}
