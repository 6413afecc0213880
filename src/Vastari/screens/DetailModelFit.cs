using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Shrinks a model shown on the detail screen until it fits the open half beside the side panel: the detail camera
/// stands at one distance for every species, so the largest (a canopy, a full wingspan) would reach under the
/// favourite button or the side panel. Models that fit keep their size, so a line's growth still shows.
/// </summary>
internal static class DetailModelFit
{
    /// <summary>The tallest and widest a model may stand, in world units at the detail rig.</summary>
    internal static readonly Vector2 Room = new(2.5f, 1.9f);

    public static void Fit(SceneObject model)
    {
        if (model.GetComponentInChildren<ModelRenderer>()?.WorldBounds() is not var (min, max)) return;
        var size = max - min;
        var factor = MathF.Min(1f, MathF.Min(Room.X / MathF.Max(size.X, 1e-3f), Room.Y / MathF.Max(size.Y, 1e-3f)));
        if (factor < 1f) model.Transform.LocalScale *= factor;
    }
}
