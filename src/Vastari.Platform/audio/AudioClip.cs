namespace Vastari.Platform;

/// <summary>
/// A sound as PCM samples: 32-bit floats in [-1, 1], interleaved when it has two channels. Clips are
/// loaded once (synthesised from authored data) and shared for the whole run.
/// </summary>
public sealed class AudioClip
{
    private readonly float[] _samples;

    /// <summary>A clip of <paramref name="samples"/> at <paramref name="sampleRate"/> per second and channel.</summary>
    public AudioClip(string name, int sampleRate, int channels, float[] samples)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), $"Clip '{name}': the sample rate must be positive.");
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), $"Clip '{name}': only mono and stereo clips are supported.");
        if (samples.Length % channels != 0) throw new ArgumentException($"Clip '{name}': {samples.Length} samples do not split into {channels} channels.", nameof(samples));
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        _samples = samples;
    }

    public string Name { get; }

    /// <summary>Samples per second and channel.</summary>
    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>The interleaved samples.</summary>
    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>Samples per channel.</summary>
    public int FrameCount => _samples.Length / Channels;

    /// <summary>Duration in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public override string ToString() => $"AudioClip '{Name}' ({Length:0.###} s)";
}
