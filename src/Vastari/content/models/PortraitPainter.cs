/*
 * Draws a model as flat polygons by dropping the Z of its outline points. Paint places each
 * visible part with its rest matrix, sorts by Z, projects the points into picture coordinates from
 * 0 to 1, wraps them with Hull and shades them by depth. The background disc goes first and the
 * frame ring last, so the parts lie between them. The outline arrays describe solids of extent 1,
 * which a part's size then stretches.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Paints a portrait without a renderer: every visible part of the model at rest, seen from the front,
/// as the outline of its projected solid, back parts first and a little darker, framed on the element's
/// card colours. A backend with a 3D renderer may shoot nicer ones from the same framing.
/// </summary>
internal static class PortraitPainter
{
    public const int Size = 96;
    private const float Fit = 2.4f;
    private const int Segments = 16;
    /// <summary>
    /// Three circles at right angles, so the hull stays close to round from whichever side the
    /// sphere is seen.
    /// </summary>
    private static readonly Vector3[] SphereOutline = Circle(0f, 0.5f, axis: 0).Concat(Circle(0f, 0.5f, axis: 1)).Concat(Circle(0f, 0.5f, axis: 2)).ToArray();
    private static readonly Vector3[] CylinderOutline = Circle(-0.5f, 0.5f, axis: 1).Concat(Circle(0.5f, 0.5f, axis: 1)).ToArray();
    private static readonly Vector3[] ConeOutline = Circle(-0.5f, 0.5f, axis: 1).Append(new Vector3(0f, 0.5f, 0f)).ToArray();
    private static readonly Vector3[] BoxOutline =
        [new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, -0.5f),
         new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f)];

    public static Sprite Paint(string name, ModelDefinition model, PortraitFraming framing)
    {
        var pose = ModelPose.Rest(model);
        // Size is applied before the pose and only to this part, so it neither moves the centre
        // nor reaches child parts. A larger Z is nearer and is drawn later, over the others.
        var parts = model.Parts.Where(p => p.Visible).Select(p => (Part: p, Matrix: Matrix4x4.CreateScale(p.Size) * pose[p])).OrderBy(p => p.Matrix.Translation.Z).ToList();
        var nearest = parts.Count == 0 ? 0f : parts[^1].Matrix.Translation.Z;
        var farthest = parts.Count == 0 ? 0f : parts[0].Matrix.Translation.Z;
        var centre = new Vector2(0.5f);
        var shapes = new List<VectorShape> { new CircleShape(framing.Background, centre, 0.5f) };
        // The picture spans 2.4 radii: with radius 1, a point 1 unit right of the target lands at
        // 0.5 + 1 / 2.4, about 0.92, which leaves a margin. Y is subtracted below because picture
        // rows grow downwards.
        var scale = 1f / (Fit * framing.Radius);
        foreach (var (part, matrix) in parts)
        {
            var outline = Hull(Outline(part.Shape).Select(p => Vector3.Transform(p, matrix))
                .Select(w => new Vector2(0.5f + (w.X - framing.Target.X) * scale, 0.5f - (w.Y - framing.Target.Y) * scale)).ToList());
            // With centres at Z -1, 0 and 1 the shades are 0.7, 0.85 and 1. When all share one
            // depth, the fallback of 1 avoids dividing zero by zero.
            var depth = nearest > farthest ? (matrix.Translation.Z - farthest) / (nearest - farthest) : 1f;
            var shade = 0.7f + 0.3f * depth;
            var color = new Color(part.Color.R * shade, part.Color.G * shade, part.Color.B * shade, part.Color.A);
            shapes.Add(new BoundedShape(new PolygonShape(color, outline), outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max)));
        }
        shapes.Add(new CircleShape(framing.Frame, centre, 0.5f, 0.06f));
        return SpriteFactory.Icon(name, shapes, Size);
    }

    /// <summary>
    /// A torus uses the cylinder's points, and since a hull is convex it appears without its hole.
    /// </summary>
    private static Vector3[] Outline(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Box => BoxOutline,
        PrimitiveShape.Cylinder or PrimitiveShape.Torus => CylinderOutline,
        PrimitiveShape.Cone => ConeOutline,
        _ => SphereOutline,
    };

    /// <summary>
    /// The axis is the coordinate held at offset; the circle runs in the other two.
    /// </summary>
    private static IEnumerable<Vector3> Circle(float offset, float radius, int axis) => Enumerable.Range(0, Segments).Select(i =>
    {
        var (c, s) = (radius * MathF.Cos(MathF.Tau * i / Segments), radius * MathF.Sin(MathF.Tau * i / Segments));
        return axis switch { 0 => new Vector3(offset, c, s), 1 => new Vector3(c, offset, s), _ => new Vector3(c, s, offset) };
    });

    // Andrew's monotone chain: the convex outline of the projected points.
    private static List<Vector2> Hull(List<Vector2> points)
    {
        // The chain needs points ordered by X, then Y. It also needs at least one point, which
        // each outline array provides.
        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new List<Vector2>();
        for (var pass = 0; pass < 2; pass++)
        {
            // Marks where this pass begins, so the second chain cannot remove points of the first.
            var start = hull.Count;
            foreach (var p in pass == 0 ? points : Enumerable.Reverse(points))
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], p) <= 0f) hull.RemoveAt(hull.Count - 1);
                hull.Add(p);
            }
            // Each pass ends on the point where the other begins, so dropping it keeps corners
            // from appearing twice.
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }

    /// <summary>
    /// Positive when o, a, b turn from the X axis towards the Y axis, zero when they are in line.
    /// For (0,0), (1,0), (2,0) it gives 0, so Hull drops the middle point.
    /// </summary>
    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
