namespace Vastari.Platform;

/// <summary>
/// Advances every playing <see cref="AudioSource"/> by the frame's unscaled time (sound keeps playing
/// while game time is stopped), ends one-shots at their clip's end, wraps loops, then lets the device update.
/// </summary>
internal sealed class AudioSystem(IAudioDevice device) : IFrameSystem, IDisposable
{
    private readonly List<AudioSource> _playing = new();

    /// <summary>The system of the running host; null when none runs.</summary>
    internal static AudioSystem? Current => GameHost.Current?.AudioSystem;

    internal IAudioDevice Device { get; } = device;

    public FramePhase Phase => FramePhase.PreDraw;

    internal void Started(AudioSource source)
    {
        if (!_playing.Contains(source)) _playing.Add(source);
        Device.Play(source);
    }

    internal void Stopped(AudioSource source)
    {
        _playing.Remove(source);
        Device.Stop(source);
    }

    public void Step(GameHost host)
    {
        var frame = GameTime.FrameCount;
        var delta = GameTime.UnscaledDeltaTime;
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            var source = _playing[i];
            if (!source.Advance(frame, delta)) Stopped(source);
        }
        Device.Update();
    }

    public void Dispose()
    {
        foreach (var source in _playing.ToArray()) source.Stop();
        Device.Dispose();
    }
}
