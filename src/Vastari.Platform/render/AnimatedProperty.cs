namespace Vastari.Platform;

/// <summary>What a track changes on its part, always relative to the part's rest pose.</summary>
public enum AnimatedProperty
{
    /// <summary>An offset added to the rest position.</summary>
    Position,
    /// <summary>Euler degrees applied after the rest rotation.</summary>
    Rotation,
    /// <summary>A factor on each axis of the part's scale (1, 1, 1 is the rest).</summary>
    Scale,
}
