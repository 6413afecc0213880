namespace Vastari;

/// <summary>
/// A synthesiser voice: an oscillator shaped by an attack-decay-sustain-release envelope (seconds, sustain
/// 0–1) at a volume. <see cref="PitchDrop"/> below 1 makes the pitch fall to that factor over the decay (drums).
/// </summary>
internal sealed record Instrument(string Name, Waveform Wave, float Attack, float Decay, float Sustain, float Release, float Volume, float PitchDrop)
{
    /// <summary>Envelope level <paramref name="t"/> seconds into a note held for <paramref name="gate"/> seconds.</summary>
    public float Envelope(float t, float gate)
    {
        if (t < 0f) return 0f;
        if (t < gate) return Held(t);
        var released = (t - gate) / Release;
        return released >= 1f ? 0f : Held(gate) * (1f - released);
    }

    private float Held(float t)
    {
        if (t < Attack) return t / Attack;
        var d = t - Attack;
        return d < Decay ? 1f - (1f - Sustain) * d / Decay : Sustain;
    }
}
