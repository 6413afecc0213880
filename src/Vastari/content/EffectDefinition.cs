using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A particle effect of content/effects.json. <see cref="Template"/> is an inactive template object named
/// after the effect with a <see cref="ParticleEffect"/>: the battle's effect entries are copies of it, and a
/// move's particle is it. A projectile effect also has a launch speed and the effect shown where it hits.
/// </summary>
public sealed class EffectDefinition
{
    public EffectDefinition(string name, List<ParticleEmitter> emitters, float velocity)
    {
        Name = name;
        Emitters = emitters;
        Velocity = velocity;
        Template = SceneObject.CreateTemplate(name);
        var effect = Template.AddComponent<ParticleEffect>();
        foreach (var emitter in emitters) effect.AddEmitter(emitter);
        Template.SetActive(false);
    }

    public string Name { get; }

    public IReadOnlyList<ParticleEmitter> Emitters { get; }

    /// <summary>Launch speed in units per second; 0 for an effect shown in place.</summary>
    public float Velocity { get; }

    /// <summary>The effect shown where a projectile hits; null when none is authored.</summary>
    public EffectDefinition? Explosion { get; internal set; }

    public SceneObject Template { get; }
}
