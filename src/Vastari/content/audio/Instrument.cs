namespace Vastari;

/// <summary>
/// A synthesiser voice: an oscillator shaped by an attack-decay-sustain-release envelope (seconds, sustain
/// 0–1) at a volume. <see cref="PitchDrop"/> below 1 makes the pitch fall to that factor over the decay (drums);
/// <see cref="Cutoff"/> (hertz) is where a noise voice's low-pass filter starts to cut, 0 for the default.
/// </summary>
internal sealed record Instrument(string Name, Waveform Wave, float Attack, float Decay, float Sustain, float Release, float Volume, float PitchDrop, float Cutoff = 0f)
{
    /// <summary>The shortest attack and release: a sound that starts or stops within fewer samples clicks.</summary>
    public const float Ramp = 0.004f;

    /// <summary>The release as played, never shorter than <see cref="Ramp"/>.</summary>
    public float ReleaseTime => MathF.Max(Release, Ramp);

    private float AttackTime => MathF.Max(Attack, Ramp);

    /// <summary>Envelope level <paramref name="t"/> seconds into a note held for <paramref name="gate"/> seconds.</summary>
    public float Envelope(float t, float gate)
    {
        if (t < 0f) return 0f;
        if (t < gate) return Held(t);
        var released = (t - gate) / ReleaseTime;
        return released >= 1f ? 0f : Held(gate) * (1f - released);
    }

    private float Held(float t)
    {
        if (t < AttackTime) return t / AttackTime;
        var d = t - AttackTime;
        return d < Decay ? 1f - (1f - Sustain) * d / Decay : Sustain;
    }
}
