using StbImageWriteSharp;

namespace Vastari.Platform;

/// <summary>PNG and JPEG encoding of captured images, and writing them to files off the main thread.</summary>
public static class ImageEncoder
{
    /// <summary>The PNG bytes of <paramref name="image"/> (with its alpha channel).</summary>
    public static byte[] EncodePng(CapturedImage image)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(image.Rgba, image.Width, image.Height, ColorComponents.RedGreenBlueAlpha, stream);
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
