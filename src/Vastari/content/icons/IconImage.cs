using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A vector icon of content/icons.json and its pixels: <see cref="Rasterize"/> draws the shapes in order
/// with 4 × 4 supersampling into straight-alpha RGBA bytes, rows top to bottom, which a backend uploads as a texture.
/// </summary>
public sealed class IconImage
{
    private const int Samples = 4;
    private readonly IReadOnlyList<IconShape> _shapes;
    private byte[]? _pixels;

    internal IconImage(string name, int size, IReadOnlyList<IconShape> shapes) => (Name, Size, _shapes) = (name, size, shapes);

    public string Name { get; }

    /// <summary>Width and height in pixels.</summary>
    public int Size { get; }

    /// <summary>RGBA bytes, drawn on first use.</summary>
    public byte[] Pixels => _pixels ??= Rasterize();

    private byte[] Rasterize()
    {
        var rgba = new float[Size * Size * 4];
        foreach (var shape in _shapes)
            for (var y = 0; y < Size; y++)
                for (var x = 0; x < Size; x++)
                    Blend(rgba, (y * Size + x) * 4, shape.Color, Coverage(shape, x, y));
        return rgba.Select(c => (byte)MathF.Round(Math.Clamp(c, 0f, 1f) * 255f)).ToArray();
    }

    private static float Coverage(IconShape shape, int x, int y)
    {
        var hits = 0;
        for (var sy = 0; sy < Samples; sy++)
            for (var sx = 0; sx < Samples; sx++)
                if (shape.Contains(x + (sx + 0.5f) / Samples, y + (sy + 0.5f) / Samples)) hits++;
        return hits / (float)(Samples * Samples);
    }

    // "Source over" in straight alpha.
    private static void Blend(float[] rgba, int i, Color color, float coverage)
    {
        var a = color.A * coverage;
        if (a <= 0f) return;
        var under = rgba[i + 3] * (1f - a);
        var outA = a + under;
        rgba[i] = (color.R * a + rgba[i] * under) / outA;
        rgba[i + 1] = (color.G * a + rgba[i + 1] * under) / outA;
        rgba[i + 2] = (color.B * a + rgba[i + 2] * under) / outA;
        rgba[i + 3] = outA;
    }
}
