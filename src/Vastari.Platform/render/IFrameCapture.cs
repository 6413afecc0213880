namespace Vastari.Platform;

/// <summary>Reads drawn pixels back; the backend implements it (see <see cref="FrameCapture"/>).</summary>
public interface IFrameCapture
{
    /// <summary>The frame drawn so far, the whole screen. Read it at the end of the frame for a finished picture.</summary>
    CapturedImage ReadScreen();

    /// <summary>Renders <paramref name="camera"/> into its target texture now and reads the target back.</summary>
    CapturedImage ReadCamera(Camera camera);
}
