/*
 * Checks VectorRasterizer.Render byte for byte against a slow painting worked out straight from
 * each shape's Contains. Pictures supplies the shape lists and image sizes, Shell builds the egg
 * outlines among them, and the one test paints each picture both ways and counts the bytes that
 * differ. No tolerance is allowed, so a change to sample positions, blending or rounding must be
 * made on both sides alike.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class VectorRasterizerTests
{
    // The painting by definition: every sample of every pixel tested against every shape.
    private static byte[] Reference(IReadOnlyList<VectorShape> shapes, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                // Each pixel starts transparent, and the shapes are laid over it in list order, so
                // the last one ends on top.
                var dst = Vector4.Zero;
                foreach (var shape in shapes)
                {
                    var hits = 0;
                    for (var sy = 0; sy < 4; sy++)
                        for (var sx = 0; sx < 4; sx++)
                            if (shape.Contains(new Vector2((x + (sx + 0.5f) / 4) / width, (y + (sy + 0.5f) / 4) / height))) hits++;
                    var coverage = hits / 16f;
                    if (coverage <= 0f) continue;
                    var a = shape.Color.A * coverage;
                    var outA = a + dst.W * (1f - a);
                    // A fully transparent colour over an empty pixel gets here with outA 0;
                    // skipping it avoids dividing zero by zero below.
                    if (outA <= 0f) continue;
                    // Dividing by outA keeps the stored colour unmultiplied by alpha. A
                    // half-transparent shape covering 8 of 16 samples has a = 0.25; over an opaque
                    // pixel it adds a quarter of its colour, and outA stays 1.
                    var rgb = (new Vector3(shape.Color.R, shape.Color.G, shape.Color.B) * a + new Vector3(dst.X, dst.Y, dst.Z) * dst.W * (1f - a)) / outA;
                    dst = new Vector4(rgb, outA);
                }
                var i = (y * width + x) * 4;
                for (var c = 0; c < 4; c++) pixels[i + c] = (byte)MathF.Round(Math.Clamp(dst[c], 0f, 1f) * 255f);
            }
        return pixels;
    }

    /// <summary>
    /// Starts at the top (t = 0) and spaces the points evenly in angle. The cosine factor narrows
    /// the upper half and widens the lower: 0.93 at 60°, 1.07 at 120°.
    /// </summary>
    private static Vector2[] Shell(Vector2 centre, Vector2 radii, int points) =>
        Enumerable.Range(0, points).Select(i => i * MathF.Tau / points)
            .Select(t => centre + new Vector2(radii.X * MathF.Sin(t) * (1f - 0.14f * MathF.Cos(t)), -radii.Y * MathF.Cos(t))).ToArray();

    public static TheoryData<string, VectorShape[], int, int> Pictures()
    {
        // 0.162109375 is a sample row and column of a 64-pixel side ((10 + 1.5/4) / 64): vertices and horizontal edges on it.
        const float OnSample = 0.162109375f;
        var translucent = new Color(0.2f, 0.6f, 0.9f, 0.5f);
        return new()
        {
            { "a shaded egg with a band and spots, at the egg screen's size", [
                new PolygonShape(Color.Black, Shell(new(0.5f), new(0.3f, 0.4f), 64)),
                new PolygonShape(Color.White, Shell(new(0.475f, 0.48f), new(0.28f, 0.37f), 64)),
                new CircleShape(Color.Red, new(0.37f, 0.455f), 0.05f),
                new PolygonShape(translucent, Shell(new(0.38f, 0.3f), new(0.05f, 0.09f), 64)),
            ], 384, 384 },
            { "a star that crosses itself, and a polygon with vertices and flat edges on sample rows", [
                new PolygonShape(Color.Red, [new(0.5f, 0.05f), new(0.8f, 0.95f), new(0.05f, 0.35f), new(0.95f, 0.35f), new(0.2f, 0.95f)]),
                new PolygonShape(translucent, [new(OnSample, OnSample), new(0.8f, OnSample), new(0.8f, 0.5f), new(0.5f, 0.5f), new(0.5f, OnSample + 0.25f), new(OnSample, 0.5f)]),
                new BoundedShape(new PolygonShape(Color.Green, [new(0.1f, 0.6f), new(0.9f, 0.7f), new(0.4f, 0.95f)]), new(0.3f, 0.65f), new(0.7f, OnSample + 0.75f)),
                new BoundedShape(new CircleShape(Color.White, new(0.2f, 0.8f), 0.15f), new(0.1f, 0.7f), new(0.3f, 0.9f)),
            ], 64, 64 },
            { "shapes reaching past the edges, a ring, a dot of a line and a rounded rect, on a wide image", [
                new CircleShape(Color.Yellow, new(0.9f, 0.1f), 0.6f),
                new CircleShape(Color.Blue, new(0.3f, 0.6f), 0.3f, Thickness: 0.05f),
                new LineShape(Color.Green, new(0.5f, 0.5f), new(0.5f, 0.5f), 0.2f),
                new LineShape(translucent, new(-0.2f, 1.1f), new(1.2f, 0.2f), 0.08f),
                new RoundedRectShape(translucent, new(0.6f, 0.55f), new(1.3f, 0.9f), 0.1f),
            ], 200, 90 },
            { "an empty and a one-point polygon, on a tiny image", [
                new PolygonShape(Color.Red, []),
                new PolygonShape(Color.Red, [new(0.5f, 0.5f)]),
                new RoundedRectShape(Color.White, Vector2.Zero, Vector2.One, 0.3f),
            ], 4, 4 },
        };
    }

    /// <summary>
    /// The egg picture alone costs Reference about 9.4 million Contains calls: 384 × 384 pixels ×
    /// 16 samples × 4 shapes.
    /// </summary>
    [Trait("Category", "Slow")]
    [Theory]
    [MemberData(nameof(Pictures))]
    public void Paints_exactly_what_testing_every_sample_against_every_shape_paints(string picture, VectorShape[] shapes, int width, int height)
    {
        var expected = Reference(shapes, width, height);
        var actual = VectorRasterizer.Render(shapes, width, height);
        var differing = Enumerable.Range(0, expected.Length).Count(i => expected[i] != actual[i]);
        Assert.True(differing == 0, $"{picture}: {differing} of {expected.Length} bytes differ");
        // Two blank images would also agree, so at least one byte must be painted.
        Assert.Contains(actual, b => b != 0);
    }
}
