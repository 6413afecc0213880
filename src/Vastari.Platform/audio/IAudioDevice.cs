namespace Vastari.Platform;

/// <summary>
/// Where sound comes out. The engine owns the state of every <see cref="AudioSource"/> (playing,
/// position, volume) and tells the device what to mirror; the device never decides when a sound ends.
/// The desktop backend implements this over its audio library; <see cref="SilentAudioDevice"/> stands in
/// without one. The host passes one to <see cref="GameHost"/> when it is constructed.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>A short name for the log.</summary>
    string Name { get; }

    /// <summary>False when the device never reads a clip's samples (no sound hardware): clips need not be made ahead for it.</summary>
    bool Audible => true;

    /// <summary>Starts the source's clip from <see cref="AudioSource.Time"/> at its effective volume and loop flag.</summary>
    void Play(AudioSource source);

    /// <summary>Silences the source.</summary>
    void Stop(AudioSource source);

    /// <summary>The source's volume, mute or loop flag changed while it plays.</summary>
    void Refresh(AudioSource source);

    /// <summary>Once per frame, after the engine has advanced the playing sources.</summary>
    void Update();
}
