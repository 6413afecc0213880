using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vastari.Platform;

/// <summary>
/// Paints vector shapes into RGBA pixels with 4×4 supersampling for smooth edges. A shape is only tested in
/// the pixels of its bounds, a polygon only against the edges that cross each sample row, and rows are
/// painted in parallel: the pixels are the same as testing every sample against every shape, in far less time
/// (the egg screen's art is hundreds of thousands of pixels).
/// </summary>
public static class VectorRasterizer
{
    private const int Samples = 4;
    // Below this many pixels (the small panels) the rows are not worth handing to other threads.
    private const int ParallelFrom = 64 * 64;

    /// <summary>RGBA bytes (rows top to bottom, straight alpha) of <paramref name="shapes"/> over a transparent <paramref name="width"/>×<paramref name="height"/> image.</summary>
    public static byte[] Render(IReadOnlyList<VectorShape> shapes, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        var plans = new ShapePlan[shapes.Count];
        for (var i = 0; i < plans.Length; i++) plans[i] = new ShapePlan(shapes[i], width, height);
        if (width * height < ParallelFrom)
            for (var y = 0; y < height; y++) RenderRow(plans, pixels, y, width, height);
        else
            Parallel.For(0, height, y => RenderRow(plans, pixels, y, width, height));
        return pixels;
    }

    // Hot loops run for a few hundred milliseconds at start-up: compiled optimised at once, not first in the quick tier.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RenderRow(ShapePlan[] plans, byte[] pixels, int y, int width, int height)
    {
        var rows = new RowPlan[plans.Length];
        for (var s = 0; s < plans.Length; s++) rows[s] = plans[s].ForRow(y, height);
        for (var x = 0; x < width; x++)
        {
            Vector4 dst = Vector4.Zero;
            for (var s = 0; s < plans.Length; s++)
            {
                var plan = plans[s];
                if (!rows[s].Touched || x < plan.FirstX || x > plan.LastX) continue;
                var coverage = Coverage(plan, rows[s], x, y, width, height);
                if (coverage <= 0f) continue;
                var c = plan.Shape.Color;
                var a = c.A * coverage;
                // Straight-alpha "over".
                var outA = a + dst.W * (1f - a);
                if (outA <= 0f) continue;
                var rgb = (new Vector3(c.R, c.G, c.B) * a + new Vector3(dst.X, dst.Y, dst.Z) * dst.W * (1f - a)) / outA;
                dst = new Vector4(rgb, outA);
            }
            var i = (y * width + x) * 4;
            pixels[i] = ToByte(dst.X);
            pixels[i + 1] = ToByte(dst.Y);
            pixels[i + 2] = ToByte(dst.Z);
            pixels[i + 3] = ToByte(dst.W);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Coverage(ShapePlan plan, RowPlan row, int x, int y, int width, int height)
    {
        var hits = 0;
        for (var sy = 0; sy < Samples; sy++)
        {
            var edges = plan.Points is { } points ? row.Edges.AsSpan(sy * points.Length, row.EdgeCounts[sy]) : default;
            for (var sx = 0; sx < Samples; sx++)
            {
                var p = new Vector2((x + (sx + 0.5f) / Samples) / width, (y + (sy + 0.5f) / Samples) / height);
                if (plan.Points is { } outline
                        ? (plan.Box == null || plan.Box.InBox(p)) && PolygonShape.Contains(outline, edges, p)
                        : plan.Shape.Contains(p))
                    hits++;
            }
        }
        return hits / (float)(Samples * Samples);
    }

    private static float SampleY(int y, int sy, int height) => (y + (sy + 0.5f) / Samples) / height;

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    // A shape with the pixels its bounds cover, widened by a pixel so rounding never drops a sample it contains;
    // a polygon (alone, or in a box) also keeps its points in an array.
    private sealed class ShapePlan
    {
        public readonly VectorShape Shape;
        public readonly Vector2[]? Points;
        public readonly BoundedShape? Box;
        public readonly int FirstX, LastX, FirstY, LastY;

        public ShapePlan(VectorShape shape, int width, int height)
        {
            Shape = shape;
            if (shape is BoundedShape { Shape: PolygonShape boxed } box) (Points, Box) = ([.. boxed.Points], box);
            else if (shape is PolygonShape polygon) Points = [.. polygon.Points];
            var (min, max) = shape.Bounds;
            (FirstX, LastX) = (Pixel(min.X, width, -1), Pixel(max.X, width, +1));
            (FirstY, LastY) = (Pixel(min.Y, height, -1), Pixel(max.Y, height, +1));
        }

        public RowPlan ForRow(int y, int height)
        {
            var touched = y >= FirstY && y <= LastY && FirstX <= LastX;
            if (!touched || Points == null || Points.Length == 0) return new RowPlan(touched, [], []);
            var edges = new int[Samples * Points.Length];
            var counts = new int[Samples];
            for (var sy = 0; sy < Samples; sy++)
                counts[sy] = PolygonShape.EdgesAcross(Points, SampleY(y, sy, height), edges.AsSpan(sy * Points.Length, Points.Length));
            return new RowPlan(true, edges, counts);
        }

        // The pixel holding a unit coordinate, one further out; clamped in floats so infinite or NaN bounds stay in range.
        private static int Pixel(float unit, int size, int outwards)
        {
            var scaled = unit * size;
            if (float.IsNaN(scaled)) scaled = outwards < 0 ? float.NegativeInfinity : float.PositiveInfinity;
            var edge = outwards < 0 ? MathF.Floor(scaled) - 1f : MathF.Ceiling(scaled) + 1f;
            return (int)Math.Clamp(edge, -1f, size + 1f);
        }
    }

    // One shape on one pixel row: whether the row is inside its bounds, and for a polygon the edges across each sample row.
    private readonly record struct RowPlan(bool Touched, int[] Edges, int[] EdgeCounts);
}
