using System.Numerics;
using Raylib_cs;
using Vastari.Platform;

namespace Vastari.Desktop.Text;

/// <summary>
/// The game's font, loaded once per whole pixel size (text is crispest at the size its atlas was made
/// for) with every Latin-1 letter and the typographic punctuation. Text is measured with the very atlas
/// it is drawn with, so layout and drawing agree. Each size's glyphs are packed tightly (<see cref="GlyphSheet"/>)
/// and, once an <see cref="Atlas"/> is given, copied into it, so the size keeps no texture of its own.
/// </summary>
internal sealed unsafe class FontLibrary : IDisposable
{
    // Resizing the window rescales every label, so sizes come and go; the least recently used atlas makes room.
    private const int MaxAtlases = 24;
    // Glyph rows this wide make sheets of a few hundred rows at the game's sizes.
    private const int SheetWidth = 512;
    // Taller sheets (display sizes) would crowd the atlas's many small panels and icons: they keep their own texture.
    private const int MaxSheetHeightInAtlas = 256;
    private static readonly int[] Codepoints = BuildCodepoints();
    private readonly Dictionary<int, (Font Font, bool InAtlas, long LastUse)> _fonts = new();
    private readonly string? _file;
    private long _uses;

    /// <param name="file">The TTF file found by <see cref="FontLocator"/>, or null for the built-in font.</param>
    public FontLibrary(string? file)
    {
        _file = file;
        if (_file == null) Log.Warning("No TTF font was found (install fonts-dejavu-core); text uses raylib's built-in font without accents.");
        else Log.Info($"Text font: {Path.GetFileName(_file)}{(_file == FontLocator.Shipped ? " (the game's own)" : "")}");
    }

    /// <summary>Where sizes loaded from now on put their glyphs; null keeps each size in a texture of its own.</summary>
    public IGlyphAtlas? Atlas { get; set; }

    /// <summary>True when a TTF font is in use (not the built-in fallback).</summary>
    public bool HasFont => _file != null;

    /// <summary>The atlas for <paramref name="pixelSize"/> (rounded, at least 6).</summary>
    public Font Get(float pixelSize)
    {
        var size = Math.Max(6, (int)MathF.Round(pixelSize));
        _uses++;
        if (_fonts.TryGetValue(size, out var entry))
        {
            _fonts[size] = entry with { LastUse = _uses };
            return entry.Font;
        }
        if (_file == null) return Raylib.GetFontDefault();
        if (_fonts.Count >= MaxAtlases) EvictOldest();
        // A size that cannot be made is remembered as the built-in font (which unloading leaves alone), so it is tried once.
        var loaded = Load(_file, size);
        if (loaded == null) Log.Warning($"The font {Path.GetFileName(_file)} could not be read at {size} px; that size uses the built-in font.");
        var (font, inAtlas) = loaded ?? (Raylib.GetFontDefault(), false);
        _fonts[size] = (font, inAtlas, _uses);
        return font;
    }

    /// <summary>Width and height in pixels of one line of <paramref name="text"/>.</summary>
    public Vector2 Measure(string text, float pixelSize)
    {
        if (text.Length == 0) return new Vector2(0, MathF.Round(pixelSize));
        return Raylib.MeasureTextEx(Get(pixelSize), text, MathF.Round(Math.Max(6, pixelSize)), Spacing(pixelSize));
    }

    /// <summary>Draws one line with its top-left at <paramref name="position"/>, snapped to whole pixels.</summary>
    public void Draw(string text, Vector2 position, float pixelSize, Raylib_cs.Color color)
    {
        var p = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        Raylib.DrawTextEx(Get(pixelSize), text, p, MathF.Round(Math.Max(6, pixelSize)), Spacing(pixelSize), color);
    }

    public void Dispose()
    {
        foreach (var entry in _fonts.Values) Unload(entry.Font, entry.InAtlas);
        _fonts.Clear();
    }

    // The glyphs rasterized at `size` and packed into the atlas, or into a texture of their own; null when the file cannot be read.
    // Glyph images are freed once packed: text is drawn and measured from the texture and the glyph metrics alone.
    private (Font Font, bool InAtlas)? Load(string file, int size)
    {
        var dataSize = 0;
        var data = Raylib.LoadFileData(file, ref dataSize);
        if (data == null) return null;
        GlyphInfo* glyphs;
        fixed (int* codepoints = Codepoints) glyphs = Raylib.LoadFontData(data, dataSize, size, codepoints, Codepoints.Length, FontType.Default);
        Raylib.UnloadFileData(data);
        if (glyphs == null) return null;
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(Codepoints.Length * sizeof(Rectangle)));
        using var sheet = GlyphSheet.Pack(glyphs, Codepoints.Length, SheetWidth, recs);
        var font = new Font { BaseSize = size, GlyphCount = Codepoints.Length, GlyphPadding = GlyphSheet.Padding, Recs = recs, Glyphs = glyphs };
        if (Atlas != null && sheet.Height <= MaxSheetHeightInAtlas && Atlas.TryAdd(sheet.Texels, sheet.Width, sheet.Height) is { } placed)
        {
            for (var i = 0; i < font.GlyphCount; i++)
            {
                recs[i].X += placed.X;
                recs[i].Y += placed.Y;
            }
            return (font with { Texture = Atlas.Texture }, true);
        }
        font.Texture = sheet.ToTexture();
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return (font, false);
    }

    private void EvictOldest()
    {
        var oldest = _fonts.MinBy(f => f.Value.LastUse);
        // Text already queued in raylib's batch may still use the texture: draw it before the texture goes.
        Rlgl.DrawRenderBatchActive();
        Unload(oldest.Value.Font, oldest.Value.InAtlas);
        _fonts.Remove(oldest.Key);
    }

    // A size in the atlas frees its glyphs and rects only: the atlas outlives it (its space is not reused).
    private static void Unload(Font font, bool inAtlas) => Raylib.UnloadFont(inAtlas ? font with { Texture = default } : font);

    // raylib's built-in font needs letter spacing; a TTF atlas has its own advances.
    private float Spacing(float pixelSize) => _file == null ? Math.Max(1f, pixelSize / 10f) : 0f;

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (var c = 32; c <= 126; c++) list.Add(c);
        for (var c = 160; c <= 255; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return list.ToArray();
    }
}
