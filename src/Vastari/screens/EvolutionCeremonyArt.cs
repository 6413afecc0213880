/*
 * Equips a rig with the evolution ceremony and the two particle effects it switches on. Build adds
 * the component and stores both effects in it, each made by Effect as a hidden object at the rig's
 * position. When an evolution is announced, the ceremony shows the gathering light, spins the old
 * form for the given duration, then shows the burst.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>The evolution ceremony's light on the detail rig: rising motes round the old form, then a burst and a ring as the new one appears.</summary>
internal static class EvolutionCeremonyArt
{
    public static void Build(SceneObject rig, float duration)
    {
        var ceremony = rig.AddComponent<EvolutionCeremony>();
        // The spin and the gathering emitter get the same duration, 1.2 seconds for instance;
        // changing only one would part the light from the spin.
        ceremony.duration = duration;
        ceremony.gather = Effect(rig, "EvolutionGather", new ParticleEmitter
        {
            Kind = EmitterKind.Trail, Count = 70, Duration = duration, LifetimeMin = 0.5f, LifetimeMax = 0.8f, Radius = 0.9f,
            SpeedMin = 0.6f, SpeedMax = 1.4f, Spread = 20f, StartSize = 0.12f, EndSize = 0.02f, Gravity = -1.5f,
            StartColor = ScenePalette.EvolutionLight, EndColor = ScenePalette.EvolutionGlow.WithAlpha(0f), Offset = new Vector3(0f, 0.3f, 0f),
        });
        // Both emitters sit on one object, so a single activation shows burst and ring together.
        ceremony.burst = Effect(rig, "EvolutionBurst",
            new ParticleEmitter
            {
                Kind = EmitterKind.Burst, Count = 60, LifetimeMin = 0.4f, LifetimeMax = 0.8f, SpeedMin = 2f, SpeedMax = 4f, StartSize = 0.2f, EndSize = 0.03f,
                StartColor = ScenePalette.EvolutionLight, EndColor = ScenePalette.EvolutionGlow.WithAlpha(0f), Offset = new Vector3(0f, 0.8f, 0f),
            },
            new ParticleEmitter
            {
                Kind = EmitterKind.Ring, Count = 40, LifetimeMin = 0.5f, LifetimeMax = 0.6f, SpeedMin = 3f, SpeedMax = 3f, Radius = 0.3f, StartSize = 0.22f, EndSize = 0.05f,
                StartColor = ScenePalette.EvolutionGlow, EndColor = ScenePalette.EvolutionGlow.WithAlpha(0f), Offset = new Vector3(0f, 0.05f, 0f),
            });
    }

    private static SceneObject Effect(SceneObject rig, string name, params ParticleEmitter[] emitters)
    {
        // Beside the rig, not under it: the rig's children are the models shown.
        var fx = new SceneObject(name);
        // Copied once: a rig moved after Build would leave its light behind.
        fx.Transform.Position = rig.Transform.Position;
        var particles = fx.AddComponent<ParticleEffect>();
        foreach (var emitter in emitters) particles.AddEmitter(emitter);
        fx.SetActive(false);
        return fx;
    }
}
