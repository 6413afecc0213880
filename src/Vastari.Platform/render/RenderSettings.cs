namespace Vastari.Platform;

/// <summary>Scene-wide drawing values; every scene starts from the defaults and its builder sets its own.</summary>
public static class RenderSettings
{
    private static readonly Color DefaultAmbientColor = new(0.38f, 0.4f, 0.45f);

    /// <summary>Light that reaches every surface whatever its direction (also when the sun is off).</summary>
    public static Color AmbientColor { get; set; } = DefaultAmbientColor;

    /// <summary>Back to the defaults (a scene is about to be built).</summary>
    internal static void Reset() => AmbientColor = DefaultAmbientColor;
}
