using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Render;

/// <summary>A two-part model (a body with a head on it) with an idle loop, a one-shot attack and a held faint.</summary>
internal static class TestModels
{
    internal static ModelDefinition Creature() => new()
    {
        Name = "creature",
        Parts =
        {
            // The child is listed first on purpose: parts may come in any order.
            new ModelPart { Name = "head", Shape = PrimitiveShape.Box, Parent = "body", Position = new Vector3(0, 1, 0), Size = new Vector3(0.5f) },
            new ModelPart { Name = "body", Shape = PrimitiveShape.Sphere, Position = new Vector3(0, 0.5f, 0) },
        },
        Clips =
        {
            Clip("idle", 1f, loop: true, hold: false, Track("body", AnimatedProperty.Position, (0f, Vector3.Zero), (0.5f, new Vector3(0, 0.2f, 0)), (1f, Vector3.Zero))),
            Clip("attack1", 0.5f, loop: false, hold: false, Track("body", AnimatedProperty.Position, (0f, Vector3.Zero), (0.25f, new Vector3(0, 0, 1f)), (0.5f, Vector3.Zero))),
            Clip("die", 1f, loop: false, hold: true, Track("", AnimatedProperty.Rotation, (0f, Vector3.Zero), (1f, new Vector3(0, 0, 90f)))),
        },
    };

    /// <summary>A live object carrying the model and an animator.</summary>
    internal static (SceneObject Root, ModelRenderer Renderer, Animator Animator) Spawn(ModelDefinition? model = null)
    {
        var root = new SceneObject("Monster");
        var renderer = root.AddComponent<ModelRenderer>();
        renderer.SetModel(model ?? Creature());
        return (root, renderer, root.AddComponent<Animator>());
    }

    internal static AnimationTrack Track(string part, AnimatedProperty property, params (float Time, Vector3 Value)[] keys)
    {
        var track = new AnimationTrack { Part = part, Property = property };
        foreach (var (time, value) in keys) track.Keys.Add(new Keyframe { Time = time, Value = value });
        return track;
    }

    private static AnimationClip Clip(string name, float length, bool loop, bool hold, params AnimationTrack[] tracks)
    {
        var clip = new AnimationClip { Name = name, Length = length, Loop = loop, HoldLastPose = hold };
        clip.Tracks.AddRange(tracks);
        return clip;
    }
}
