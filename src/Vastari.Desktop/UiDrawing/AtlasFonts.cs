using Raylib_cs;
using Vastari.Desktop.Text;

namespace Vastari.Desktop.UiDrawing;

/// <summary>
/// Copies of the font atlases that draw from the <see cref="UiAtlas"/>: the same glyphs and metrics, their
/// rects moved to where the atlas holds the font's texels. A font that does not fit draws from its own texture.
/// </summary>
internal sealed unsafe class AtlasFonts : IDisposable
{
    // The atlases of the biggest sizes (a splash title) are mostly empty space; they keep their own textures.
    private const int MaxSide = 512;

    private readonly UiAtlas _atlas;
    private readonly FontLibrary _fonts;
    private readonly Dictionary<uint, Font?> _copies = new();

    public AtlasFonts(UiAtlas atlas, FontLibrary fonts)
    {
        _atlas = atlas;
        _fonts = fonts;
        _fonts.Unloading += Forget;
    }

    /// <summary>The copy of <paramref name="font"/> that draws from the atlas, or the font itself.</summary>
    public Font Get(Font font)
    {
        if (!_copies.TryGetValue(font.Texture.Id, out var copy))
        {
            copy = Copy(font);
            _copies[font.Texture.Id] = copy;
        }
        return copy ?? font;
    }

    public void Dispose()
    {
        _fonts.Unloading -= Forget;
        foreach (var copy in _copies.Values) Free(copy);
        _copies.Clear();
    }

    private Font? Copy(Font font)
    {
        if (font.Texture.Width > MaxSide || font.Texture.Height > MaxSide) return null;
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var placed = _atlas.TryAdd(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4), image.Width, image.Height);
        Raylib.UnloadImage(image);
        if (placed is not { } region) return null;
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(font.GlyphCount * sizeof(Rectangle)));
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(font.GlyphCount * sizeof(GlyphInfo)));
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var r = font.Recs[i];
            recs[i] = new Rectangle(r.X + region.X, r.Y + region.Y, r.Width, r.Height);
            glyphs[i] = font.Glyphs[i];
        }
        return font with { Texture = _atlas.Texture, Recs = recs, Glyphs = glyphs };
    }

    private void Forget(Font font)
    {
        if (!_copies.Remove(font.Texture.Id, out var copy)) return;
        Free(copy);
    }

    // The copy's texture is the atlas, which outlives it: only its own arrays go.
    private static void Free(Font? copy)
    {
        if (copy is not { } c) return;
        Raylib.MemFree(c.Recs);
        Raylib.MemFree(c.Glyphs);
    }
}
