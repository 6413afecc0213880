namespace Vastari.Platform;

/// <summary>
/// A procedural animation of a model: keyframe tracks on its parts. A looping clip wraps; a one-shot
/// clip returns the animator to its idle loop when it ends, unless it holds its last pose (a faint).
/// </summary>
public sealed class AnimationClip
{
    /// <summary>The clip's name, which is also the animator trigger that plays it.</summary>
    public string Name { get; set; } = "";

    /// <summary>Length in seconds; keys after it are never reached.</summary>
    public float Length { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>A one-shot clip that stays on its final pose instead of going back to idle.</summary>
    public bool HoldLastPose { get; set; }

    public List<AnimationTrack> Tracks { get; set; } = new();
}
