/*
 * Builds in code the sphere models that BattleSceneWorld gives to species without a model of their
 * own. Template assembles the part, the clips and the components, and calls Clip once for the idle
 * loop and once for each trigger.
 */
using System.Numerics;
using Vastari.Platform;
using Vastari.Tests.Platform.Render;

namespace Vastari.Tests.BattleView;

/// <summary>Model templates whose animator knows every battle trigger, each a half-second clip.</summary>
internal static class BattleModels
{
    /// <summary>
    /// Clip compares against "die" by exact spelling, so renaming that entry would also lose its
    /// held pose.
    /// </summary>
    public static readonly string[] Triggers = ["attack1", "attack2", "attack3", "attack4", "damage", "die", "celebrate"];

    public static SceneObject Template(string name = "Model")
    {
        var model = new ModelDefinition { Name = name };
        model.Parts.Add(new ModelPart { Name = "body", Shape = PrimitiveShape.Sphere });
        model.Clips.Add(Clip("idle", loop: true));
        foreach (var trigger in Triggers) model.Clips.Add(Clip(trigger, loop: false));
        var template = SceneObject.CreateTemplate(name);
        template.AddComponent<ModelRenderer>().SetModel(model);
        template.AddComponent<Animator>();
        return template;
    }

    private static AnimationClip Clip(string name, bool loop)
    {
        var clip = new AnimationClip { Name = name, Length = loop ? 1f : 0.5f, Loop = loop, HoldLastPose = name == "die" };
        // The track finds its target by the part name "body" used in Template, and ends exactly at
        // the clip's length.
        clip.Tracks.Add(TestModels.Track("body", AnimatedProperty.Position, (0f, Vector3.Zero), (clip.Length, Vector3.UnitY)));
        return clip;
    }
}
