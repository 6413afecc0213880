namespace Vastari.Platform;

/// <summary>How a track goes from one key to the next.</summary>
public enum Interpolation
{
    Linear,
    /// <summary>Holds each key's value until the next key.</summary>
    Step,
    /// <summary>Ease in and out (smoothstep) between keys.</summary>
    Smooth,
}
