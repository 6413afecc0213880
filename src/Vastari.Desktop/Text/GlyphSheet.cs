using Raylib_cs;

namespace Vastari.Desktop.Text;

/// <summary>
/// A font's glyph images packed tightly into one RGBA image: rows of glyphs, tallest first, each inside a
/// transparent border of <see cref="Padding"/> texels so filtering never reads a neighbour; white texels with
/// the glyph's coverage as alpha, as raylib's own font atlases hold. raylib's packer makes a power-of-two
/// square, which at the game's sizes is more than half empty space.
/// </summary>
internal sealed unsafe class GlyphSheet : IDisposable
{
    public const int Padding = 1;

    private GlyphSheet(byte* rgba, int width, int height)
    {
        Rgba = rgba;
        Width = width;
        Height = height;
    }

    /// <summary>The texels, allocated by raylib's allocator (so an image made of them may be handed to raylib).</summary>
    public byte* Rgba { get; private set; }

    public int Width { get; }

    public int Height { get; }

    public ReadOnlySpan<byte> Texels => new(Rgba, Width * Height * 4);

    /// <summary>
    /// Packs the grayscale images of <paramref name="count"/> glyphs in rows <paramref name="width"/> texels wide,
    /// writing where each glyph landed to <paramref name="recs"/>; the glyph images are freed.
    /// </summary>
    public static GlyphSheet Pack(GlyphInfo* glyphs, int count, int width, Rectangle* recs)
    {
        var order = new int[count];
        for (var i = 0; i < count; i++)
        {
            order[i] = i;
            if (glyphs[i].Image.Format != PixelFormat.UncompressedGrayscale) Raylib.ImageFormat(ref glyphs[i].Image, PixelFormat.UncompressedGrayscale);
        }
        Array.Sort(order, (a, b) => glyphs[b].Image.Height.CompareTo(glyphs[a].Image.Height));
        int x = 0, y = 0, row = 0;
        foreach (var i in order)
        {
            var (w, h) = (glyphs[i].Image.Width + 2 * Padding, glyphs[i].Image.Height + 2 * Padding);
            if (x + w > width)
            {
                y += row;
                x = 0;
                row = 0;
            }
            recs[i] = new Rectangle(x + Padding, y + Padding, glyphs[i].Image.Width, glyphs[i].Image.Height);
            x += w;
            row = Math.Max(row, h);
        }
        var height = Math.Max(1, y + row);
        var bytes = width * height * 4;
        var rgba = (byte*)Raylib.MemAlloc((uint)bytes);
        var texels = new Span<byte>(rgba, bytes);
        // White everywhere, transparent but where a glyph covers: R, G, B 255 and A 0 as one word.
        new Span<uint>(rgba, width * height).Fill(BitConverter.IsLittleEndian ? 0x00FFFFFFu : 0xFFFFFF00u);
        for (var i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            var coverage = (byte*)image.Data;
            for (var gy = 0; gy < image.Height && coverage != null; gy++)
                for (var gx = 0; gx < image.Width; gx++)
                    texels[(((int)recs[i].Y + gy) * width + (int)recs[i].X + gx) * 4 + 3] = coverage[gy * image.Width + gx];
            Raylib.MemFree(image.Data);
            glyphs[i].Image.Data = null;
        }
        return new GlyphSheet(rgba, width, height);
    }

    /// <summary>Uploads the texels as a texture of their own, kept as gray and alpha (half the memory of RGBA).</summary>
    public Texture2D ToTexture()
    {
        var image = new Image { Data = Rgba, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
        // ImageFormat freed the RGBA texels and made the gray-and-alpha ones.
        Rgba = null;
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return texture;
    }

    public void Dispose()
    {
        Raylib.MemFree(Rgba);
        Rgba = null;
    }
}
