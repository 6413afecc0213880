namespace Vastari.Platform;

/// <summary>
/// An authored 3D model: primitives in a part hierarchy and the animation clips that move them. Parts
/// may be listed in any order; a part whose parent is unknown hangs from the root.
/// </summary>
public sealed class ModelDefinition : DataAsset
{
    public List<ModelPart> Parts { get; set; } = new();

    /// <summary>Clips by name; a clip's name is the animator trigger that plays it.</summary>
    public List<AnimationClip> Clips { get; set; } = new();

    /// <summary>Radius of the blob shadow drawn under the model, in model units; 0 draws none.</summary>
    public float ShadowRadius { get; set; } = 0.5f;

    /// <summary>The clip named <paramref name="name"/>, or null.</summary>
    public AnimationClip? FindClip(string name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name) return clip;
        return null;
    }

    /// <summary>The part named <paramref name="name"/>, or null.</summary>
    public ModelPart? FindPart(string name)
    {
        foreach (var part in Parts)
            if (part.Name == name) return part;
        return null;
    }
}
