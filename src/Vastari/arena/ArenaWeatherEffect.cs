/*
 * Fills the arena's air with one endless particle stream suited to its weather. Build makes a gate
 * object with the drift as its child, takes the settings from Emitter and hands the child to the
 * gate's AmbientMotion. Emitter picks the numbers for each weather, and Stream adds what they all
 * share.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>The endless drift of an arena's air: a steady stream of particles over the whole fighting ground.</summary>
internal static class ArenaWeatherEffect
{
    /// <summary>Long enough to outlast any battle: the stream never ends, so the effect never hides itself.</summary>
    private const float Endless = 100_000f;

    /// <summary>The weather's effect under a gate that follows the scene's light and shadows.</summary>
    public static void Build(ArenaWeather weather, Vector3 centre)
    {
        var gate = new SceneObject("AmbientMotion");
        var air = new SceneObject("Weather", gate.Transform);
        // Emitter offsets count from here, so snow starting 4.5 up begins above the fighting
        // ground.
        air.Transform.Position = centre;
        var effect = air.AddComponent<ParticleEffect>();
        effect.AddEmitter(Emitter(weather));
        effect.Rimmed = weather != ArenaWeather.Snowfall;
        // The component sits on the gate, not on the drift it is given as its motion.
        gate.AddComponent<AmbientMotion>().motion = air;
    }

    /// <summary>
    /// Gravity's sign sets the direction: snow starts high and falls at 0.35, embers start at 0.2
    /// and rise at −0.35, wind has none. End colours have alpha 0, so particles fade out before
    /// they go. Pollen uses the last arm, as would any weather without its own.
    /// </summary>
    private static ParticleEmitter Emitter(ArenaWeather weather) => weather switch
    {
        ArenaWeather.Snowfall => Stream(50, 3.5f, 5f, new Vector3(0f, 4.5f, 2f), 8f, 0.1f, 0.3f, 0.13f, 0.09f,
            new Color(1f, 1f, 1f, 0.95f), new Color(0.85f, 0.92f, 1f, 0f), gravity: 0.35f),
        ArenaWeather.Embers => Stream(30, 2.5f, 4f, new Vector3(0f, 0.2f, 2f), 7f, 0.2f, 0.6f, 0.1f, 0.03f,
            new Color(1f, 0.7f, 0.2f, 1f), new Color(0.9f, 0.15f, 0.05f, 0f), gravity: -0.35f),
        ArenaWeather.Motes => Stream(18, 3f, 5f, new Vector3(0f, 1.5f, 2f), 6f, 0.05f, 0.2f, 0.08f, 0.05f,
            new Color(0.6f, 0.95f, 1f, 0.9f), new Color(0.4f, 0.6f, 1f, 0f), gravity: -0.03f),
        ArenaWeather.Fireflies => Stream(12, 3f, 5f, new Vector3(0f, 1f, 2f), 6f, 0.1f, 0.3f, 0.1f, 0.04f,
            new Color(0.85f, 1f, 0.3f, 1f), new Color(0.4f, 0.9f, 0.2f, 0f), gravity: -0.02f),
        ArenaWeather.Wind => Stream(30, 1.5f, 2.5f, new Vector3(-6f, 1.5f, 3f), 5f, 2.5f, 4f, 0.07f, 0.05f,
            new Color(1f, 1f, 1f, 0.8f), new Color(0.9f, 0.95f, 1f, 0f), gravity: 0f),
        _ => Stream(16, 3f, 5f, new Vector3(0f, 1.2f, 2f), 7f, 0.05f, 0.25f, 0.08f, 0.05f,
            new Color(1f, 0.95f, 0.6f, 0.9f), new Color(1f, 0.85f, 0.4f, 0f), gravity: -0.04f),
    };

    /// <summary>
    /// The rate times the average life gives the number in the air: snow at 50 a second living
    /// about 4.25 seconds settles near 212. The floats are passed by position, so a swapped pair
    /// still compiles.
    /// </summary>
    private static ParticleEmitter Stream(int perSecond, float lifeMin, float lifeMax, Vector3 offset, float radius,
        float speedMin, float speedMax, float startSize, float endSize, Color start, Color end, float gravity) => new()
    {
        Kind = EmitterKind.Trail, Count = perSecond, Duration = Endless, LifetimeMin = lifeMin, LifetimeMax = lifeMax,
        Offset = offset, Radius = radius, SpeedMin = speedMin, SpeedMax = speedMax, StartSize = startSize, EndSize = endSize,
        StartColor = start, EndColor = end, Gravity = gravity, Spread = 180f,
    };
}
