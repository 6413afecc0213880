namespace Vastari.Platform;

/// <summary>Where a touch is in its life during the current frame.</summary>
public enum TouchPhase
{
    /// <summary>Put down this frame.</summary>
    Began,
    /// <summary>Held and moved since the last frame.</summary>
    Moved,
    /// <summary>Held without moving since the last frame.</summary>
    Stationary,
    /// <summary>Lifted this frame; the touch is gone next frame.</summary>
    Ended,
}
