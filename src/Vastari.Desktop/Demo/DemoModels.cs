/*
 * Describes the demo's creature, floor and sparkles as plain data, which DemoScene passes to its
 * model renderers and particle effect. The private helpers turn compact argument lists into parts,
 * clips and tracks. Parts point to their parent, and tracks to their part, by name, so renaming a
 * part means changing each reference as well. Each call builds new objects.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Desktop.Demo;

/// <summary>The demo's models, authored in code the way content files describe them.</summary>
internal static class DemoModels
{
    /// <summary>
    /// A part with a parent is placed relative to it: the body at 0.8, the head 0.85 above and the
    /// halo 0.7 above that give 2.35, just under DemoScene's label at 2.7. Left and right parts
    /// mirror each other by the sign of x and, for ears and arms, of the z rotation.
    /// </summary>
    public static ModelDefinition Creature()
    {
        var body = new Color(0.93f, 0.55f, 0.2f);
        var belly = new Color(1f, 0.85f, 0.55f);
        var dark = new Color(0.15f, 0.1f, 0.12f);
        var model = new ModelDefinition { Name = "demo-creature", ShadowRadius = 0.8f };
        model.Parts.AddRange(
        [
            Part("body", PrimitiveShape.Sphere, body, new(0, 0.8f, 0), new(1.3f, 1.2f, 1.2f)),
            Part("belly", PrimitiveShape.Sphere, belly, new(0, -0.1f, 0.35f), new(0.8f, 0.8f, 0.6f), "body"),
            Part("head", PrimitiveShape.Sphere, body, new(0, 0.85f, 0.1f), new(0.9f, 0.85f, 0.85f), "body"),
            Part("eyeL", PrimitiveShape.Sphere, dark, new(-0.2f, 0.1f, 0.38f), new(0.14f, 0.18f, 0.1f), "head"),
            Part("eyeR", PrimitiveShape.Sphere, dark, new(0.2f, 0.1f, 0.38f), new(0.14f, 0.18f, 0.1f), "head"),
            Part("earL", PrimitiveShape.Cone, body, new(-0.28f, 0.5f, 0), new(0.25f, 0.45f, 0.25f), "head", new(0, 0, 18)),
            Part("earR", PrimitiveShape.Cone, body, new(0.28f, 0.5f, 0), new(0.25f, 0.45f, 0.25f), "head", new(0, 0, -18)),
            Part("armL", PrimitiveShape.Capsule, body, new(-0.7f, 0, 0.1f), new(0.25f, 0.7f, 0.25f), "body", new(0, 0, -30)),
            Part("armR", PrimitiveShape.Capsule, body, new(0.7f, 0, 0.1f), new(0.25f, 0.7f, 0.25f), "body", new(0, 0, 30)),
            Part("footL", PrimitiveShape.Cylinder, dark, new(-0.35f, -0.6f, 0.1f), new(0.35f, 0.2f, 0.45f), "body"),
            Part("footR", PrimitiveShape.Cylinder, dark, new(0.35f, -0.6f, 0.1f), new(0.35f, 0.2f, 0.45f), "body"),
            Part("halo", PrimitiveShape.Torus, new Color(1f, 0.9f, 0.3f), new(0, 0.7f, 0), new(0.7f, 0.12f, 0.7f), "head"),
        ]);
        // Both tracks end in the pose they start from (360 degrees looks the same as 0), so the
        // loop has no visible jump at 2 seconds.
        model.Clips.Add(Clip("idle", 2f, true, false,
            Track("body", AnimatedProperty.Scale, (0f, Vector3.One), (1f, new Vector3(1.04f, 0.96f, 1.04f)), (2f, Vector3.One)),
            Track("halo", AnimatedProperty.Rotation, (0f, Vector3.Zero), (2f, new Vector3(0, 360, 0)))));
        // DemoDirector's trigger uses this clip's name, so change both together. The empty part
        // name moves the model as a whole, label included, up 1.2 at 0.4 s and back down by 0.8 s,
        // well before the next trigger two seconds later.
        model.Clips.Add(Clip("jump", 0.8f, false, false,
            Track("", AnimatedProperty.Position, (0f, Vector3.Zero), (0.4f, new Vector3(0, 1.2f, 0)), (0.8f, Vector3.Zero)),
            Track("armL", AnimatedProperty.Rotation, (0f, Vector3.Zero), (0.4f, new Vector3(0, 0, -100)), (0.8f, Vector3.Zero)),
            Track("armR", AnimatedProperty.Rotation, (0f, Vector3.Zero), (0.4f, new Vector3(0, 0, 100)), (0.8f, Vector3.Zero))));
        return model;
    }

    /// <summary>
    /// The box is 0.1 thick and centred at -0.05, which puts its top face exactly at height 0.
    /// </summary>
    public static ModelDefinition Ground() => new()
    {
        Name = "demo-ground",
        ShadowRadius = 0f,
        Parts = { Part("floor", PrimitiveShape.Box, new Color(0.33f, 0.55f, 0.36f), new(0, -0.05f, 0), new(14f, 0.1f, 14f)) },
    };

    /// <summary>
    /// Both emitters fade to alpha 0, so particles don't vanish abruptly. The ring's equal minimum
    /// and maximum speed and lifetime keep its particles together, each covering 2.5 × 0.7 = 1.75
    /// units. The longest lifetime, 1.1 s, fits in the two seconds between celebrations.
    /// </summary>
    public static ParticleEmitter[] Sparkles() =>
    [
        new ParticleEmitter { Kind = EmitterKind.Burst, Count = 40, SpeedMin = 1.5f, SpeedMax = 3f, LifetimeMin = 0.6f, LifetimeMax = 1.1f,
            StartSize = 0.5f, EndSize = 0.15f, StartColor = new Color(1f, 0.8f, 0.3f), EndColor = new Color(0.8f, 0.2f, 0.1f, 0f), Gravity = 3f, Spread = 50f },
        new ParticleEmitter { Kind = EmitterKind.Ring, Count = 32, Radius = 0.3f, SpeedMin = 2.5f, SpeedMax = 2.5f, LifetimeMin = 0.7f, LifetimeMax = 0.7f,
            StartSize = 0.55f, EndSize = 0.2f, StartColor = new Color(0.4f, 0.8f, 1f), EndColor = new Color(0.1f, 0.2f, 1f, 0f) },
    ];

    /// <summary>
    /// Without a parent the part hangs from the model itself; rotations are in degrees and default
    /// to none.
    /// </summary>
    private static ModelPart Part(string name, PrimitiveShape shape, Color color, Vector3 position, Vector3 size, string? parent = null, Vector3 rotation = default) =>
        new() { Name = name, Shape = shape, Color = color, Position = position, Size = size, Parent = parent, Rotation = rotation };

    /// <summary>
    /// The two flags are passed by position, loop before hold; both clips here leave hold off
    /// because they end in their starting pose.
    /// </summary>
    private static AnimationClip Clip(string name, float length, bool loop, bool hold, params AnimationTrack[] tracks)
    {
        var clip = new AnimationClip { Name = name, Length = length, Loop = loop, HoldLastPose = hold };
        clip.Tracks.AddRange(tracks);
        return clip;
    }

    /// <summary>
    /// Keys are added in the order given, with no sorting here, so list them by rising time and end
    /// at the clip's length.
    /// </summary>
    private static AnimationTrack Track(string part, AnimatedProperty property, params (float Time, Vector3 Value)[] keys)
    {
        var track = new AnimationTrack { Part = part, Property = property, Interpolation = Interpolation.Smooth };
        foreach (var (time, value) in keys) track.Keys.Add(new Keyframe { Time = time, Value = value });
        return track;
    }
}
