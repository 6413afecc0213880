using Raylib_cs;
using Vastari.Platform;

namespace Vastari.Desktop.UiDrawing;

/// <summary>
/// Where the <see cref="UiAtlas"/> holds each generated sprite texture (copied in on first use). Textures
/// from files, large ones and ones that no longer fit keep drawing from their own textures.
/// </summary>
internal sealed class AtlasSprites : IDisposable
{
    // Panels, badges and icons. Pictures (portraits at 256 texels, full-screen art) would each take a band of the
    // atlas's rows; they draw from their own textures, which costs a draw call or two where one shows.
    private const int MaxSide = 128;

    private readonly UiAtlas _atlas;
    private readonly SpriteTextures _textures;
    private readonly Dictionary<object, Rectangle?> _regions = new();

    public AtlasSprites(UiAtlas atlas, SpriteTextures textures)
    {
        _atlas = atlas;
        _textures = textures;
        _textures.Released += Forget;
    }

    /// <summary>The sprite's whole texture within the atlas, or null when it draws from its own texture.</summary>
    public Rectangle? Region(Sprite sprite)
    {
        if (sprite.Pixels is not { } pixels || sprite.IsReleased) return null;
        var key = sprite.TextureKey;
        if (!_regions.TryGetValue(key, out var region))
        {
            region = sprite.TextureWidth <= MaxSide && sprite.TextureHeight <= MaxSide ? _atlas.TryAdd(pixels, sprite.TextureWidth, sprite.TextureHeight) : null;
            _regions[key] = region;
        }
        return region;
    }

    public void Dispose() => _textures.Released -= Forget;

    // Its atlas space is not reused; the entry goes so the released pixels are not kept alive.
    private void Forget(object key) => _regions.Remove(key);
}
