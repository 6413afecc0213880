using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Builds one species' model definition from its plan, reshaped (some of the plan's parts resized, moved or
/// turned, so an evolution changes proportions and pose, not only size), its palette, extras, scale and
/// clips, reporting what does not fit.
/// </summary>
internal static class ModelBuilder
{
    public static ModelDefinition? Build(JsonEntry entry, string species, BodyPlan plan, List<AnimationClip> clips)
    {
        var scale = entry.Float("scale", 0.1f, 5f);
        var palette = new Dictionary<string, Color>();
        var paletteEntry = entry.Child("palette");
        if (paletteEntry == null) return null;
        foreach (var slot in AuthoredPart.Slots) palette[slot] = paletteEntry.Color(slot);
        var growth = new Dictionary<string, Vector3>();
        var authored = CarriedOut(Reshaped(entry, plan.Parts, growth).Concat(entry.Nested("extras").Select(AuthoredPart.Read)), plan.Parts, growth);
        var definition = new ModelDefinition { Name = species + "Modelo", ShadowRadius = plan.ShadowRadius * scale };
        var names = new HashSet<string>();
        foreach (var (part, color) in authored)
        {
            if (!names.Add(part.Name)) { entry.Problem("extras", $"the part name '{part.Name}' is used twice"); continue; }
            definition.Parts.Add(new ModelPart
            {
                Name = part.Name, Shape = part.Shape, Parent = part.Parent, Rotation = part.Rotation, Visible = part.Visible,
                Position = part.Position * scale, Size = part.Size * scale,
                Color = palette.TryGetValue(color, out var slot) ? slot : Color.TryParseHex(color, out var hex) ? hex : Color.White,
            });
        }
        foreach (var part in definition.Parts.Where(p => p.Parent != null && !names.Contains(p.Parent)))
            entry.Problem("extras", $"the part '{part.Name}' hangs from '{part.Parent}', which the model does not have");
        foreach (var clip in clips) definition.Clips.Add(Scaled(clip, scale));
        foreach (var track in definition.Clips.SelectMany(c => c.Tracks).Where(t => t.Part.Length > 0 && !names.Contains(t.Part)).Select(t => t.Part).Distinct())
            entry.Problem("plan", $"its clips move the part '{track}', which the model does not have");
        return definition;
    }

    // "reshape": [{ "part", "size" (factors), "move" (an offset), "rotation" (replaces the plan's) }], in model units before the scale.
    private static List<AuthoredPart> Reshaped(JsonEntry entry, IReadOnlyList<AuthoredPart> parts, Dictionary<string, Vector3> growth)
    {
        var result = parts.ToList();
        foreach (var change in entry.Nested("reshape", required: false))
        {
            var name = change.Text("part");
            var at = result.FindIndex(p => p.Part.Name == name);
            if (at < 0)
            {
                if (name.Length > 0) change.Problem("part", $"the plan has no part '{name}'");
                continue;
            }
            var factor = change.Vector("size", Vector3.One);
            if (factor.X <= 0f || factor.Y <= 0f || factor.Z <= 0f) change.Problem("size", "every factor must be above 0");
            var (part, color) = result[at];
            growth[name] = Vector3.Max(Vector3.One, factor);
            result[at] = new AuthoredPart(new ModelPart
            {
                Name = part.Name, Shape = part.Shape, Parent = part.Parent, Visible = part.Visible,
                Size = part.Size * factor, Position = part.Position + change.Vector("move", Vector3.Zero),
                Rotation = change.Has("rotation") ? change.Vector("rotation", part.Rotation) : part.Rotation,
            }, color);
        }
        return result;
    }

    // A part that grows carries the features set into its surface (eyes, a mouth, a belly: children whose centre lies
    // inside it) outward with that surface, so they do not sink inside; what stands out from it (a head on a body, a
    // stem on a head) and everything on a part that shrinks stays where the reshape put it.
    private static List<AuthoredPart> CarriedOut(IEnumerable<AuthoredPart> parts, IReadOnlyList<AuthoredPart> plan, Dictionary<string, Vector3> growth)
    {
        var planSizes = plan.ToDictionary(p => p.Part.Name, p => p.Part.Size);
        return parts.Select(p => p.Part.Parent is { } parent && growth.TryGetValue(parent, out var g) && Inside(p.Part.Position, planSizes[parent] / 2f)
            ? p with { Part = new ModelPart
            {
                Name = p.Part.Name, Shape = p.Part.Shape, Parent = p.Part.Parent, Visible = p.Part.Visible,
                Size = p.Part.Size, Position = p.Part.Position * g, Rotation = p.Part.Rotation,
            } }
            : p).ToList();
    }

    private static bool Inside(Vector3 point, Vector3 radii) => (point / Vector3.Max(radii, new Vector3(1e-4f))).LengthSquared() <= 1f;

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
