using System.Numerics;

namespace Vastari.Platform;

/// <summary>Paints vector shapes into RGBA pixels with 4×4 supersampling for smooth edges.</summary>
public static class VectorRasterizer
{
    private const int Samples = 4;

    /// <summary>RGBA bytes (rows top to bottom, straight alpha) of <paramref name="shapes"/> over a transparent <paramref name="width"/>×<paramref name="height"/> image.</summary>
    public static byte[] Render(IReadOnlyList<VectorShape> shapes, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                Vector4 dst = Vector4.Zero;
                foreach (var shape in shapes)
                {
                    var coverage = Coverage(shape, x, y, width, height);
                    if (coverage <= 0f) continue;
                    var c = shape.Color;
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
        return pixels;
    }

    private static float Coverage(VectorShape shape, int x, int y, int width, int height)
    {
        var hits = 0;
        for (var sy = 0; sy < Samples; sy++)
            for (var sx = 0; sx < Samples; sx++)
            {
                var p = new Vector2((x + (sx + 0.5f) / Samples) / width, (y + (sy + 0.5f) / Samples) / height);
                if (shape.Contains(p)) hits++;
            }
        return hits / (float)(Samples * Samples);
    }

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
