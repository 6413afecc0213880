using System.Numerics;
using Raylib_cs;
using Vastari.Platform;

namespace Vastari.Desktop.Text;

/// <summary>
/// The game's font, loaded once per whole pixel size (text is crispest at the size its atlas was made
/// for) with every Latin-1 letter and the typographic punctuation. Text is measured with the very atlas
/// it is drawn with, so layout and drawing agree.
/// </summary>
internal sealed unsafe class FontLibrary : IDisposable
{
    // Resizing the window rescales every label, so sizes come and go; the least recently used atlas makes room.
    private const int MaxAtlases = 24;
    private static readonly int[] Codepoints = BuildCodepoints();
    private readonly Dictionary<int, (Font Font, long LastUse)> _fonts = new();
    private readonly string? _file;
    private long _uses;

    /// <param name="file">The TTF file found by <see cref="FontLocator"/>, or null for the built-in font.</param>
    public FontLibrary(string? file)
    {
        _file = file;
        if (_file == null) Log.Warning("No TTF font was found (install fonts-dejavu-core); text uses raylib's built-in font without accents.");
        else Log.Info($"Text font: {Path.GetFileName(_file)}");
    }

    /// <summary>Raised before an atlas is unloaded to make room for another size.</summary>
    public event Action<Font>? Unloading;

    /// <summary>True when a TTF font is in use (not the built-in fallback).</summary>
    public bool HasFont => _file != null;

    /// <summary>The atlas for <paramref name="pixelSize"/> (rounded, at least 6).</summary>
    public Font Get(float pixelSize)
    {
        var size = Math.Max(6, (int)MathF.Round(pixelSize));
        _uses++;
        if (_fonts.TryGetValue(size, out var entry))
        {
            _fonts[size] = (entry.Font, _uses);
            return entry.Font;
        }
        if (_file == null) return Raylib.GetFontDefault();
        if (_fonts.Count >= MaxAtlases) EvictOldest();
        var font = Raylib.LoadFontEx(_file, size, Codepoints, Codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        FreeGlyphImages(font);
        _fonts[size] = (font, _uses);
        return font;
    }

    /// <summary>Width and height in pixels of one line of <paramref name="text"/>.</summary>
    public Vector2 Measure(string text, float pixelSize)
    {
        if (text.Length == 0) return new Vector2(0, MathF.Round(pixelSize));
        return Raylib.MeasureTextEx(Get(pixelSize), text, MathF.Round(Math.Max(6, pixelSize)), Spacing(pixelSize));
    }

    /// <summary>Draws one line with its top-left at <paramref name="position"/>, snapped to whole pixels.</summary>
    public void Draw(string text, Vector2 position, float pixelSize, Raylib_cs.Color color) => Draw(Get(pixelSize), text, position, pixelSize, color);

    /// <summary>Draws as <see cref="Draw(string, Vector2, float, Raylib_cs.Color)"/> with <paramref name="font"/>, a copy of this size's atlas.</summary>
    public void Draw(Font font, string text, Vector2 position, float pixelSize, Raylib_cs.Color color)
    {
        var p = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        Raylib.DrawTextEx(font, text, p, MathF.Round(Math.Max(6, pixelSize)), Spacing(pixelSize), color);
    }

    public void Dispose()
    {
        foreach (var (font, _) in _fonts.Values) Raylib.UnloadFont(font);
        _fonts.Clear();
    }

    private void EvictOldest()
    {
        var oldest = _fonts.MinBy(f => f.Value.LastUse);
        // Text already queued in raylib's batch may still use the atlas: draw it before the texture goes.
        Rlgl.DrawRenderBatchActive();
        Unloading?.Invoke(oldest.Value.Font);
        Raylib.UnloadFont(oldest.Value.Font);
        _fonts.Remove(oldest.Key);
    }

    // raylib keeps a CPU copy of every glyph's pixels beside the atlas, for drawing text into images, which the game
    // never does: text is drawn and measured from the texture and the glyph metrics alone. UnloadFont frees null alike.
    private static void FreeGlyphImages(Font font)
    {
        for (var i = 0; i < font.GlyphCount; i++)
        {
            Raylib.MemFree(font.Glyphs[i].Image.Data);
            font.Glyphs[i].Image.Data = null;
        }
    }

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
