/*
 * Merges a plan's parts with a species' extras into one definition with resolved colours and
 * scaled lengths. The plan and the clips are shared between species, so Build makes new parts,
 * clips, tracks and keys instead of changing what it receives. Only a missing palette yields null;
 * other faults are reported and the definition is still returned.
 */
using Vastari.Platform;

namespace Vastari;

/// <summary>Builds one species' model definition from its plan, palette, extras, scale and clips, reporting what does not fit.</summary>
internal static class ModelBuilder
{
    public static ModelDefinition? Build(JsonEntry entry, string species, BodyPlan plan, List<AnimationClip> clips)
    {
        var scale = entry.Float("scale", 0.1f, 5f);
        var palette = new Dictionary<string, Color>();
        var paletteEntry = entry.Child("palette");
        if (paletteEntry == null) return null;
        foreach (var slot in AuthoredPart.Slots) palette[slot] = paletteEntry.Color(slot);
        // Plan parts come first, so when an extra repeats a plan part's name, the plan's part
        // stays and the extra is dropped.
        var authored = plan.Parts.Concat(entry.Nested("extras").Select(AuthoredPart.Read)).ToList();
        var definition = new ModelDefinition { Name = species + "Modelo", ShadowRadius = plan.ShadowRadius * scale };
        var names = new HashSet<string>();
        foreach (var (part, color) in authored)
        {
            if (!names.Add(part.Name)) { entry.Problem("extras", $"the part name '{part.Name}' is used twice"); continue; }
            // At scale 2 a part at height 0.5 moves to 1 and doubles in size, while its rotation
            // is unchanged. The colour is looked up as a palette slot, then as hex, and ends as
            // white, so a text that AuthoredPart.Read has already reported still gives a usable
            // part.
            definition.Parts.Add(new ModelPart
            {
                Name = part.Name, Shape = part.Shape, Parent = part.Parent, Rotation = part.Rotation, Visible = part.Visible,
                Position = part.Position * scale, Size = part.Size * scale,
                Color = palette.TryGetValue(color, out var slot) ? slot : Color.TryParseHex(color, out var hex) ? hex : Color.White,
            });
        }
        // Checked only once all names are collected, so a part may be listed before its parent.
        foreach (var part in definition.Parts.Where(p => p.Parent != null && !names.Contains(p.Parent)))
            entry.Problem("extras", $"the part '{part.Name}' hangs from '{part.Parent}', which the model does not have");
        foreach (var clip in clips) definition.Clips.Add(Scaled(clip, scale));
        // Distinct gives one report per absent part, however many tracks move it.
        foreach (var track in definition.Clips.SelectMany(c => c.Tracks).Where(t => t.Part.Length > 0 && !names.Contains(t.Part)).Select(t => t.Part).Distinct())
            entry.Problem("plan", $"its clips move the part '{track}', which the model does not have");
        return definition;
    }

    // Position keys are offsets in model units, so a bigger monster moves further; rotations and scale
    // factors stay as authored.
    private static AnimationClip Scaled(AnimationClip clip, float scale) => new()
    {
        Name = clip.Name, Length = clip.Length, Loop = clip.Loop, HoldLastPose = clip.HoldLastPose,
        Tracks = clip.Tracks.Select(t => new AnimationTrack
        {
            Part = t.Part, Property = t.Property, Interpolation = t.Interpolation,
            Keys = t.Keys.Select(k => new Keyframe { Time = k.Time, Value = t.Property == AnimatedProperty.Position ? k.Value * scale : k.Value }).ToList(),
        }).ToList(),
    };
}
