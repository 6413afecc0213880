using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A way for any code to ask for a sound effect without holding the sound controller. The mixer group is
/// named by text (the engine mixes every effect alike); the controller ignores group, volume and pitch.
/// </summary>
public struct KTRSfxEvent
{
    /// <summary>The registered callbacks; adding and removing replace the list atomically.</summary>
    public static event Action<AudioClip, string?, float, float>? OnEvent;

    public static void Register(Action<AudioClip, string?, float, float> callback) => OnEvent += callback;

    public static void Unregister(Action<AudioClip, string?, float, float> callback) => OnEvent -= callback;

    /// <summary>Calls every registered callback in order of registration; nothing happens with none.</summary>
    public static void Trigger(AudioClip clipToPlay, string? audioGroup = null, float volume = 1f, float pitch = 1f) =>
        OnEvent?.Invoke(clipToPlay, audioGroup, volume, pitch);
}
