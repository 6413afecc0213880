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
/// UI is a batch or two rather than one per texture change. The atlas is sampled unfiltered while what is drawn
/// from it maps its texels onto whole pixels one to one (panels and icons at their own size, and text, which reads
/// the same either way): the same picture, and on a software rasterizer a filtered texel costs a third more; it is
/// filtered for what is stretched.
/// </summary>
internal sealed class UiRenderer : IDisposable
{
    // Smaller opaque items are not worth a mask quad.
    private const float MinOccluderArea = 4000f;

    // Nor, over a plain quad drawn earlier, the extra quads that cutting it round them takes.
    private const float MinCoverArea = 400f;

    // A plain quad is cut into at most this many pieces; past that the rest of its hidden pixels are painted anyway.
    private const int MaxPieces = 24;

    private readonly List<UiDrawItem> _items = new();
    private readonly List<Rect> _occluders = new();
    private readonly List<(int Index, Rect Area)> _opaque = new();
    private readonly List<Rectangle> _pieces = new();
    private readonly FontLibrary _fonts;
    private readonly SpriteTextures _textures;
    private readonly UiAtlas _atlas = new();
    private readonly AtlasSprites _atlasSprites;
    private int _first;
    private bool _covered;
    private bool _filtered = true;
    private bool _drawnBefore;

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
        _covered = false;
        for (var i = _items.Count - 1; i >= 0; i--)
            if (Covers(_items[i], width, height))
            {
                _first = i;
                return _covered = true;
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
        var start = _first;
        _filtered = true;
        _opaque.Clear();
        for (var i = start + 1; i < _items.Count; i++)
            if (OpaqueArea(_items[i]) is { } area && area.Width * area.Height >= MinCoverArea && Drawn(_items[i])) _opaque.Add((i, area));
        // The opaque full-screen item paints every pixel with its own colour: blending it would only read what it replaces.
        // Not on the first frame: the driver compiles a shader variant per blend state, and the first frame waits for
        // every one it uses, so the unblended one is left to the next frame.
        if (_covered && _drawnBefore)
        {
            Filter(_items[start]);
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            DrawItem(_items[start], start);
            start++;
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        for (var i = start; i < _items.Count; i++)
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
            Filter(item);
            if (i + 1 < _items.Count && FramedFillCentre(item, _items[i + 1]) is { } centre)
            {
                Filter(_items[i + 1]);
                DrawFramedFill(item, _items[i + 1], centre, i + 1);
                i++;
                continue;
            }
            DrawItem(item, i);
        }
        if (scissor != null) Raylib.EndScissorMode();
        // The fonts' glyphs are drawn from the atlas in the 3D world too, scaled.
        SetFiltered(true);
        Raylib.SetShapesTexture(shapes, shapesRect);
        _drawnBefore = true;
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

    // Samples the atlas filtered for an item stretched from it, unfiltered for one it maps onto whole pixels one to
    // one. Text (its glyphs are drawn at their own size on whole pixels), a plain rect, or a sprite with a texture of
    // its own reads either the same and leaves it as it is, so that it does not split the batch.
    private void Filter(in UiDrawItem item)
    {
        if (item.Sprite is not { } sprite || _atlasSprites.Region(sprite) == null) return;
        if (item.Kind == UiDrawKind.Sprite) SetFiltered(!OneToOne(item.Rect, item.Source));
        else if (item.Kind == UiDrawKind.SlicedSprite) SetFiltered(!SliceOneToOne(sprite, item.Rect, item.SliceBorder));
    }

    private void SetFiltered(bool filtered)
    {
        if (filtered == _filtered) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.SetTextureFilter(_atlas.Texture, filtered ? TextureFilter.Bilinear : TextureFilter.Point);
        _filtered = filtered;
    }

    // Whole pixels from whole texels, at the same size: every pixel centre falls on a texel centre.
    private static bool OneToOne(Rect dest, Rect source) =>
        dest.Width == source.Width && dest.Height == source.Height && Whole(dest.X) && Whole(dest.Y) && Whole(source.X) && Whole(source.Y);

    private static bool Whole(float v) => v == MathF.Floor(v);

    // A nine-slice whose corners are drawn at their own size on whole pixels, whose edges are one colour along the
    // way they stretch and whose centre is one colour, reaching one texel into the neighbouring slices, as filtering does.
    private bool SliceOneToOne(Sprite sprite, Rect dest, Padding border)
    {
        var (b, r) = (sprite.Border, sprite.Rect);
        // A side without a corner stretches up to the texture's edge, where filtering wraps round.
        if (border != b || Math.Min(Math.Min(b.Left, b.Right), Math.Min(b.Top, b.Bottom)) < 1f) return false;
        if (!OneToOne(new Rect(dest.X, dest.Y, b.Left, b.Top), new Rect(r.X, r.Y, b.Left, b.Top)) || !Whole(dest.Width) || !Whole(dest.Height)
            || !Whole(r.Width) || !Whole(r.Height) || !Whole(b.Left) || !Whole(b.Top) || !Whole(b.Right) || !Whole(b.Bottom)) return false;
        var (x0, x1, y0, y1) = (r.X + b.Left - 1f, r.Right - b.Right + 1f, r.Y + b.Top - 1f, r.Bottom - b.Bottom + 1f);
        return _textures.IsFlat(sprite, new Rect(x0, r.Y, x1 - x0, r.Height), rows: true)
            && _textures.IsFlat(sprite, new Rect(r.X, y0, r.Width, y1 - y0), rows: false);
    }

    // Whether an opaque item is sure to be painted: a sprite whose texture cannot be loaded is skipped.
    private bool Drawn(in UiDrawItem item) => item.Kind == UiDrawKind.Rect || (item.Sprite != null && Texture(item.Sprite) != null);

    private void DrawItem(in UiDrawItem item, int index)
    {
        var color = PrimitiveLibrary.ToRaylib(item.Color);
        switch (item.Kind)
        {
            case UiDrawKind.Rect:
                DrawPlain(ToRaylib(item.Rect), color, index, rect: true);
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
                var plainCentre = item.Clip == null && _textures.IsWhite(item.Sprite, Grow(Inset(item.Sprite.Rect, item.Sprite.Border)));
                QuadsDrawn += DrawSliced(placed.Texture, item.Sprite.Rect, item.Sprite.Border, item.Rect, item.SliceBorder, color, placed.Offset, centre: !plainCentre);
                if (plainCentre && SliceCentre(item.Rect, item.SliceBorder) is { Width: > 0f, Height: > 0f } centre)
                {
                    DrawPlain(centre, color, index);
                    QuadsDrawn++;
                }
                break;
        }
    }

    // A panel drawn as an opaque frame with a translucent fill over it, both nine-slices whose centres cover the same
    // pixels with plain colour: that centre is then painted once, in the colour the two would blend to, instead of twice.
    // Returns the shared centre, or null when the two items are not such a pair.
    private Rectangle? FramedFillCentre(in UiDrawItem frame, in UiDrawItem fill)
    {
        if (frame.Kind != UiDrawKind.SlicedSprite || fill.Kind != UiDrawKind.SlicedSprite || frame.Clip != fill.Clip) return null;
        if (frame.Sprite is not { } frameSprite || fill.Sprite is not { } fillSprite) return null;
        var (frameColor, fillColor) = (PrimitiveLibrary.ToRaylib(frame.Color), PrimitiveLibrary.ToRaylib(fill.Color));
        if (frameColor.A != 255 || fillColor.A is 0 or 255) return null;
        var centre = SliceCentre(frame.Rect, frame.SliceBorder);
        var other = SliceCentre(fill.Rect, fill.SliceBorder);
        if (centre.Width <= 0f || centre.Height <= 0f || (centre.X, centre.Y, centre.Width, centre.Height) != (other.X, other.Y, other.Width, other.Height)) return null;
        if (fill.Clip is { } clip && !Touches(fill, clip)) return null;
        // The centre quads sample half a texel past their source rects.
        if (!_textures.IsWhite(frameSprite, Grow(Inset(frameSprite.Rect, frameSprite.Border))) || !_textures.IsWhite(fillSprite, Grow(Inset(fillSprite.Rect, fillSprite.Border)))) return null;
        return Texture(frameSprite) != null && Texture(fillSprite) != null ? centre : null;
    }

    private void DrawFramedFill(in UiDrawItem frame, in UiDrawItem fill, Rectangle centre, int index)
    {
        var (frameColor, fillColor) = (PrimitiveLibrary.ToRaylib(frame.Color), PrimitiveLibrary.ToRaylib(fill.Color));
        var framePlaced = Texture(frame.Sprite!)!.Value;
        var fillPlaced = Texture(fill.Sprite!)!.Value;
        QuadsDrawn += DrawSliced(framePlaced.Texture, frame.Sprite!.Rect, frame.Sprite.Border, frame.Rect, frame.SliceBorder, frameColor, framePlaced.Offset, centre: false);
        QuadsDrawn += DrawSliced(fillPlaced.Texture, fill.Sprite!.Rect, fill.Sprite.Border, fill.Rect, fill.SliceBorder, fillColor, fillPlaced.Offset, centre: false);
        DrawPlain(centre, Over(fillColor, frameColor), index);
        QuadsDrawn++;
    }

    // A plain colour over `area` for item `index`, less the whole pixels that later opaque items paint over: on a
    // software rasterizer a panel under a row of buttons would otherwise be filled twice. The pieces meet on the
    // same edges, so every pixel still shown is painted exactly once, as by the one quad. Drawn as a quad of the
    // atlas's white texel, like the nine-slices around it, so the batch does not switch to triangles; a `rect`
    // item keeps raylib's rectangle.
    private void DrawPlain(Rectangle area, Raylib_cs.Color color, int index, bool rect = false)
    {
        _pieces.Clear();
        _pieces.Add(area);
        for (var k = 0; k < _opaque.Count && _pieces.Count <= MaxPieces; k++)
        {
            if (_opaque[k].Index <= index) continue;
            var cover = _opaque[k].Area;
            for (var p = _pieces.Count - 1; p >= 0; p--)
            {
                var piece = _pieces[p];
                var (x0, y0) = (MathF.Max(piece.X, cover.X), MathF.Max(piece.Y, cover.Y));
                var (x1, y1) = (MathF.Min(piece.X + piece.Width, cover.Right), MathF.Min(piece.Y + piece.Height, cover.Bottom));
                if (x1 <= x0 || y1 <= y0) continue;
                _pieces.RemoveAt(p);
                // Above and below the cover at the piece's full width, then left and right of it between them.
                if (y0 > piece.Y) _pieces.Add(new Rectangle(piece.X, piece.Y, piece.Width, y0 - piece.Y));
                if (y1 < piece.Y + piece.Height) _pieces.Add(new Rectangle(piece.X, y1, piece.Width, piece.Y + piece.Height - y1));
                if (x0 > piece.X) _pieces.Add(new Rectangle(piece.X, y0, x0 - piece.X, y1 - y0));
                if (x1 < piece.X + piece.Width) _pieces.Add(new Rectangle(x1, y0, piece.X + piece.Width - x1, y1 - y0));
            }
        }
        foreach (var piece in _pieces)
            if (rect) Raylib.DrawRectangleRec(piece, color);
            else Raylib.DrawTexturePro(_atlas.Texture, _atlas.WhiteTexel, piece, Vector2.Zero, 0f, color);
    }

    // What blending draws for a translucent colour over an opaque one: each product rounded to 8 bits, then summed.
    private static Raylib_cs.Color Over(Raylib_cs.Color top, Raylib_cs.Color under)
    {
        int Mix(int t, int u) => Scale(t, top.A) + Scale(u, 255 - top.A);
        return new Raylib_cs.Color(Mix(top.R, under.R), Mix(top.G, under.G), Mix(top.B, under.B), 255);
    }

    private static int Scale(int x, int y) => (x * y + 127) / 255;

    // The centre quad of a nine-slice, computed as the nine-slice computes it, so it covers the very same pixels.
    private static Rectangle SliceCentre(Rect dest, Padding border)
    {
        var (x0, y0) = (dest.X + border.Left, dest.Y + border.Top);
        return new Rectangle(x0, y0, dest.Right - border.Right - x0, dest.Bottom - border.Bottom - y0);
    }

    private static Rect Grow(Rect r) => new(r.X - 1f, r.Y - 1f, r.Width + 2f, r.Height + 2f);

    // The texture to draw the sprite from and where its texels start in it; null when it cannot be loaded.
    private (Texture2D Texture, Vector2 Offset)? Texture(Sprite sprite)
    {
        if (_atlasSprites.Region(sprite) is { } region) return (_atlas.Texture, new Vector2(region.X, region.Y));
        return _textures.Get(sprite) is { } own ? (own, Vector2.Zero) : null;
    }

    // Nine quads: corners at the screen border size, edges stretched one way, the centre both ways (unless left out). Returns the quads drawn.
    private static int DrawSliced(Texture2D texture, Rect source, Padding sourceBorder, Rect dest, Padding border, Raylib_cs.Color color, Vector2 offset, bool centre = true)
    {
        Span<float> sx = [source.X + offset.X, source.X + sourceBorder.Left + offset.X, source.Right - sourceBorder.Right + offset.X, source.Right + offset.X];
        Span<float> sy = [source.Y + offset.Y, source.Y + sourceBorder.Top + offset.Y, source.Bottom - sourceBorder.Bottom + offset.Y, source.Bottom + offset.Y];
        Span<float> dx = [dest.X, dest.X + border.Left, dest.Right - border.Right, dest.Right];
        Span<float> dy = [dest.Y, dest.Y + border.Top, dest.Bottom - border.Bottom, dest.Bottom];
        var drawn = 0;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                if (!centre && row == 1 && col == 1) continue;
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
