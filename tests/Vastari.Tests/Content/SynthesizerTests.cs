namespace Vastari.Tests.Content;

/// <summary>The synthesiser's edges and band: notes fade in and out however short their envelope, and no wave carries energy above the band limit.</summary>
public class SynthesizerTests
{
    private const int Rate = 44100;

    [Theory]
    [InlineData(nameof(Waveform.sine), 440f)]
    [InlineData(nameof(Waveform.square), 440f)]
    [InlineData(nameof(Waveform.saw), 2093f)]
    [InlineData(nameof(Waveform.triangle), 110f)]
    [InlineData(nameof(Waveform.noise), 440f)]
    public void ANoteWithTheSharpestEnvelopeStillRampsFromAndToSilence(string waveName, float frequency)
    {
        var wave = Enum.Parse<Waveform>(waveName);
        // Asked for no attack and no release at all: the synthesiser keeps its shortest ramps.
        var instrument = new Instrument("t", wave, 0.0001f, 0.05f, 1f, 0.0001f, 1f, 1f);
        var samples = new Synthesizer(Rate).Render([(instrument, [new NoteEvent(0.37f, 0.1f, [frequency], 0f)])], 60f, loopBeats: null, peak: float.MaxValue);
        var start = (int)MathF.Round(0.37f * Rate);
        // At least 2 ms from silence to full and back: shorter is heard as a click.
        const int ramp = Rate / 500;

        var peak = samples[(start + ramp)..^ramp].Max(MathF.Abs);

        Assert.True(peak > 0.5f, "the note is heard between its ramps");
        Assert.All(samples[..(start + 1)], s => Assert.Equal(0f, s));
        // Within the ramps the wave stays under a line from silence to its peak: it grows in and dies away, never jumps.
        for (var i = 0; i < ramp; i++)
        {
            var bound = peak * (i + 1) / ramp;
            Assert.True(MathF.Abs(samples[start + i]) <= bound, $"sample {i} of the attack is {samples[start + i]}, over {bound}");
            Assert.True(MathF.Abs(samples[^(i + 1)]) <= bound, $"sample {i} before the end is {samples[^(i + 1)]}, over {bound}");
        }
    }

    [Theory]
    [InlineData(nameof(Waveform.saw), 2100f, 0f)]
    [InlineData(nameof(Waveform.square), 2100f, 0f)]
    [InlineData(nameof(Waveform.saw), 700f, 0f)]
    [InlineData(nameof(Waveform.triangle), 3300f, 0f)]
    [InlineData(nameof(Waveform.noise), 440f, 5000f)]
    public void NoWaveCarriesEnergyAboveTheBandLimit(string waveName, float frequency, float cutoff)
    {
        var wave = Enum.Parse<Waveform>(waveName);
        var synth = new Synthesizer(Rate);
        var instrument = new Instrument("t", wave, 0.01f, 0.01f, 1f, 0.01f, 0.5f, 1f, cutoff);
        var samples = synth.Render([(instrument, [new NoteEvent(0f, 0.5f, [frequency], 0f)])], 60f, loopBeats: null, peak: float.MaxValue);
        // A tenth of a second from the held part: 10 Hz bins, on which every harmonic of these pitches falls.
        var window = samples[(Rate / 10)..(Rate / 5)];
        var above = cutoff > 0f ? 2.5f * cutoff : synth.BandLimit;

        var share = PowerAbove(window, above) / PowerAbove(window, 0f);

        Assert.True(share < 1e-4, $"{10 * Math.Log10(share):0.0} dB of the {wave}'s energy lies above {above} Hz");
    }

    // The power of the Hann-windowed window's spectrum from the bin of the frequency given up to half the rate.
    private static double PowerAbove(float[] window, float frequency)
    {
        var n = window.Length;
        var w = window.Select((s, i) => s * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / n))).ToArray();
        var power = 0.0;
        for (var k = (int)Math.Ceiling(frequency * n / Rate); k <= n / 2; k++)
        {
            double re = 0, im = 0;
            for (var i = 0; i < n; i++)
            {
                var angle = 2 * Math.PI * k * i / n;
                re += w[i] * Math.Cos(angle);
                im -= w[i] * Math.Sin(angle);
            }
            power += re * re + im * im;
        }
        return power;
    }
}
