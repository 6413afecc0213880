using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using MathNet.Numerics.IntegralTransforms;

namespace Vastari.Bench.Audio;

/// <summary>
/// Measures a 16-bit mono WAV (a <c>--record-audio</c> recording): the energy above 15 kHz against the whole
/// (Hann-windowed spectra of 4096 samples, half overlapping, summed), that energy band by band, and the largest
/// click, as the largest second difference of the samples (a step shows there whatever the pitch; a smooth wave
/// of frequency f and amplitude a stays under a·(2πf/rate)²) with its time and the 99.9th percentile for scale.
/// <c>--clip NAME</c> measures a track or effect of content/audio as synthesised, with the CPU time it took.
/// <c>--notes</c> renders one note of every instrument at a low, a middle and a high pitch and gives the
/// largest step from the silence before a note into it and from it into the silence after.
/// </summary>
public sealed class AudioBandsTool : IBenchTool
{
    private const int Window = 4096;
    private const float HighBand = 15000f;
    private const float BandWidth = 1000f;

    public string Name => "audio-bands";

    public string Description => "High-band ratio (dB above 15 kHz against the whole) and the largest click of a WAV or a clip: FILE.wav | --clip NAME | --notes";

    public int Run(string[] args)
    {
        if (args is ["--notes"]) return Notes();
        if (args is not ([_] or ["--clip", _]))
        {
            Console.Error.WriteLine("audio-bands needs a WAV file (16-bit mono PCM), --clip NAME or --notes");
            return 2;
        }
        var (samples, rate) = args.Length == 1 ? Read(args[0]) : Clip(args[1]);
        if (samples.Length < Window)
        {
            Console.Error.WriteLine($"{args[0]} is shorter than {Window} samples");
            return 2;
        }
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"{args[^1]}: {samples.Length / (float)rate:0.00} s at {rate} Hz"));
        var bands = BandPowers(samples, rate);
        var total = bands.Sum();
        var high = bands.Skip((int)(HighBand / BandWidth)).Sum();
        Console.WriteLine(string.Create(inv, $"above {HighBand / 1000:0} kHz: {Decibels(high, total):0.0} dB against the whole"));
        Console.WriteLine("by 1 kHz band (dB against the whole): " + string.Join(" ", bands.Select(b => Decibels(b, total).ToString("0", inv))));
        var (click, at, typical) = LargestClick(samples);
        Console.WriteLine(string.Create(inv, $"largest second difference: {click:0.0000} at {at / (float)rate:0.000} s (99.9th percentile {typical:0.0000})"));
        return 0;
    }

    private static double Decibels(double part, double whole) => 10 * Math.Log10(Math.Max(part, 1e-30) / Math.Max(whole, 1e-30));

    // The power of the spectrum's bins summed in bands BandWidth wide, from 0 Hz to half the rate.
    private static double[] BandPowers(float[] samples, int rate)
    {
        var hann = Enumerable.Range(0, Window).Select(i => 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Window - 1))).ToArray();
        var bands = new double[(int)Math.Ceiling(rate / 2f / BandWidth)];
        var frame = new Complex[Window];
        for (var start = 0; start + Window <= samples.Length; start += Window / 2)
        {
            for (var i = 0; i < Window; i++) frame[i] = samples[start + i] * hann[i];
            Fourier.Forward(frame, FourierOptions.NoScaling);
            for (var k = 1; k <= Window / 2; k++)
                bands[Math.Min(bands.Length - 1, (int)(k * (double)rate / Window / BandWidth))] += frame[k].Magnitude * frame[k].Magnitude;
        }
        return bands;
    }

    private static (float Largest, int At, float Percentile) LargestClick(float[] s)
    {
        var d = new float[s.Length - 2];
        for (var i = 2; i < s.Length; i++) d[i - 2] = MathF.Abs(s[i] - 2 * s[i - 1] + s[i - 2]);
        var at = Array.IndexOf(d, d.Max());
        var sorted = d.Order().ToArray();
        return (d[at], at + 1, sorted[(int)(sorted.Length * 0.999)]);
    }

    private static int Notes()
    {
        var problems = new ContentProblems();
        var (rate, instruments) = SoundLoader.Instruments(ContentLoader.DefaultFolder, problems);
        if (problems.All.Count > 0)
        {
            foreach (var p in problems.All) Console.Error.WriteLine(p);
            return 1;
        }
        var synth = new Synthesizer(rate);
        var (worst, where) = (0f, "");
        foreach (var instrument in instruments.Values)
            foreach (var pitch in new[] { "C2", "A4", "C7" })
            {
                var samples = synth.Render([(instrument, NoteParser.Parse(pitch + ":0.5", out _, out _))], 60f, loopBeats: null, peak: float.MaxValue);
                var step = EdgeStep(samples);
                if (step >= worst) (worst, where) = (step, $"{instrument.Name} {pitch}");
            }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{instruments.Count} instruments at C2, A4 and C7: largest step from silence into a note or from a note into silence: {worst:0.000000} ({where})"));
        return 0;
    }

    private static (float[] Samples, int Rate) Clip(string name)
    {
        var sounds = ContentLoader.Load().Content.Sounds;
        var clip = sounds.Music.GetValueOrDefault(name) ?? sounds.Effects.Values.FirstOrDefault(c => c.Name == name)
            ?? throw new ArgumentException($"no track or effect named '{name}'");
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var samples = clip.Samples.ToArray();
        Console.WriteLine($"{name}: synthesised in {(Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds:0} ms of CPU time");
        return (samples, clip.SampleRate);
    }

    private static (float[] Samples, int Rate) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var span = bytes.AsSpan();
        if (bytes.Length < 44 || !span[..4].SequenceEqual("RIFF"u8) || !span[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"{path} is not a WAV file");
        var position = 12;
        int rate = 0, channels = 0, bits = 0;
        while (position + 8 <= bytes.Length)
        {
            var id = span.Slice(position, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(span[(position + 4)..]);
            var body = span.Slice(position + 8, Math.Min(size, bytes.Length - position - 8));
            if (id.SequenceEqual("fmt "u8))
            {
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels != 1 || bits != 16) throw new InvalidDataException($"{path} is not 16-bit mono");
                var samples = new float[body.Length / 2];
                for (var i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(2 * i)..]) / 32768f;
                return (samples, rate);
            }
            position += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"{path} has no data");
    }

    // The step from the silence before a note into its first two samples (the first is at the envelope's zero) and from its last into the silence after.
    private static float EdgeStep(float[] s) => new[] { MathF.Abs(s[0]), MathF.Abs(s[1] - s[0]), MathF.Abs(s[^1]) }.Max();
}
