namespace Vastari.Platform;

/// <summary>What a camera does to its image before drawing.</summary>
public enum CameraClear
{
    /// <summary>Fills with the camera's background colour.</summary>
    SolidColor,
    /// <summary>Keeps what earlier cameras drew and draws over it.</summary>
    DepthOnly,
}
