namespace Vastari.Platform;

/// <summary>The device used without sound hardware and in tests: plays nothing but keeps the set of sources it was told are playing.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly HashSet<AudioSource> _voices = new();

    public string Name => "silent";

    /// <summary>The sources currently playing on this device.</summary>
    public IReadOnlyCollection<AudioSource> Voices => _voices;

    public void Play(AudioSource source) => _voices.Add(source);

    public void Stop(AudioSource source) => _voices.Remove(source);

    public void Refresh(AudioSource source) { }

    public void Update() { }

    public void Dispose() => _voices.Clear();
}
