using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// How a species' portrait is shot: the point the camera looks at (the head, in model space at rest), the
/// radius to fit in the picture, and the card colours of the species' element behind it.
/// </summary>
public sealed record PortraitFraming(Vector3 Target, float Radius, Color Background, Color Frame)
{
    /// <summary>Frames the head part and everything hanging from it.</summary>
    public static PortraitFraming Of(ModelDefinition model, CardMask card)
    {
        var pose = ModelPose.Rest(model);
        var head = model.FindPart("head") ?? model.Parts[0];
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var part in model.Parts.Where(p => p.Visible && HangsFrom(model, p, head)))
        {
            var centre = pose[part].Translation;
            var half = new Vector3(MathF.Max(part.Size.X, MathF.Max(part.Size.Y, part.Size.Z)) / 2f);
            min = Vector3.Min(min, centre - half);
            max = Vector3.Max(max, centre + half);
        }
        if (min.X > max.X) min = max = pose[head].Translation;
        return new PortraitFraming((min + max) / 2f, MathF.Max(0.05f, (max - min).Length() / 2f), card.Inner, card.Frame);
    }

    private static bool HangsFrom(ModelDefinition model, ModelPart part, ModelPart ancestor)
    {
        var guard = 0;
        for (var current = part; current != null && guard++ < model.Parts.Count; current = current.Parent == null ? null : model.FindPart(current.Parent))
            if (current == ancestor) return true;
        return false;
    }
}
