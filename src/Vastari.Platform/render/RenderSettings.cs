namespace Vastari.Platform;

/// <summary>Scene-wide drawing values; every scene starts from the defaults and its builder sets its own.</summary>
public static class RenderSettings
{
    private static readonly Color DefaultAmbientColor = new(0.38f, 0.4f, 0.45f);
    private const float DefaultRimStrength = 0.5f;

    /// <summary>Light that reaches every surface whatever its direction (also when the sun is off).</summary>
    public static Color AmbientColor { get; set; } = DefaultAmbientColor;

    /// <summary>
    /// The sky's colour at the top of the picture, fading to the camera's background at the horizon; null
    /// for a sky of the background alone.
    /// </summary>
    public static Color? SkyTop { get; set; }

    /// <summary>Distance from the camera where fog (the camera's background colour) begins.</summary>
    public static float FogStart { get; set; }

    /// <summary>Distance where everything is fog; at or before <see cref="FogStart"/> there is none.</summary>
    public static float FogEnd { get; set; }

    /// <summary>How strong the rim light is on moving models' edges turned from the camera; a dark stage takes more, so dark monsters stand out on it.</summary>
    public static float RimStrength { get; set; } = DefaultRimStrength;

    /// <summary>Whether parts with a <see cref="ModelPart.Sway"/> move in the wind; off until a scene turns it on.</summary>
    public static bool Sway { get; set; }

    /// <summary>Back to the defaults (a scene is about to be built).</summary>
    internal static void Reset()
    {
        AmbientColor = DefaultAmbientColor;
        SkyTop = null;
        FogStart = 0f;
        FogEnd = 0f;
        RimStrength = DefaultRimStrength;
        Sway = false;
    }
}
