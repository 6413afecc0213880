using StbImageSharp;

namespace Vastari.Tests.Desktop;

/// <summary>A decoded screenshot and the colour checks the smoke tests make on it.</summary>
internal sealed class Screenshot
{
    private readonly ImageResult _image;

    private Screenshot(ImageResult image) => _image = image;

    public static Screenshot Load(string path) =>
        new(ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha));

    public int Width => _image.Width;
    public int Height => _image.Height;

    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (_image.Data[i], _image.Data[i + 1], _image.Data[i + 2]);
    }

    /// <summary>How many different colours appear (a blank or one-colour frame has 1).</summary>
    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < _image.Data.Length; i += 4) seen.Add(_image.Data[i] << 16 | _image.Data[i + 1] << 8 | _image.Data[i + 2]);
        return seen.Count;
    }

    /// <summary>The share of pixels in the rectangle (fractions of the image) that match <paramref name="test"/>.</summary>
    public double Share(Func<(byte R, byte G, byte B), bool> test, double left = 0, double top = 0, double right = 1, double bottom = 1)
    {
        int x0 = (int)(left * Width), x1 = (int)(right * Width), y0 = (int)(top * Height), y1 = (int)(bottom * Height);
        var hits = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                if (test(Pixel(x, y))) hits++;
        return (double)hits / Math.Max(1, (x1 - x0) * (y1 - y0));
    }

    /// <summary>Mean of (r + g + b) / 3 over the rectangle.</summary>
    public double Brightness(double left, double top, double right, double bottom)
    {
        double sum = 0;
        var n = 0;
        for (var y = (int)(top * Height); y < (int)(bottom * Height); y++)
            for (var x = (int)(left * Width); x < (int)(right * Width); x++)
            {
                var (r, g, b) = Pixel(x, y);
                sum += (r + g + b) / 3.0;
                n++;
            }
        return sum / Math.Max(1, n);
    }
}
