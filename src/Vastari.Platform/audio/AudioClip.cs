namespace Vastari.Platform;

/// <summary>
/// A sound as PCM samples: 32-bit floats in [-1, 1], interleaved when it has two channels. Clips are
/// loaded once (synthesised from authored data) and shared for the whole run; a clip may make its samples
/// only when they are first read, so the ones a run never plays cost neither time nor memory.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;

    /// <summary>A clip of <paramref name="samples"/> at <paramref name="sampleRate"/> per second and channel.</summary>
    public AudioClip(string name, int sampleRate, int channels, float[] samples)
        : this(name, sampleRate, channels, Frames(name, sampleRate, channels, samples), () => samples)
    {
    }

    /// <summary>
    /// A clip of <paramref name="frameCount"/> samples per channel that <paramref name="render"/> makes when they are
    /// first read (on whichever thread reads them first; other readers wait for it).
    /// </summary>
    public AudioClip(string name, int sampleRate, int channels, int frameCount, Func<float[]> render)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), $"Clip '{name}': the sample rate must be positive.");
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), $"Clip '{name}': only mono and stereo clips are supported.");
        ArgumentOutOfRangeException.ThrowIfNegative(frameCount);
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = frameCount;
        _samples = new Lazy<float[]>(() =>
        {
            var samples = render();
            if (samples.Length != frameCount * channels)
                throw new InvalidOperationException($"Clip '{name}': {samples.Length} samples were made for {frameCount} frames of {channels} channel(s).");
            return samples;
        });
    }

    /// <summary>True once the samples have been made.</summary>
    public bool IsRendered => _samples.IsValueCreated;

    public string Name { get; }

    /// <summary>Samples per second and channel.</summary>
    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The interleaved samples.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>
    /// Makes the samples on a worker now, so their first play does not wait for them; nothing when the running
    /// host's device never reads samples.
    /// </summary>
    public Task RenderInBackground() => EngineDevices.InUse.Audio.Audible && !IsRendered ? Task.Run(() => _samples.Value) : Task.CompletedTask;

    /// <summary>Samples per channel.</summary>
    public int FrameCount { get; }

    /// <summary>Duration in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public override string ToString() => $"AudioClip '{Name}' ({Length:0.###} s)";

    // The frames of given samples; a bad rate or channel count is left for the other constructor to refuse.
    private static int Frames(string name, int sampleRate, int channels, float[] samples)
    {
        if (sampleRate <= 0 || channels is not (1 or 2)) return 0;
        if (samples.Length % channels != 0)
            throw new ArgumentException($"Clip '{name}': {samples.Length} samples do not split into {channels} channels.", nameof(samples));
        return samples.Length / channels;
    }
}
