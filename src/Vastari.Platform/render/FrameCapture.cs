namespace Vastari.Platform;

/// <summary>
/// Screen and camera capture for game code, through the host's <see cref="EngineDevices.FrameCapture"/>. Headless, a capture is an image of the right size filled
/// with the background of the main camera (or black), so flows that photograph still run in tests.
/// </summary>
public static class FrameCapture
{
    private sealed class Headless : IFrameCapture
    {
        public CapturedImage ReadScreen() =>
            CapturedImage.Filled(Screen.Width, Screen.Height, Camera.Main?.Background ?? Color.Black);

        public CapturedImage ReadCamera(Camera camera) =>
            CapturedImage.Filled(camera.PixelWidth, camera.PixelHeight, camera.Background);
    }

    /// <summary>The capture that draws nothing.</summary>
    public static IFrameCapture HeadlessDevice { get; } = new Headless();

    /// <summary>The screen as drawn so far this frame.</summary>
    public static CapturedImage ReadScreen() => EngineDevices.InUse.FrameCapture.ReadScreen();

    /// <summary>A camera with a target texture rendered once and read back.</summary>
    public static CapturedImage ReadCamera(Camera camera)
    {
        if (camera.TargetTexture == null) throw new InvalidOperationException($"{camera.Describe()} has no target texture to read.");
        return EngineDevices.InUse.FrameCapture.ReadCamera(camera);
    }
}
