namespace Vastari.Platform;

/// <summary>Pixels read back from the screen or a render texture: RGBA, 8 bits a channel, top row first.</summary>
public sealed class CapturedImage
{
    public CapturedImage(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
            throw new ArgumentException($"An image of {width}×{height} needs {Math.Max(0, width * height * 4)} bytes, not {rgba.Length}.");
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    /// <summary>An image of one colour (what a headless capture returns).</summary>
    public static CapturedImage Filled(int width, int height, Color color)
    {
        var bytes = new byte[width * height * 4];
        byte[] px = [ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)];
        for (var i = 0; i < bytes.Length; i += 4) px.CopyTo(bytes, i);
        return new CapturedImage(width, height, bytes);
    }

    /// <summary>
    /// Sets every pixel's alpha to full. A render target keeps the alpha of what was blended into it last
    /// (a shadow leaves it below 1), which a picture file would show as see-through.
    /// </summary>
    public CapturedImage MakeOpaque()
    {
        for (var i = 3; i < Rgba.Length; i += 4) Rgba[i] = 255;
        return this;
    }

    /// <summary>The RGBA value at pixel (x, y) from the top-left.</summary>
    public (byte R, byte G, byte B, byte A) Pixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }

    private static byte ToByte(float c) => (byte)MathF.Round(Math.Clamp(c, 0f, 1f) * 255f);
}
