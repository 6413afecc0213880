using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The sound controller placed in the game: its object carries the music source and the tag
/// "AudioController". Each scene load picks that scene's music (the lobby's, the current level's battle
/// theme, the AR mode's) and fades it in; the loading screen fades the music out instead.
/// </summary>
public sealed class SceneAudioController : SoundController
{
    /// <summary>The tag of the controller's object, through which the settings screen finds the music source.</summary>
    public const string AudioControllerTag = "AudioController";
    internal const string MusicVolumeKey = "MusicVolume";
    internal const string SfxVolumeKey = "SFXVolume";
    /// <summary>The share of its volume the music keeps while the window is in the background.</summary>
    internal const float BackgroundDuck = 0.25f;

    internal LevelDataManifest _levelManifest = null!;
    internal AudioClip? _startAudioClip;
    internal AudioClip? _aRModeAudioClip;
    private AudioSource _audio = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        var store = KeyValueStore.Current;
        if (store.HasKey(MusicVolumeKey))
        {
            // The source limits a stored volume to 0–1; one that is no number plays at the default, not silent.
            var music = GetComponent<AudioSource>()!;
            music.Volume = store.GetFloat(MusicVolumeKey, MusicVolume);
            MusicVolume = music.Volume;
        }
        // Applied at once, so effects sound at the stored volume before the settings screen is first opened.
        if (store.HasKey(SfxVolumeKey)) SfxVolume = store.GetFloat(SfxVolumeKey, SfxVolume, 0f, 1f);
        SceneManager.SceneLoaded += OnSceneLoaded;
        Subscribe(() => ref Application.FocusChanged, DuckInBackground);
        DuckInBackground(Application.IsFocused);
    }

    private void DuckInBackground(bool focused) => GetComponent<AudioSource>()!.Duck = focused ? 1f : BackgroundDuck;

    protected override void OnDisable()
    {
        base.OnDisable();
        SceneManager.SceneLoaded -= OnSceneLoaded;
    }

    /// <summary>The scene-loaded notification: fades out on the loading screen, else starts the scene's music.</summary>
    public void OnSceneLoaded(string sceneName)
    {
        _audio = GetComponent<AudioSource>()!;
        switch (SceneCatalog.Find(sceneName)?.Music ?? SceneMusic.Keep)
        {
            case SceneMusic.FadeOut:
                // A battle may follow: its theme is made meanwhile, so it does not hold up the battle's first frame.
                _levelManifest.CurrentLevel?.SoundTheme?.RenderInBackground();
                if (GetBackgroundMusic() is { } music)
                {
                    // A fade-in still climbing would hold the fade-out off and let it stop the next scene's music later.
                    StopFadeIn();
                    StartSequence(AudioFade.FadeOut(music, fadeOutTime));
                }
                return;
            case SceneMusic.LevelTheme:
                _audio.Clip = _levelManifest.CurrentLevel?.SoundTheme;
                break;
            case SceneMusic.Lobby:
                _audio.Clip = _startAudioClip;
                break;
            case SceneMusic.PhotoMode:
                _audio.Clip = _aRModeAudioClip;
                break;
        }
        PlayBackgroundMusic(_audio);
    }
}
