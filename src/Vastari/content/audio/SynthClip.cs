namespace Vastari;

/// <summary>
/// Synthesised sound: mono samples in [-1, 1] at <see cref="SampleRate"/>. A looping clip's end joins its
/// start without a jump. <see cref="ToPcm16"/> gives the 16-bit form an audio device takes.
/// </summary>
public sealed class SynthClip
{
    public SynthClip(string name, float[] samples, int sampleRate, bool loop) => (Name, Samples, SampleRate, Loop) = (name, samples, sampleRate, loop);

    public string Name { get; }

    public float[] Samples { get; }

    public int SampleRate { get; }

    public bool Loop { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    public short[] ToPcm16() => Samples.Select(s => (short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue)).ToArray();
}
