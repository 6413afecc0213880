namespace Vastari.Platform;

/// <summary>Scene-wide drawing values.</summary>
public static class RenderSettings
{
    /// <summary>Light that reaches every surface whatever its direction (also when the sun is off).</summary>
    public static Color AmbientColor { get; set; } = new(0.38f, 0.4f, 0.45f);
}
