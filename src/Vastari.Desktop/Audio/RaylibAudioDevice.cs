using Raylib_cs;
using Vastari.Platform;

namespace Vastari.Desktop.Audio;

/// <summary>
/// Plays the engine's clips through raylib: one sound per clip, one voice (an alias sharing the
/// samples) per source. The engine decides when a sound ends; the device only mirrors it and restarts
/// looping voices that ran out.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, (AudioClip Clip, Sound Voice)> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> _ended = new();

    private RaylibAudioDevice() { }

    /// <summary>
    /// raylib's device, or a silent one when no sound device opens: then the log gets one line, with raylib's
    /// reason, and the terminal none of the sound library's complaints.
    /// </summary>
    public static IAudioDevice Open()
    {
        RaylibLog.Install();
        AlsaErrors.Silence();
        // Info lines name the backend: without a sound library the device opens on miniaudio's null backend, which plays nothing.
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        var reasons = RaylibLog.Capture(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if ((bool)Raylib.IsAudioDeviceReady())
        {
            if (!reasons.Any(l => l.Contains("Backend:") && l.TrimEnd().EndsWith("| Null", StringComparison.Ordinal)))
            {
                foreach (var line in reasons) Log.Debug("raylib: " + line);
                return new RaylibAudioDevice();
            }
            Raylib.CloseAudioDevice();
            Log.Warning("No sound library could be loaded (libasound.so.2 or libpulse.so.0; install libasound2); the game runs without sound.");
            return new SilentAudioDevice();
        }
        var why = reasons.Count > 0 ? $" ({string.Join("; ", reasons)})" : "";
        Log.Warning($"No audio device could be opened{why}; the game runs without sound.");
        return new SilentAudioDevice();
    }

    public string Name => "raylib";

    public void Play(AudioSource source)
    {
        if (source.Clip is not { } clip) return;
        var voice = VoiceFor(source, clip);
        Raylib.SetSoundVolume(voice, source.EffectiveVolume);
        Raylib.PlaySound(voice);
    }

    public void Stop(AudioSource source)
    {
        if (_voices.TryGetValue(source, out var v)) Raylib.StopSound(v.Voice);
    }

    public void Refresh(AudioSource source)
    {
        if (_voices.TryGetValue(source, out var v)) Raylib.SetSoundVolume(v.Voice, source.EffectiveVolume);
    }

    public void Update()
    {
        // Runs every frame, so it allocates nothing: the voices of destroyed sources are gathered, then let go.
        foreach (var (source, (_, voice)) in _voices)
        {
            if (!source.IsAlive) _ended.Add(source);
            else if (source.IsPlaying && source.Loop && !(bool)Raylib.IsSoundPlaying(voice)) Raylib.PlaySound(voice);
        }
        foreach (var source in _ended)
        {
            Raylib.UnloadSoundAlias(_voices[source].Voice);
            _voices.Remove(source);
        }
        _ended.Clear();
    }

    public void Dispose()
    {
        foreach (var (_, voice) in _voices.Values) Raylib.UnloadSoundAlias(voice);
        foreach (var sound in _sounds.Values) Raylib.UnloadSound(sound);
        _voices.Clear();
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private Sound VoiceFor(AudioSource source, AudioClip clip)
    {
        if (_voices.TryGetValue(source, out var v))
        {
            if (ReferenceEquals(v.Clip, clip)) return v.Voice;
            Raylib.UnloadSoundAlias(v.Voice);
        }
        var voice = Raylib.LoadSoundAlias(SoundFor(clip));
        _voices[source] = (clip, voice);
        return voice;
    }

    private Sound SoundFor(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var sound)) return sound;
        var samples = clip.Samples;
        var bytes = (uint)(samples.Length * sizeof(float));
        // raylib frees the wave's buffer itself, so it must come from raylib's allocator.
        var data = (float*)Raylib.MemAlloc(bytes);
        samples.CopyTo(new Span<float>(data, samples.Length));
        var wave = new Wave { SampleCount = (uint)clip.FrameCount, SampleRate = (uint)clip.SampleRate, SampleSize = 32, Channels = (uint)clip.Channels, Data = data };
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        _sounds[clip] = sound;
        return sound;
    }
}
