namespace Vastari.Platform;

/// <summary>
/// An image to draw in the UI: a part of a texture, with optional nine-slice borders. Its pixels come
/// either from an image file the backend loads (<see cref="TexturePath"/>, relative to the content
/// folder) or from RGBA pixels generated in memory (<see cref="Pixels"/>, see <see cref="SpriteFactory"/>);
/// the backend uploads each texture once and may key its cache on the sprite's <see cref="TextureKey"/>.
/// </summary>
public sealed class Sprite
{
    private Sprite(string name, string? path, byte[]? pixels, int width, int height, Rect rect, Padding border)
    {
        Name = name;
        TexturePath = path;
        Pixels = pixels;
        TextureWidth = width;
        TextureHeight = height;
        Rect = rect;
        Border = border;
    }

    public string Name { get; }

    /// <summary>Image file of the texture, or null for generated pixels.</summary>
    public string? TexturePath { get; }

    /// <summary>Generated texture: RGBA, 8 bits a channel, rows top to bottom; null for a file.</summary>
    public byte[]? Pixels { get; }

    public int TextureWidth { get; }
    public int TextureHeight { get; }

    /// <summary>The part of the texture this sprite shows, in texture pixels.</summary>
    public Rect Rect { get; }

    /// <summary>Nine-slice borders in texture pixels (zero: not sliceable).</summary>
    public Padding Border { get; }

    /// <summary>What identifies the texture: the path, or this sprite's generated pixels.</summary>
    public object TextureKey => (object?)TexturePath ?? Pixels!;

    /// <summary>True after <see cref="Release"/>: the sprite is drawn no more and the backend frees its generated texture.</summary>
    public bool IsReleased { get; private set; }

    public float Width => Rect.Width;
    public float Height => Rect.Height;

    /// <summary>A sprite from an image file of <paramref name="width"/>×<paramref name="height"/> pixels (or a part of it).</summary>
    public static Sprite FromFile(string name, string path, int width, int height, Rect? rect = null, Padding border = default) =>
        new(name, path, null, width, height, rect ?? new Rect(0, 0, width, height), border);

    /// <summary>A sprite over generated RGBA pixels.</summary>
    public static Sprite FromPixels(string name, byte[] rgba, int width, int height, Padding border = default)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException($"Sprite '{name}': {rgba.Length} bytes do not make {width}×{height} RGBA pixels.");
        return new(name, null, rgba, width, height, new Rect(0, 0, width, height), border);
    }

    /// <summary>Another part of the same texture (an atlas entry).</summary>
    public Sprite Sub(string name, Rect rect, Padding border = default) => new(name, TexturePath, Pixels, TextureWidth, TextureHeight, rect, border);

    /// <summary>
    /// Frees the texture of pixels generated for a passing use (a photo shown once), which the backend would
    /// otherwise keep for the whole run. Sprites made with <see cref="Sub"/> from it share that texture.
    /// </summary>
    public void Release() => IsReleased = true;

    public override string ToString() => $"Sprite '{Name}'";
}
