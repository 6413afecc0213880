using Raylib_cs;
using Vastari.Platform;
using Camera = Vastari.Platform.Camera;
using Image = Raylib_cs.Image;

namespace Vastari.Desktop.Render;

/// <summary>Reads the screen (after flushing raylib's batch) or a camera's target back into engine images.</summary>
internal sealed unsafe class RaylibFrameCapture(Func<Camera, RenderTexture2D> renderCamera) : IFrameCapture
{
    public CapturedImage ReadScreen()
    {
        // Without the flush, 2D shapes and text still waiting in the batch would be missing.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        return Copy(image);
    }

    public CapturedImage ReadCamera(Camera camera)
    {
        var target = renderCamera(camera);
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image); // render textures are stored bottom-up
        return Copy(image);
    }

    private static CapturedImage Copy(Image image)
    {
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            return new CapturedImage(image.Width, image.Height, bytes);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
