using Raylib_cs;
using Vastari.Platform;
using Image = Raylib_cs.Image;

namespace Vastari.Desktop.UiDrawing;

/// <summary>GPU textures of UI sprites, uploaded once per texture (file path or generated pixels).</summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    private readonly Dictionary<object, Texture2D> _textures = new();
    private readonly HashSet<object> _failed = new();
    private readonly Dictionary<(object Key, Rect Region), bool> _opaque = new();
    private readonly Dictionary<(object Key, Rect Region), bool> _white = new();
    private readonly Dictionary<(object Key, Rect Region, bool Rows), bool> _flat = new();
    // The sprite that uploaded each generated texture, checked for release once a frame.
    private readonly Dictionary<object, Sprite> _generated = new();
    private readonly List<object> _released = new();
    private readonly string _contentFolder;

    public SpriteTextures(string contentFolder) => _contentFolder = contentFolder;

    /// <summary>The sprite's texture, or null when its file cannot be loaded (logged once).</summary>
    public Texture2D? Get(Sprite sprite)
    {
        if (sprite.IsReleased) return null;
        var key = sprite.TextureKey;
        if (_textures.TryGetValue(key, out var texture)) return texture;
        if (_failed.Contains(key)) return null;
        texture = sprite.Pixels is { } pixels ? Upload(pixels, sprite.TextureWidth, sprite.TextureHeight) : Load(sprite.TexturePath!);
        if (texture.Id == 0)
        {
            _failed.Add(key);
            Log.Warning($"The sprite '{sprite.Name}' has no loadable texture ({sprite.TexturePath ?? "pixels"}).");
            return null;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        _textures[key] = texture;
        if (sprite.Pixels != null) _generated[key] = sprite;
        return texture;
    }

    /// <summary>
    /// Whether every texel of the sprite's generated pixels within <paramref name="region"/> (texture pixels) is fully
    /// opaque, so whatever it is drawn over need not be drawn. Textures from files count as not opaque.
    /// </summary>
    public bool IsOpaque(Sprite sprite, Rect region) => Every(_opaque, sprite, region, white: false);

    /// <summary>
    /// Whether every texel of the sprite's generated pixels within <paramref name="region"/> is opaque white, so the
    /// region draws exactly its tint colour. Textures from files count as not white.
    /// </summary>
    public bool IsWhite(Sprite sprite, Rect region) => Every(_white, sprite, region, white: true);

    /// <summary>
    /// Whether every row (with <paramref name="rows"/>, else every column) of the sprite's generated pixels within
    /// <paramref name="region"/> holds one colour, so stretching the region along it reads the same texels however it is
    /// filtered. Textures from files count as not flat.
    /// </summary>
    public bool IsFlat(Sprite sprite, Rect region, bool rows)
    {
        var key = (sprite.TextureKey, region, rows);
        if (_flat.TryGetValue(key, out var flat)) return flat;
        flat = sprite.Pixels is { } pixels && Flat(pixels, sprite.TextureWidth, sprite.TextureHeight, region, rows);
        _flat[key] = flat;
        return flat;
    }

    /// <summary>Raised with the texture key of each generated texture freed because its sprite was released.</summary>
    public event Action<object>? Released;

    /// <summary>Frees the generated textures whose sprites were released; call once a frame.</summary>
    public void Collect()
    {
        foreach (var (key, sprite) in _generated)
            if (sprite.IsReleased) _released.Add(key);
        foreach (var key in _released)
        {
            Raylib.UnloadTexture(_textures[key]);
            _textures.Remove(key);
            _generated.Remove(key);
            foreach (var entry in _opaque.Keys.Where(k => k.Key == key).ToList()) _opaque.Remove(entry);
            foreach (var entry in _white.Keys.Where(k => k.Key == key).ToList()) _white.Remove(entry);
            foreach (var entry in _flat.Keys.Where(k => k.Key == key).ToList()) _flat.Remove(entry);
            Released?.Invoke(key);
        }
        _released.Clear();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }

    private static bool Every(Dictionary<(object Key, Rect Region), bool> cache, Sprite sprite, Rect region, bool white)
    {
        var key = (sprite.TextureKey, region);
        if (cache.TryGetValue(key, out var every)) return every;
        every = sprite.Pixels is { } pixels && All(pixels, sprite.TextureWidth, sprite.TextureHeight, region, white);
        cache[key] = every;
        return every;
    }

    // Texels partly inside the region count: filtering reads them. Each must be opaque, and white too when asked.
    private static bool All(byte[] rgba, int width, int height, Rect region, bool white)
    {
        var (x0, y0) = (Math.Max(0, (int)MathF.Floor(region.X)), Math.Max(0, (int)MathF.Floor(region.Y)));
        var (x1, y1) = (Math.Min(width, (int)MathF.Ceiling(region.Right)), Math.Min(height, (int)MathF.Ceiling(region.Bottom)));
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var i = (y * width + x) * 4;
                var texel = white ? rgba[i] & rgba[i + 1] & rgba[i + 2] & rgba[i + 3] : rgba[i + 3];
                if (texel != 255) return false;
            }
        return true;
    }

    private static bool Flat(byte[] rgba, int width, int height, Rect region, bool rows)
    {
        var (x0, y0) = (Math.Max(0, (int)MathF.Floor(region.X)), Math.Max(0, (int)MathF.Floor(region.Y)));
        var (x1, y1) = (Math.Min(width, (int)MathF.Ceiling(region.Right)), Math.Min(height, (int)MathF.Ceiling(region.Bottom)));
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var (i, first) = ((y * width + x) * 4, rows ? (y * width + x0) * 4 : (y0 * width + x) * 4);
                if (BitConverter.ToInt32(rgba, i) != BitConverter.ToInt32(rgba, first)) return false;
            }
        return true;
    }

    private Texture2D Load(string path)
    {
        var full = Path.IsPathRooted(path) ? path : Path.Combine(_contentFolder, path);
        return File.Exists(full) ? Raylib.LoadTexture(full) : default;
    }

    private static Texture2D Upload(byte[] rgba, int width, int height)
    {
        fixed (byte* data = rgba)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.LoadTextureFromImage(image);
        }
    }
}
