namespace Vastari;

/// <summary>A body plan of content/models/bodyplans.json: the parts its species share and the clip set that moves them.</summary>
internal sealed record BodyPlan(string Name, string ClipSet, float ShadowRadius, List<AuthoredPart> Parts)
{
    /// <summary>The parts every clip set may move, so every plan has them (as invisible joints where it lacks a limb).</summary>
    public static readonly string[] RequiredParts = ["body", "head", "limbL", "limbR", "tail"];
}
