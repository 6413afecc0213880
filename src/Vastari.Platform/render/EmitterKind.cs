namespace Vastari.Platform;

/// <summary>How a particle emitter releases its particles.</summary>
public enum EmitterKind
{
    /// <summary>All at once, flying out within a cone around the effect's up axis (spread 180° = every direction).</summary>
    Burst,
    /// <summary>All at once, evenly round a circle in the effect's x–z plane, flying outwards.</summary>
    Ring,
    /// <summary>A steady stream at the effect's current position while it moves (a projectile's tail).</summary>
    Trail,
}
