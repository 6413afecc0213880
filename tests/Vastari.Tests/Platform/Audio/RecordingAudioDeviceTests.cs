/*
 * Checks the device that mixes what the game plays and writes it to a WAV file, while passing
 * everything on to the device it wraps. Each test plays clips of one constant level, runs whole
 * frames and compares the mean of a stretch of the mix with the expected sum. The file is written
 * when the host is disposed, so the test of its bytes stops the host first.
 */
using System.Buffers.Binary;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Audio;

/// <summary>The recording device: the mix follows the engine's clock, volumes, loops and mutes, and lands in a WAV file.</summary>
public sealed class RecordingAudioDeviceTests : IDisposable
{
    // A quarter of a second per frame: exact in binary and a whole number of samples at 44.1 kHz.
    private const float Frame = 0.25f;
    private readonly string _wav = Path.Combine(Path.GetTempPath(), "vastari-mix-" + Guid.NewGuid().ToString("N") + ".wav");
    /// <summary>
    /// The wrapped device, kept so that a test can check that plays still reach it.
    /// </summary>
    private readonly AudioRecorder _inner = new();
    private readonly RecordingAudioDevice _device;
    private readonly GameHost _host;

    public RecordingAudioDeviceTests()
    {
        _device = new RecordingAudioDevice(_inner, _wav);
        _host = new GameHost(new HeadlessBackend(Frame), 1, EngineDevices.Headless(ServiceRecorders.Create()) with { Audio = _device });
    }

    public void Dispose()
    {
        // The host goes first because stopping it writes the file that is then deleted. One test
        // has already disposed it by then, so a second call must do no harm.
        _host.Dispose();
        File.Delete(_wav);
    }

    private static AudioSource Source(float seconds, float level, int channels = 1, float volume = 1f)
    {
        var source = new SceneObject("Speaker").AddComponent<AudioSource>();
        // Every sample has the same level, so the mean of the mix is simply level × volume. The
        // count is multiplied by the channels to keep the length in seconds the same.
        source.Clip = new AudioClip("tone", 1000, channels, Enumerable.Repeat(level, (int)(seconds * 1000) * channels).ToArray());
        source.Volume = volume;
        return source;
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++) _host.RunFrame(Frame);
    }

    // Mean of the mix over whole frames [from, to).
    private float Level(int from, int to)
    {
        var mix = _device.Mixdown;
        // One frame is 0.25 × 44100 = 11025 samples. Callers must ask for frames that have been
        // mixed, as Average throws on an empty range.
        var per = (int)(Frame * mix.SampleRate);
        return mix.Samples.Skip(from * per).Take((to - from) * per).Average();
    }

    [Fact]
    public void A_one_shot_is_heard_from_the_frame_after_it_starts_for_its_length_at_its_volume()
    {
        Step(1);
        Source(0.5f, 0.5f, volume: 0.8f).Play(); // between frames 1 and 2: heard from frame 2
        Step(6);
        Assert.Equal(7 * Frame, _device.Mixdown.Seconds, 3);
        Assert.Equal(0f, Level(0, 1));
        // The clip lasts 0.5 s, two frames, at 0.5 × 0.8 = 0.4; the frames before and after are
        // silent.
        Assert.Equal(0.4f, Level(1, 3), 3);
        Assert.Equal(0f, Level(3, 7));
        Assert.Equal(0.4f, _device.Mixdown.Peak, 3);
        Assert.Single(_inner.Played); // the device it wraps still hears everything
    }

    [Fact]
    public void Loops_wrap_mutes_silence_and_sources_add_up()
    {
        var loop = Source(0.25f, 0.25f);
        loop.Loop = true;
        loop.Play();
        Source(1f, 0.5f, channels: 2).Play();
        Step(7);
        // The loop's 0.25 and the stereo clip's 0.5 add up to 0.75; two equal channels count as
        // one level, not twice. After four frames the one-second clip is over and the loop is
        // heard alone.
        Assert.Equal(0.75f, Level(0, 4), 3);
        Assert.Equal(0.25f, Level(4, 7), 3);

        loop.Mute = true;
        Step(2);
        Assert.Equal(0f, Level(7, 9));
        Assert.True(loop.IsPlaying);
    }

    [Fact]
    public void The_mix_is_written_as_a_16_bit_mono_wav_when_the_host_stops()
    {
        Source(0.5f, 0.5f).Play();
        Step(4);
        _host.Dispose();

        // The offsets follow the 44-byte WAV header: channels at 22, sample rate at 24, bits per
        // sample at 34, data size at 40.
        var bytes = File.ReadAllBytes(_wav);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        var data = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40));
        // One second of mono at two bytes a sample is 88200 bytes.
        Assert.Equal(4 * Frame * 44100 * 2, data);
        Assert.Equal(44 + data, bytes.Length);
        var samples = Enumerable.Range(0, data / 2).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i))).ToArray();
        // Half of full scale is about 16383; one step either way allows for rounding.
        Assert.InRange(samples.Max(), short.MaxValue / 2 - 1, short.MaxValue / 2 + 1);
    }

    [Fact]
    public void Samples_beyond_full_scale_are_clipped_in_the_file()
    {
        var bytes = WavFile.Encode([1.5f, -2f, 0f], 8000);
        // The lower limit is -32767, not -32768, so both directions clip at the same size. The
        // values 1.5 and -2 are held there instead of wrapping round.
        Assert.Equal([short.MaxValue, -short.MaxValue, 0], Enumerable.Range(0, 3).Select(i => (int)BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i))));
    }
}
