/*
 * Follows a captured image from raw RGBA bytes through PNG or JPEG encoding to a file, and checks
 * what a headless host captures. Encoded data is read back with StbImageSharp, so the encoder is
 * not judged by its own code. Sample builds the same picture on each call from a fixed seed, which
 * makes sizes and pixels comparable.
 */
using StbImageSharp;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Render;

public sealed class ImageEncoderTests
{
    // A gradient with noise, so JPEG quality makes a difference in size.
    private static CapturedImage Sample()
    {
        const int w = 64, h = 48;
        var random = new Random(5);
        var bytes = new byte[w * h * 4];
        for (var i = 0; i < w * h; i++)
        {
            // The column reaches 63 * 4 = 252 and the row below 47 * 5 = 235, so neither gradient
            // wraps around in its byte.
            bytes[i * 4] = (byte)(i % w * 4);
            bytes[i * 4 + 1] = (byte)(i / w * 5);
            bytes[i * 4 + 2] = (byte)random.Next(256);
            bytes[i * 4 + 3] = 255;
        }
        return new CapturedImage(w, h, bytes);
    }

    [Fact]
    public void Png_keeps_every_pixel_and_jpeg_shrinks_with_its_quality()
    {
        var image = Sample();
        var decoded = ImageResult.FromMemory(ImageEncoder.EncodePng(image), ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((image.Width, image.Height), (decoded.Width, decoded.Height));
        Assert.Equal(image.Rgba, decoded.Data);

        var high = ImageEncoder.EncodeJpeg(image, 95);
        var low = ImageEncoder.EncodeJpeg(image, 20);
        // FF D8 is the marker that opens a JPEG stream.
        Assert.Equal(new byte[] { 0xFF, 0xD8 }, low[..2]);
        Assert.True(low.Length < high.Length, $"quality 20 gave {low.Length} bytes, 95 gave {high.Length}");
        // JPEG is lossy, so only the dimensions can be compared, not the pixels as for PNG.
        var jpeg = ImageResult.FromMemory(high, ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((64, 48), (jpeg.Width, jpeg.Height));
    }

    [Fact]
    public async Task Writing_creates_a_missing_folder_and_a_file_in_the_folder_s_place_fails_and_is_logged()
    {
        var root = Directory.CreateTempSubdirectory("vastari-encoder-").FullName;
        try
        {
            var path = Path.Combine(root, "Prints", "0.png");
            await ImageEncoder.WriteFileAsync(Sample(), path);
            Assert.True(File.Exists(path));

            Log.ClearHistory();
            // A plain file takes the name that the folder would need, so the folder cannot be
            // created and the write has to fail.
            File.WriteAllText(Path.Combine(root, "Blocked"), "");
            var blocked = Path.Combine(root, "Blocked", "1.png");
            await Assert.ThrowsAnyAsync<IOException>(() => ImageEncoder.WriteFileAsync(Sample(), blocked));
            // The failure is reported twice: the caller gets the exception, and the log names the
            // file.
            Assert.Contains(Log.History, e => e.Level == LogLevel.Error && e.Message.Contains("1.png"));
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    [Fact]
    public void A_headless_capture_is_the_screen_size_in_the_main_camera_background()
    {
        using var host = TestHost.Start();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // The camera has no target texture, so it serves as the main camera and its background
        // colours the whole capture.
        camera.Background = new Color(1f, 0f, 0f);
        var shot = FrameCapture.ReadScreen();
        Assert.Equal((Screen.Width, Screen.Height), (shot.Width, shot.Height));
        Assert.Equal((255, 0, 0, 255), ((int)shot.Pixel(3, 4).R, (int)shot.Pixel(3, 4).G, (int)shot.Pixel(3, 4).B, (int)shot.Pixel(3, 4).A));
        Assert.Throws<InvalidOperationException>(() => FrameCapture.ReadCamera(camera));
    }

    /// <summary>
    /// Two by two pixels at four bytes each need 16 bytes, so 15 is one short.
    /// </summary>
    [Fact]
    public void An_image_refuses_pixels_that_do_not_match_its_size() =>
        Assert.Throws<ArgumentException>(() => new CapturedImage(2, 2, new byte[15]));
}
