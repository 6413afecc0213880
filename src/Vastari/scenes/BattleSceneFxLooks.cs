/*
 * Builds ready-made particle effects from emitter settings written out in code. Four methods pass
 * a name and their emitters to a shared helper, which puts a ParticleEffect on a new scene object
 * and returns that component. The explosion goes its own way: it is built on a template object and
 * returned as the SceneObject. Nothing is cached, so a second call builds a second object and a
 * caller that wants to share one must keep it.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>The looks of the battle's own effects: entry, defence, heal, faint and the fallback explosion.</summary>
internal static class BattleSceneFxLooks
{
    public static ParticleEffect Entry() => Effect("Entry",
        new ParticleEmitter { Kind = EmitterKind.Ring, Count = 28, Radius = 0.4f, SpeedMin = 2.2f, SpeedMax = 2.6f, LifetimeMin = 0.5f, LifetimeMax = 0.7f, StartSize = 0.22f, StartColor = new Color(1f, 0.95f, 0.6f), EndColor = new Color(1f, 0.7f, 0.2f, 0f), Offset = new Vector3(0, 0.1f, 0) },
        new ParticleEmitter { Kind = EmitterKind.Burst, Count = 24, Spread = 40f, SpeedMin = 1.5f, SpeedMax = 3.5f, LifetimeMin = 0.6f, LifetimeMax = 0.9f, StartSize = 0.16f, StartColor = Color.White, EndColor = new Color(0.6f, 0.85f, 1f, 0f), Offset = new Vector3(0, 0.2f, 0) });

    /// <summary>
    /// The second ring starts 0.2 after the first and lives up to 0.9, so the whole effect can run
    /// to 1.1, not the first ring's 1.0. Speeds of at most 0.1 leave most of the movement to
    /// Gravity.
    /// </summary>
    public static ParticleEffect Defend() => Effect("Defend",
        new ParticleEmitter { Kind = EmitterKind.Ring, Count = 36, Radius = 0.9f, SpeedMin = 0.05f, SpeedMax = 0.1f, LifetimeMin = 0.8f, LifetimeMax = 1f, StartSize = 0.3f, EndSize = 0.1f, Gravity = -2.5f, StartColor = new Color(0.5f, 0.8f, 1f), EndColor = new Color(0.3f, 0.5f, 1f, 0f), Offset = new Vector3(0, 0.1f, 0) },
        new ParticleEmitter { Kind = EmitterKind.Ring, Count = 30, Delay = 0.2f, Radius = 0.9f, SpeedMin = 0.05f, SpeedMax = 0.1f, LifetimeMin = 0.7f, LifetimeMax = 0.9f, StartSize = 0.26f, Gravity = -2.5f, StartColor = new Color(0.7f, 0.9f, 1f), EndColor = new Color(0.4f, 0.6f, 1f, 0f), Offset = new Vector3(0, 0.1f, 0) });

    public static ParticleEffect Heal() => Effect("Heal",
        new ParticleEmitter { Kind = EmitterKind.Burst, Count = 30, Radius = 0.7f, Spread = 15f, SpeedMin = 0.6f, SpeedMax = 1.4f, LifetimeMin = 0.8f, LifetimeMax = 1.2f, StartSize = 0.2f, StartColor = new Color(0.5f, 1f, 0.55f), EndColor = new Color(0.9f, 1f, 0.6f, 0f), Offset = new Vector3(0, 0.3f, 0) });

    /// <summary>
    /// EndSize is larger than StartSize here (0.45 to 0.8), so the particles swell while their
    /// alpha drops from 0.9 to 0.
    /// </summary>
    public static ParticleEffect Death() => Effect("Death",
        new ParticleEmitter { Kind = EmitterKind.Burst, Count = 26, Radius = 0.5f, Spread = 50f, SpeedMin = 0.4f, SpeedMax = 1.1f, LifetimeMin = 0.9f, LifetimeMax = 1.4f, StartSize = 0.45f, EndSize = 0.8f, Gravity = -0.6f, StartColor = new Color(0.55f, 0.55f, 0.6f, 0.9f), EndColor = new Color(0.3f, 0.3f, 0.35f, 0f), Offset = new Vector3(0, 0.4f, 0) });

    /// <summary>The explosion of a projectile whose effect brings none of its own.</summary>
    public static SceneObject ExplosionTemplate()
    {
        // The same steps as BattleSceneEffects.Shown: a template object, its ParticleEffect, then
        // the emitter.
        var template = SceneObject.CreateTemplate("Explosion");
        var effect = template.AddComponent<ParticleEffect>();
        effect.AddEmitter(new ParticleEmitter { Kind = EmitterKind.Burst, Count = 30, SpeedMin = 2f, SpeedMax = 4f, LifetimeMin = 0.3f, LifetimeMax = 0.6f, StartSize = 0.3f, StartColor = new Color(1f, 0.85f, 0.4f), EndColor = new Color(1f, 0.3f, 0.1f, 0f) });
        return template;
    }

    /// <summary>
    /// Emitters are added in argument order. The object gets no parent, and callers reach it
    /// through the returned component.
    /// </summary>
    private static ParticleEffect Effect(string name, params ParticleEmitter[] emitters)
    {
        var effect = new SceneObject(name).AddComponent<ParticleEffect>();
        foreach (var e in emitters) effect.AddEmitter(e);
        return effect;
    }
}
