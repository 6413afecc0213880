using StbImageWriteSharp;

namespace Vastari.Platform;

/// <summary>PNG, JPEG and icon-file encoding of captured images, and writing them to files off the main thread.</summary>
public static class ImageEncoder
{
    /// <summary>The PNG bytes of <paramref name="image"/> (with its alpha channel).</summary>
    public static byte[] EncodePng(CapturedImage image)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(image.Rgba, image.Width, image.Height, ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    /// <summary>
    /// An .ico file holding every one of <paramref name="images"/> (square, 1–256 px) as a PNG entry, the form Windows
    /// reads since Vista and the only one it takes at 256 px.
    /// </summary>
    public static byte[] EncodeIco(IReadOnlyList<CapturedImage> images)
    {
        var pngs = images.Select(EncodePng).ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0); // reserved
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)images.Count);
        var offset = 6 + 16 * images.Count;
        for (var i = 0; i < images.Count; i++)
        {
            if (images[i].Width != images[i].Height || images[i].Width is < 1 or > 256) throw new ArgumentException($"An icon is square, 1 to 256 px, not {images[i].Width}×{images[i].Height}.", nameof(images));
            writer.Write((byte)(images[i].Width % 256)); // 0 stands for 256
            writer.Write((byte)(images[i].Height % 256));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // colour planes
            writer.Write((ushort)32); // bits per pixel
            writer.Write(pngs[i].Length);
            writer.Write(offset);
            offset += pngs[i].Length;
        }
        foreach (var png in pngs) writer.Write(png);
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>The JPEG bytes of <paramref name="image"/> at <paramref name="quality"/> (1–100, clamped); alpha is dropped.</summary>
    public static byte[] EncodeJpeg(CapturedImage image, int quality)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WriteJpg(image.Rgba, image.Width, image.Height, ColorComponents.RedGreenBlueAlpha, stream, Math.Clamp(quality, 1, 100));
        return stream.ToArray();
    }

    /// <summary>
    /// Encodes on a worker thread and writes <paramref name="path"/>, creating its folder: JPEG when
    /// <paramref name="jpegQuality"/> is given, else PNG. The task fails (and logs) when the file cannot be written.
    /// </summary>
    public static Task WriteFileAsync(CapturedImage image, string path, int? jpegQuality = null) => Task.Run(() =>
    {
        try
        {
            var bytes = jpegQuality is { } q ? EncodeJpeg(image, q) : EncodePng(image);
            AppPaths.WriteAllBytes(path, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write the image '{path}': {e.Message}");
            throw;
        }
    });
}
