using System.Numerics;
using Raylib_cs;
using Vastari.Desktop.Render;
using Vastari.Desktop.Text;
using Vastari.Platform;
using Rect = Vastari.Platform.Rect;

namespace Vastari.Desktop.UiDrawing;

/// <summary>
/// Draws the UI toolkit's draw items over the 3D picture: coloured rects, sprites, nine-slices with
/// their corners at the laid-out size, and text lines, each clipped by its scroll view's scissor.
/// Generated sprites, the fonts' glyphs and plain rects all draw from one <see cref="UiAtlas"/>, so a frame's
/// UI is a batch or two rather than one per texture change.
/// </summary>
internal sealed class UiRenderer : IDisposable
{
    // Smaller opaque items are not worth a mask quad.
    private const float MinOccluderArea = 4000f;

    private readonly List<UiDrawItem> _items = new();
    private readonly List<Rect> _occluders = new();
    private readonly FontLibrary _fonts;
    private readonly SpriteTextures _textures;
    private readonly UiAtlas _atlas = new();
    private readonly AtlasSprites _atlasSprites;
    private int _first;

    public UiRenderer(FontLibrary fonts, SpriteTextures textures)
    {
        _fonts = fonts;
        _textures = textures;
        fonts.Atlas = _atlas;
        _atlasSprites = new AtlasSprites(_atlas, textures);
    }

    /// <summary>Rects and sprite quads drawn last frame (a nine-slice counts its nine).</summary>
    public int QuadsDrawn { get; private set; }

    /// <summary>Text lines drawn last frame.</summary>
    public int TextsDrawn { get; private set; }

    /// <summary>
    /// Screen rects (whole pixels) that this frame's UI covers with opaque colour, found by <see cref="Collect"/>:
    /// the 3D picture under them is hidden and need not be shaded.
    /// </summary>
    public IReadOnlyList<Rect> Occluders => _occluders;

    /// <summary>
    /// Collects this frame's items; true when one of them hides the whole <paramref name="width"/>×<paramref name="height"/>
    /// screen (an opaque full-screen panel), so nothing under it — the 3D world nor earlier items — need be drawn.
    /// </summary>
    public bool Collect(UiSystem ui, int width, int height)
    {
        _items.Clear();
        _occluders.Clear();
        ui.CollectDrawItems(_items);
        _first = 0;
        for (var i = _items.Count - 1; i >= 0; i--)
            if (Covers(_items[i], width, height))
            {
                _first = i;
                return true;
            }
        for (var i = 0; i < _items.Count; i++)
            if (OpaqueArea(_items[i]) is { } area && area.Width * area.Height >= MinOccluderArea) _occluders.Add(area);
        return false;
    }

    /// <summary>Draws the collected items from the topmost full-screen one up.</summary>
    public void Draw()
    {
        QuadsDrawn = 0;
        TextsDrawn = 0;
        var shapes = Raylib.GetShapesTexture();
        var shapesRect = Raylib.GetShapesTextureRectangle();
        Raylib.SetShapesTexture(_atlas.Texture, _atlas.WhiteTexel);
        Rect? scissor = null;
        for (var i = _first; i < _items.Count; i++)
        {
            var item = _items[i];
            // A scroll view's rows beyond its edges are laid out but would paint nothing.
            if (item.Clip is { } clip && !Touches(item, clip)) continue;
            if (item.Clip != scissor)
            {
                if (scissor != null) Raylib.EndScissorMode();
                scissor = item.Clip;
                if (scissor is { } c) Raylib.BeginScissorMode((int)MathF.Floor(c.X), (int)MathF.Floor(c.Y), (int)MathF.Ceiling(c.Width), (int)MathF.Ceiling(c.Height));
            }
            DrawItem(item);
        }
        if (scissor != null) Raylib.EndScissorMode();
        Raylib.SetShapesTexture(shapes, shapesRect);
    }

    public void Dispose()
    {
        _atlasSprites.Dispose();
        _atlas.Dispose();
    }

    private bool Covers(in UiDrawItem item, int width, int height)
    {
        if (item.Clip != null || item.Color.A < 1f) return false;
        var r = item.Rect;
        if (r.X > 0f || r.Y > 0f || r.Right < width || r.Bottom < height) return false;
        return item.Kind switch
        {
            UiDrawKind.Rect => true,
            UiDrawKind.Sprite or UiDrawKind.SlicedSprite => item.Sprite is { } sprite && _textures.IsOpaque(sprite, new Rect(0, 0, sprite.TextureWidth, sprite.TextureHeight)) && _textures.Get(sprite) != null,
            _ => false,
        };
    }

    // The whole pixels an unclipped item paints opaque (a nine-slice: its centre, whose texels are opaque), one pixel
    // in from its edges so no filtered or partly covered pixel counts; null when it paints none for certain.
    private Rect? OpaqueArea(in UiDrawItem item)
    {
        if (item.Clip != null || item.Color.A < 1f) return null;
        var area = item.Kind switch
        {
            UiDrawKind.Rect => item.Rect,
            UiDrawKind.Sprite when item.Sprite is { } s && _textures.IsOpaque(s, item.Source) => item.Rect,
            UiDrawKind.SlicedSprite when item.Sprite is { } s && _textures.IsOpaque(s, Inset(s.Rect, s.Border)) => Inset(item.Rect, item.SliceBorder),
            _ => (Rect?)null,
        };
        if (area is not { } a) return null;
        var (x0, y0) = (MathF.Ceiling(a.X) + 1f, MathF.Ceiling(a.Y) + 1f);
        var (x1, y1) = (MathF.Floor(a.Right) - 1f, MathF.Floor(a.Bottom) - 1f);
        return x1 > x0 && y1 > y0 ? new Rect(x0, y0, x1 - x0, y1 - y0) : null;
    }

    // Text may reach past its line's rect (accents, descenders), by less than its size.
    private static bool Touches(in UiDrawItem item, Rect clip)
    {
        var r = item.Rect;
        var reach = item.Kind == UiDrawKind.Text ? item.FontSize : 0f;
        return r.X - reach < clip.Right && r.Right + reach > clip.X && r.Y - reach < clip.Bottom && r.Bottom + reach > clip.Y;
    }

    private static Rect Inset(Rect r, Padding p) => new(r.X + p.Left, r.Y + p.Top, r.Width - p.Left - p.Right, r.Height - p.Top - p.Bottom);

    private void DrawItem(in UiDrawItem item)
    {
        var color = PrimitiveLibrary.ToRaylib(item.Color);
        switch (item.Kind)
        {
            case UiDrawKind.Rect:
                Raylib.DrawRectangleRec(ToRaylib(item.Rect), color);
                QuadsDrawn++;
                break;
            case UiDrawKind.Text when item.Text is { Length: > 0 } text:
                _fonts.Draw(text, item.Rect.Min, item.FontSize, color);
                TextsDrawn++;
                break;
            case UiDrawKind.Sprite when item.Sprite != null && Texture(item.Sprite) is { } placed:
                Raylib.DrawTexturePro(placed.Texture, ToRaylib(item.Source, placed.Offset), ToRaylib(item.Rect), Vector2.Zero, 0f, color);
                QuadsDrawn++;
                break;
            case UiDrawKind.SlicedSprite when item.Sprite != null && Texture(item.Sprite) is { } placed:
                QuadsDrawn += DrawSliced(placed.Texture, item.Sprite.Rect, item.Sprite.Border, item.Rect, item.SliceBorder, color, placed.Offset);
                break;
        }
    }

    // The texture to draw the sprite from and where its texels start in it; null when it cannot be loaded.
    private (Texture2D Texture, Vector2 Offset)? Texture(Sprite sprite)
    {
        if (_atlasSprites.Region(sprite) is { } region) return (_atlas.Texture, new Vector2(region.X, region.Y));
        return _textures.Get(sprite) is { } own ? (own, Vector2.Zero) : null;
    }

    // Nine quads: corners at the screen border size, edges stretched one way, the centre both ways. Returns the quads drawn.
    private static int DrawSliced(Texture2D texture, Rect source, Padding sourceBorder, Rect dest, Padding border, Raylib_cs.Color color, Vector2 offset)
    {
        Span<float> sx = [source.X + offset.X, source.X + sourceBorder.Left + offset.X, source.Right - sourceBorder.Right + offset.X, source.Right + offset.X];
        Span<float> sy = [source.Y + offset.Y, source.Y + sourceBorder.Top + offset.Y, source.Bottom - sourceBorder.Bottom + offset.Y, source.Bottom + offset.Y];
        Span<float> dx = [dest.X, dest.X + border.Left, dest.Right - border.Right, dest.Right];
        Span<float> dy = [dest.Y, dest.Y + border.Top, dest.Bottom - border.Bottom, dest.Bottom];
        var drawn = 0;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                var d = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                if (d.Width <= 0f || d.Height <= 0f) continue;
                var s = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                Raylib.DrawTexturePro(texture, s, d, Vector2.Zero, 0f, color);
                drawn++;
            }
        return drawn;
    }

    private static Rectangle ToRaylib(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    private static Rectangle ToRaylib(Rect r, Vector2 offset) => new(r.X + offset.X, r.Y + offset.Y, r.Width, r.Height);
}
