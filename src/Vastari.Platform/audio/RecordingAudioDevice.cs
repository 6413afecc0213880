using System.Globalization;

namespace Vastari.Platform;

/// <summary>
/// Passes everything on to another device and also mixes it down (<see cref="AudioMixdown"/>), writing the
/// mix as a WAV file when it is disposed: a recording of the run's sound that needs no sound card.
/// </summary>
public sealed class RecordingAudioDevice(IAudioDevice inner, string wavPath) : IAudioDevice
{
    /// <summary>The mix so far.</summary>
    public AudioMixdown Mixdown { get; } = new();

    public string Name => inner.Name + " (recording)";

    /// <summary>True once disposing could not write the recording (the program then exits with a failure).</summary>
    public bool WriteFailed { get; private set; }

    public void Play(AudioSource source)
    {
        inner.Play(source);
        Mixdown.Play(source);
    }

    public void Stop(AudioSource source)
    {
        inner.Stop(source);
        Mixdown.Stop(source);
    }

    public void Refresh(AudioSource source) => inner.Refresh(source);

    public void Update()
    {
        Mixdown.Advance(GameTime.UnscaledDeltaTime);
        inner.Update();
    }

    public void Dispose()
    {
        inner.Dispose();
        try
        {
            AppPaths.WriteAllBytes(wavPath, WavFile.Encode(Mixdown.Samples.ToArray(), Mixdown.SampleRate));
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Recorded {Mixdown.Seconds:0.00} s of sound (peak {Mixdown.Peak:0.000}) to {wavPath}."));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            WriteFailed = true;
            Log.Error($"The sound recording '{wavPath}' cannot be written: {e.Message}");
        }
    }
}
