namespace Vastari.Platform;

/// <summary>
/// The device of headless tests: plays nothing, keeps the sources it was told are playing and a record of
/// every start, so a test can read which clips a flow played, at what volume and on which object.
/// </summary>
public sealed class AudioRecorder : IAudioDevice
{
    private readonly HashSet<AudioSource> _voices = new();
    private readonly List<PlayedSound> _played = new();

    public string Name => "recorder";

    // Notes what plays, never the samples.
    public bool Audible => false;

    /// <summary>The sources currently playing.</summary>
    public IReadOnlyCollection<AudioSource> Voices => _voices;

    /// <summary>Every start since the host began (or since <see cref="Clear"/>), in order.</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>Forgets the record so far; the playing sources stay.</summary>
    public void Clear() => _played.Clear();

    public void Play(AudioSource source)
    {
        _voices.Add(source);
        _played.Add(new PlayedSound(source.Clip?.Name ?? "", source.SceneObject.Name, source.EffectiveVolume, source.Loop, GameTime.FrameCount));
    }

    public void Stop(AudioSource source) => _voices.Remove(source);

    public void Refresh(AudioSource source) { }

    public void Update() { }

    public void Dispose() => _voices.Clear();
}
