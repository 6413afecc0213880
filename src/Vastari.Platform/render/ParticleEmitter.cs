using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// One authored layer of a <see cref="ParticleEffect"/>. Sizes are world units (a particle's diameter),
/// times are seconds from the moment the effect is shown; colour and size go from start to end over a
/// particle's life, and the backend draws them additively.
/// </summary>
public sealed class ParticleEmitter
{
    public EmitterKind Kind { get; set; }

    /// <summary>Particles released (Burst, Ring), or released per second (Trail).</summary>
    public int Count { get; set; } = 20;

    /// <summary>Wait before the emitter starts.</summary>
    public float Delay { get; set; }

    /// <summary>How long a trail keeps emitting; bursts and rings emit once.</summary>
    public float Duration { get; set; } = 1f;

    public float LifetimeMin { get; set; } = 0.5f;
    public float LifetimeMax { get; set; } = 1f;
    public float SpeedMin { get; set; } = 1f;
    public float SpeedMax { get; set; } = 2f;
    public float StartSize { get; set; } = 0.2f;
    public float EndSize { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.Clear;

    /// <summary>Downward acceleration in units per second squared (negative rises).</summary>
    public float Gravity { get; set; }

    /// <summary>Spawn radius: random within a sphere (Burst, Trail) or the circle's radius (Ring).</summary>
    public float Radius { get; set; }

    /// <summary>Half-angle in degrees of a burst's cone around the up axis.</summary>
    public float Spread { get; set; } = 180f;

    /// <summary>Where the emitter sits relative to the effect's object.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The time after which nothing of this emitter is alive.</summary>
    public float EndTime => Delay + (Kind == EmitterKind.Trail ? Duration : 0f) + LifetimeMax;
}
