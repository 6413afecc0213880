namespace Vastari.Platform;

/// <summary>
/// Mixes the playing sources into one mono track in step with the engine's clock: each frame adds the
/// frame's unscaled time of every voice at its effective volume. A voice is heard from the frame after it
/// started, as the engine counts its position. What comes out is what a device was asked to play, so it
/// can be checked on a machine without speakers.
/// </summary>
public sealed class AudioMixdown
{
    private readonly List<float> _mix = new();
    private readonly Dictionary<AudioSource, Voice> _voices = new(ReferenceEqualityComparer.Instance);
    private double _owed;

    private sealed class Voice(double position, int startFrame)
    {
        public double Position = position;
        public readonly int StartFrame = startFrame;
        // A one-shot the engine ended this frame: what is left of its clip is still mixed.
        public bool Ending;
    }

    /// <param name="sampleRate">Samples per second of the mix.</param>
    public AudioMixdown(int sampleRate = 44100) => SampleRate = sampleRate;

    public int SampleRate { get; }

    /// <summary>The mix so far.</summary>
    public IReadOnlyList<float> Samples => _mix;

    /// <summary>Its length in seconds.</summary>
    public float Seconds => (float)_mix.Count / SampleRate;

    /// <summary>The largest absolute sample (above 1 where the mix would clip).</summary>
    public float Peak => _mix.Count == 0 ? 0f : _mix.Max(MathF.Abs);

    public void Play(AudioSource source) => _voices[source] = new Voice(source.Time, GameTime.FrameCount);

    /// <summary>A one-shot that reached its end this frame plays out its last part; any other stop silences it at once.</summary>
    public void Stop(AudioSource source)
    {
        if (!_voices.TryGetValue(source, out var voice)) return;
        if (!source.Loop && source.Clip is { } clip && voice.Position + GameTime.UnscaledDeltaTime + 1.0 / SampleRate >= clip.Length) voice.Ending = true;
        else _voices.Remove(source);
    }

    /// <summary>Adds <paramref name="seconds"/> of every voice to the mix.</summary>
    public void Advance(float seconds)
    {
        _owed += seconds * SampleRate;
        var count = (int)_owed;
        _owed -= count;
        var start = _mix.Count;
        for (var i = 0; i < count; i++) _mix.Add(0f);
        foreach (var (source, voice) in _voices.ToList())
        {
            // Started during this frame: none of it has been heard yet.
            if (voice.StartFrame == GameTime.FrameCount) continue;
            if (source.Clip is not { } clip || !MixVoice(source, clip, voice, start, count) || voice.Ending) _voices.Remove(source);
        }
    }

    /// <summary>Adds <paramref name="count"/> samples of the voice from its position; false when a one-shot has ended.</summary>
    private bool MixVoice(AudioSource source, AudioClip clip, Voice voice, int start, int count)
    {
        var volume = source.EffectiveVolume;
        var samples = clip.Samples;
        var frames = clip.FrameCount;
        var step = (double)clip.SampleRate / SampleRate;
        var position = voice.Position * clip.SampleRate;
        for (var i = 0; i < count; i++, position += step)
        {
            if (position >= frames)
            {
                if (!source.Loop || frames == 0) return false;
                position %= frames;
            }
            _mix[start + i] += Frame(samples, clip.Channels, (int)position, frames) * volume;
        }
        voice.Position = position / clip.SampleRate;
        return true;
    }

    // Stereo clips are folded to mono.
    private static float Frame(ReadOnlySpan<float> samples, int channels, int frame, int frames)
    {
        frame = Math.Min(frame, frames - 1);
        if (channels == 1) return samples[frame];
        return 0.5f * (samples[2 * frame] + samples[2 * frame + 1]);
    }
}
