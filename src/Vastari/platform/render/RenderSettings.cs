namespace Vastari.Platform;

/// <summary>Scene-wide drawing values: the ambient light and the size of the screen being drawn to.</summary>
public static class RenderSettings
{
    /// <summary>Light that reaches every surface whatever its direction (also when the sun is off).</summary>
    public static Color AmbientColor { get; set; } = new(0.38f, 0.4f, 0.45f);

    /// <summary>The screen in pixels; the backend keeps it in step with the window (1280×720 headless).</summary>
    public static int ScreenWidth { get; internal set; } = 1280;

    public static int ScreenHeight { get; internal set; } = 720;
}
