using Vastari.Platform;

namespace Vastari;

/// <summary>A scene's effect sounds for its hooks: plays the bank's effect of an event through the sound controller.</summary>
public abstract class SoundHooks : Component
{
    /// <summary>The synthesised effects by event name.</summary>
    internal IReadOnlyDictionary<string, AudioClip> _effects = new Dictionary<string, AudioClip>();

    /// <summary>Plays the effect of <paramref name="eventName"/>; nothing without a controller (a scene run on its own) or a clip.</summary>
    protected void Play(string eventName)
    {
        if (_effects.TryGetValue(eventName, out var clip)) SoundController.Instance?.PlaySound(clip, Transform.Position, false);
    }
}
