using System.Collections.Concurrent;
using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Sprites generated in memory, so screens look finished without image files: plain and rounded
/// panels (sliced, white so an image's colour tints them), gradients, and icons painted from authored
/// vector shapes. Panels and gradients are cached by their parameters and shared.
/// </summary>
public static class SpriteFactory
{
    // Keyed by value: screens ask for the same few panels on every build, and a lookup must not format strings.
    private static readonly ConcurrentDictionary<(int Radius, int Outline, Color Edge), Sprite> _panels = new();
    private static readonly ConcurrentDictionary<(Color From, Color To, bool Vertical), Sprite> _gradients = new();
    private static readonly Lazy<Sprite> _solid = new(static () =>
        Sprite.FromPixels("solid", VectorRasterizer.Render([new RoundedRectShape(Color.White, Vector2.Zero, Vector2.One)], 4, 4), 4, 4));

    /// <summary>A small white square: a plain panel that an image's colour tints.</summary>
    public static Sprite Solid() => _solid.Value;

    /// <summary>
    /// A nine-slice panel with corners of <paramref name="radius"/> pixels, white inside and, with an
    /// <paramref name="outline"/> width, an outline of <paramref name="outlineColor"/>.
    /// </summary>
    public static Sprite RoundedPanel(int radius, int outline = 0, Color? outlineColor = null)
    {
        radius = Math.Max(1, radius);
        outline = Math.Clamp(outline, 0, radius);
        var edge = outlineColor ?? Color.Black;
        return _panels.GetOrAdd((radius, outline, edge), static key =>
        {
            var (radius, outline, edge) = key;
            var size = radius * 2 + 2;
            float u = 1f / size, r = radius * u;
            var shapes = new List<VectorShape>();
            if (outline > 0)
            {
                shapes.Add(new RoundedRectShape(edge, Vector2.Zero, Vector2.One, r));
                shapes.Add(new RoundedRectShape(Color.White, new Vector2(outline * u), new Vector2(1f - outline * u), r - outline * u));
            }
            else shapes.Add(new RoundedRectShape(Color.White, Vector2.Zero, Vector2.One, r));
            return Sprite.FromPixels($"rounded panel {radius}", VectorRasterizer.Render(shapes, size, size), size, size, new Padding(radius));
        });
    }

    /// <summary>A gradient from <paramref name="from"/> (top, or left) to <paramref name="to"/> (bottom, or right), to stretch over a rect.</summary>
    public static Sprite Gradient(Color from, Color to, bool vertical = true)
    {
        return _gradients.GetOrAdd((from, to, vertical), static key =>
        {
            var (from, to, vertical) = key;
            const int steps = 64;
            var pixels = new byte[steps * 4];
            for (var i = 0; i < steps; i++)
            {
                var c = Color.Lerp(from, to, i / (steps - 1f));
                pixels[i * 4] = Byte(c.R);
                pixels[i * 4 + 1] = Byte(c.G);
                pixels[i * 4 + 2] = Byte(c.B);
                pixels[i * 4 + 3] = Byte(c.A);
            }
            return vertical ? Sprite.FromPixels("gradient", pixels, 1, steps) : Sprite.FromPixels("gradient", pixels, steps, 1);
        });
    }

    /// <summary>An icon of <paramref name="size"/>×<paramref name="size"/> pixels painted from <paramref name="shapes"/> in unit coordinates.</summary>
    public static Sprite Icon(string name, IReadOnlyList<VectorShape> shapes, int size = 128) =>
        Sprite.FromPixels(name, VectorRasterizer.Render(shapes, size, size), size, size);

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
