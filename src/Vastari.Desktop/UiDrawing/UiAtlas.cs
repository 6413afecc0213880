using System.Runtime.InteropServices;
using Raylib_cs;
using Vastari.Desktop.Text;

namespace Vastari.Desktop.UiDrawing;

/// <summary>
/// One big texture that the UI's generated sprites and the fonts' glyph sheets are copied into on first use, so a
/// frame of panels, icons, rects and text of every size draws from one texture: one batch, one draw call.
/// Each image sits inside a one-texel border holding its opposite edges, so filtering at its edges reads
/// what the image's own repeating texture would. Space is handed out in shelves of height classes
/// (multiples of 32 texels), an image taking the lowest that fits it, and is not reused: when the atlas is
/// full, further images keep their own textures.
/// </summary>
internal sealed unsafe class UiAtlas : IGlyphAtlas, IDisposable
{
    private const int Width = 2048;
    private const int Height = 512;
    private const int ShelfStep = 32;
    private const int Gutter = 1;

    // Open shelves: top edge, height class, and how far along they are filled.
    private readonly List<(int Y, int Height, int X)> _shelves = new();
    private int _bottom;

    public UiAtlas()
    {
        // Left uninitialised: only texels written by TryAdd are ever sampled, and untouched storage costs no memory.
        var id = Rlgl.LoadTexture(null, Width, Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Texture = new Texture2D { Id = id, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        // A white block whose centre texel draws plain shapes from the same texture.
        Span<byte> whiteTexels = stackalloc byte[3 * 3 * 4];
        whiteTexels.Fill(255);
        var white = TryAdd(whiteTexels, 3, 3) ?? throw new InvalidOperationException("The UI atlas has no room.");
        WhiteTexel = new Rectangle(white.X + 1.5f, white.Y + 1.5f, 0f, 0f);
    }

    public Texture2D Texture { get; }

    /// <summary>An empty rect on a white texel: as the shapes texture's rect, rects draw plain colour from the atlas.</summary>
    public Rectangle WhiteTexel { get; }

    /// <summary>Copies <paramref name="rgba"/> (<paramref name="width"/>×<paramref name="height"/>, rows top down) in; where it landed, or null when it does not fit.</summary>
    public Rectangle? TryAdd(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var w = width + 2 * Gutter;
        var h = height + 2 * Gutter;
        if (w > Width || h > Height) return null;
        var shelfHeight = Math.Min((h + ShelfStep - 1) / ShelfStep * ShelfStep, Height);
        var shelf = BestShelf(shelfHeight, w);
        if (shelf < 0)
        {
            if (_bottom + shelfHeight > Height) return null;
            _shelves.Add((_bottom, shelfHeight, 0));
            _bottom += shelfHeight;
            shelf = _shelves.Count - 1;
        }
        var (y, band, x) = _shelves[shelf];
        _shelves[shelf] = (y, band, x + w);
        // Text already batched from the atlas is drawn before its texels change.
        Rlgl.DrawRenderBatchActive();
        // The padded copy is native and freed at once: big managed copies would linger on the large object heap.
        var padded = (byte*)NativeMemory.Alloc((nuint)(w * h * 4));
        try
        {
            Pad(rgba, width, height, new Span<byte>(padded, w * h * 4));
            Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, w, h), padded);
        }
        finally
        {
            NativeMemory.Free(padded);
        }
        return new Rectangle(x + Gutter, y + Gutter, width, height);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    // The lowest open shelf at least `height` tall (and at most half again as tall, so little of it goes unused)
    // with `width` texels free; -1 when none has room.
    private int BestShelf(int height, int width)
    {
        var best = -1;
        for (var i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (s.Height < height || s.Height * 2 > height * 3 || s.X + width > Width) continue;
            if (best < 0 || s.Height < _shelves[best].Height) best = i;
        }
        return best;
    }

    // The image with a border of its opposite edges (and corners), as a repeating texture would wrap.
    private static void Pad(ReadOnlySpan<byte> rgba, int width, int height, Span<byte> padded)
    {
        var w = width + 2 * Gutter;
        var h = height + 2 * Gutter;
        for (var y = 0; y < h; y++)
        {
            var sy = ((y - Gutter) % height + height) % height;
            var row = padded.Slice(y * w * 4, w * 4);
            rgba.Slice(sy * width * 4, width * 4).CopyTo(row.Slice(Gutter * 4));
            rgba.Slice((sy * width + width - 1) * 4, 4).CopyTo(row);
            rgba.Slice(sy * width * 4, 4).CopyTo(row.Slice((w - 1) * 4));
        }
    }
}
