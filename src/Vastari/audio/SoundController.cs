using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The run's one sound controller: starts the background music with a fade-in, plays effects on
/// temporary "TempAudio" objects (one-shots destroy themselves after their clip, loops stay until
/// stopped), keeps the music and effects switches in the sound settings file and holds the music and
/// effects volumes the settings screen changes. Effects can also be asked for through <see cref="KTRSfxEvent"/>.
/// </summary>
public class SoundController : PersistentSingleton<SoundController>
{
    /// <summary>The name of every effect's temporary object.</summary>
    public const string TempAudioName = "TempAudio";

    private const string _saveFolderName = "SoundSetting/";
    private const string _saveFileName = "sound.settings";

    public SoundSettings Settings = new();
    /// <summary>Volume of the background music, 0 to 1.</summary>
    public float MusicVolume = 0.3f;
    /// <summary>Volume of every sound effect, 0 to 1.</summary>
    public float SfxVolume = 1f;
    /// <summary>Seconds per 0.2 of volume when the music fades in.</summary>
    public float fadeInTime;
    /// <summary>Seconds the music takes to fade out.</summary>
    public float fadeOutTime;
    /// <summary>Kept for controls that may want it; nothing reads it.</summary>
    public bool MuteSfxOnPause = true;

    /// <summary>Where the settings file is kept: the data folder of the save store.</summary>
    internal SaveLoadManager _saveLoadManager = null!;

    private AudioSource? _backgroundMusic;
    private List<AudioSource> _loopingSounds = new();
    private Sequence? _fadeIn;

    /// <summary>The looping effects started and not yet stopped.</summary>
    internal IReadOnlyList<AudioSource> LoopingSounds => _loopingSounds;

    protected override void OnEnable()
    {
        KTRSfxEvent.Register(OnMMSfxEvent);
        LoadSoundSettings();
        _loopingSounds = new List<AudioSource>();
    }

    protected override void OnDisable()
    {
        // Still enabled: the object is being hidden or destroyed, not the component switched off.
        if (Enabled) KTRSfxEvent.Unregister(OnMMSfxEvent);
    }

    /// <summary>
    /// Fades <paramref name="Music"/> in at <see cref="MusicVolume"/>, looping, in place of the music playing; nothing
    /// while music is off. A fade-in still under way is dropped: two would climb twice as fast and the older one
    /// would end by setting its own volume.
    /// </summary>
    public virtual void PlayBackgroundMusic(AudioSource Music)
    {
        if (!Settings.MusicOn) return;
        _backgroundMusic?.Stop();
        _backgroundMusic = Music;
        Music.Volume = MusicVolume;
        Music.Loop = true;
        StopFadeIn();
        _fadeIn = StartSequence(AudioFade.FadeIn(Music, Music.Volume, fadeInTime));
    }

    /// <summary>
    /// Ends a fade-in under way at once, at the volume it was heading for, so what the settings screen reads and
    /// stores is the chosen volume and not a step of the fade, and the fade does not undo the player's choice.
    /// </summary>
    public void CompleteFadeIn()
    {
        if (_fadeIn is not { IsRunning: true }) return;
        StopFadeIn();
        if (_backgroundMusic != null) _backgroundMusic.Volume = MusicVolume;
    }

    /// <summary>Drops the music's fade-in under way, if any; a fade-out must not race one that still climbs.</summary>
    protected void StopFadeIn()
    {
        StopSequence(_fadeIn);
        _fadeIn = null;
    }

    /// <summary>Plays <paramref name="sfx"/> at <see cref="SfxVolume"/> on a new "TempAudio" object; null while effects are off.</summary>
    public virtual AudioSource? PlaySound(AudioClip sfx, Vector3 location, bool loop)
    {
        if (!Settings.SfxOn) return null;
        var temp = new SceneObject(TempAudioName);
        temp.Transform.Position = location;
        var source = temp.AddComponent<AudioSource>();
        source.Clip = sfx;
        source.Volume = SfxVolume;
        source.Loop = loop;
        source.Play();
        if (loop) _loopingSounds.Add(source);
        else SceneObject.Destroy(temp, sfx.Length);
        return source;
    }

    /// <summary>Stops a looping effect by destroying its object; nothing for an empty source.</summary>
    public virtual void StopLoopingSound(AudioSource? source)
    {
        if (source == null) return;
        _loopingSounds.Remove(source);
        SceneObject.Destroy(source.SceneObject);
    }

    public virtual void SetMusic(bool status)
    {
        Settings.MusicOn = status;
        SaveSoundSettings();
    }

    public virtual void SetSfx(bool status)
    {
        Settings.SfxOn = status;
        SaveSoundSettings();
    }

    public virtual void MusicOn() => SetMusic(true);
    public virtual void MusicOff() => SetMusic(false);
    public virtual void SfxOn() => SetSfx(true);
    public virtual void SfxOff() => SetSfx(false);

    public virtual void SaveSoundSettings() => _saveLoadManager.Save(Settings, _saveFolderName, _saveFileName, SoundJson.Default.SoundSettings);

    /// <summary>Takes the stored switches when a settings file exists; otherwise the current ones stay.</summary>
    public virtual void LoadSoundSettings()
    {
        if (_saveLoadManager.Load(_saveFolderName, _saveFileName, SoundJson.Default.SoundSettings) is { } stored) Settings = stored;
    }

    /// <summary>The source playing the background music; null before the first music.</summary>
    public virtual AudioSource? GetBackgroundMusic() => _backgroundMusic;

    /// <summary>Deletes the settings file.</summary>
    public virtual void ResetSoundSettings() => _saveLoadManager.Delete(_saveFolderName, _saveFileName);

    /// <summary>The <see cref="KTRSfxEvent"/> callback: every effect plays here at <see cref="SfxVolume"/>.</summary>
    public virtual void OnMMSfxEvent(AudioClip clipToPlay, string? audioGroup, float volume, float pitch) =>
        PlaySound(clipToPlay, Transform.Position, false);

    /// <summary>Mutes the looping effects; one-shots play on.</summary>
    public virtual void MuteAllSfx() => SetLoopingMute(true);

    public virtual void UnmuteAllSfx() => SetLoopingMute(false);

    private void SetLoopingMute(bool mute)
    {
        foreach (var source in _loopingSounds)
            if (source.IsAlive) source.Mute = mute;
    }
}
