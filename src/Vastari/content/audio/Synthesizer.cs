using System.Runtime.CompilerServices;

namespace Vastari;

/// <summary>
/// Renders voices of notes into samples. For a loop every note is mixed round the buffer (a tail that
/// passes the end continues at the start), so the loop point is as smooth as any other sample. Pitched
/// waves are band-limited (<see cref="Wavetables"/>) and noise is low-pass filtered, both under
/// <see cref="BandLimit"/>: what a device's resampling would mirror back down stays out of the mix.
/// </summary>
internal sealed class Synthesizer
{
    /// <summary>The mix's default peak, just short of clipping.</summary>
    public const float Headroom = 0.9f;
    // Noise's default corner: a hiss, not a hash of every frequency up to the limit.
    private const float NoiseCutoff = 6000f;
    private readonly int _sampleRate;

    public Synthesizer(int sampleRate)
    {
        _sampleRate = sampleRate;
        BandLimit = MathF.Min(0.4f * sampleRate, 9000f);
    }

    /// <summary>No harmonic reaches above this (hertz), and noise is cut from this corner at the latest.</summary>
    public float BandLimit { get; }

    /// <summary>
    /// Mixes the voices. A loop lasts exactly <paramref name="loopBeats"/>; a one-shot lasts until its last
    /// release ends. The mix is scaled down only where it would pass <paramref name="peak"/> (by default just
    /// short of clipping).
    /// </summary>
    public float[] Render(IReadOnlyList<(Instrument Instrument, List<NoteEvent> Notes)> voices, float bpm, float? loopBeats, float peak = Headroom)
    {
        var secondsPerBeat = 60f / bpm;
        var buffer = new float[Length(voices, bpm, loopBeats)];
        var seed = 1u;
        foreach (var (instrument, notes) in voices)
            foreach (var note in notes)
                foreach (var frequency in note.Frequencies)
                    Mix(buffer, instrument, note, frequency, secondsPerBeat, loopBeats != null, seed++);
        var loudest = buffer.Max(MathF.Abs);
        if (loudest > peak)
            for (var i = 0; i < buffer.Length; i++) buffer[i] *= peak / loudest;
        return buffer;
    }

    /// <summary>How many samples <see cref="Render"/> makes of these voices, known without rendering them.</summary>
    public int Length(IReadOnlyList<(Instrument Instrument, List<NoteEvent> Notes)> voices, float bpm, float? loopBeats)
    {
        var secondsPerBeat = 60f / bpm;
        var length = loopBeats is { } beats
            ? (int)MathF.Round(beats * secondsPerBeat * _sampleRate)
            : voices.SelectMany(v => v.Notes.Select(n => (int)MathF.Ceiling(((n.Start + n.Beats) * secondsPerBeat + v.Instrument.ReleaseTime) * _sampleRate))).DefaultIfEmpty(1).Max();
        return Math.Max(1, length);
    }

    // Millions of samples a track: compiled optimised at once, not first in the quick tier.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Mix(float[] buffer, Instrument instrument, NoteEvent note, float frequency, float secondsPerBeat, bool wrap, uint seed)
    {
        var gate = note.Beats * secondsPerBeat;
        var start = (int)MathF.Round(note.Start * secondsPerBeat * _sampleRate);
        var count = (int)MathF.Ceiling((gate + instrument.ReleaseTime) * _sampleRate);
        var phase = 0f;
        var noise = new FilteredNoise(seed, MathF.Min(instrument.Cutoff > 0f ? instrument.Cutoff : NoiseCutoff, BandLimit), _sampleRate);
        for (var i = 0; i < count; i++)
        {
            var index = start + i;
            if (index >= buffer.Length)
            {
                if (!wrap) break;
                index %= buffer.Length;
            }
            var t = i / (float)_sampleRate;
            var f = Pitch(instrument, note, frequency, t, gate);
            var value = instrument.Wave switch
            {
                Waveform.sine => MathF.Sin(phase * MathF.Tau),
                Waveform.noise => noise.Next(),
                var wave => Wavetables.Sample(wave, phase, f, BandLimit),
            };
            phase += f / _sampleRate;
            phase -= MathF.Floor(phase);
            buffer[index] += value * instrument.Envelope(t, gate) * instrument.Volume;
        }
    }

    private static float Pitch(Instrument instrument, NoteEvent note, float frequency, float t, float gate)
    {
        if (note.SlideTo > 0f) frequency += (note.SlideTo - frequency) * Math.Min(1f, t / gate);
        if (instrument.PitchDrop < 1f) frequency *= 1f - (1f - instrument.PitchDrop) * Math.Min(1f, t / instrument.Decay);
        return frequency;
    }
}
