using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>Where each part of a model sits at rest, in model space: its rotation and position composed up its parent chain (sizes do not pass to children).</summary>
internal static class ModelPose
{
    public static Dictionary<ModelPart, Matrix4x4> Rest(ModelDefinition model)
    {
        var world = new Dictionary<ModelPart, Matrix4x4>();
        foreach (var part in model.Parts) Resolve(model, part, world, 0);
        return world;
    }

    private static Matrix4x4 Resolve(ModelDefinition model, ModelPart part, Dictionary<ModelPart, Matrix4x4> world, int depth)
    {
        if (world.TryGetValue(part, out var known)) return known;
        var local = Matrix4x4.CreateFromQuaternion(MathUtil.FromEulerDegrees(part.Rotation)) * Matrix4x4.CreateTranslation(part.Position);
        var parent = part.Parent == null ? null : model.FindPart(part.Parent);
        // An authored parent cycle would recurse forever; such a part is placed from the root.
        var matrix = parent == null || depth > model.Parts.Count ? local : local * Resolve(model, parent, world, depth + 1);
        world[part] = matrix;
        return matrix;
    }
}
