using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The settings screen's sound part: the version label, the music and effects sliders (their values are the
/// volumes, applied at once and stored) and the two icons that show a muted or an unmuted picture.
/// </summary>
public sealed class SettingManager : Component
{
    internal Label _versionText = null!;
    internal Slider _musicSlider = null!;
    internal Slider _sfxSlider = null!;
    internal Image _currentMusicImage = null!;
    internal Sprite _muteSprite = null!;
    internal Sprite _unMuteSprite = null!;
    internal Image _currentSFXImage = null!;
    internal Sprite _muteSFXSprite = null!;
    internal Sprite _unMuteSFXSprite = null!;
    private AudioSource _audioSource = null!;

    private static SoundController Controller => SoundController.Instance!;

    protected override void OnEnable()
    {
        _audioSource = SceneObject.FindWithTag(SceneAudioController.AudioControllerTag)!.GetComponent<AudioSource>()!;
        Controller.CompleteFadeIn();
        _versionText.Text = Texts.Settings.Version(Application.Version);
        var store = KeyValueStore.Current;
        if (store.HasKey(SceneAudioController.SfxVolumeKey))
            Controller.SfxVolume = store.GetFloat(SceneAudioController.SfxVolumeKey, Controller.SfxVolume, 0f, 1f);
        // The music's chosen volume: its source's own may be a step of a fade cut short by a scene change. Its
        // slider may raise its change, and so store the same volume again. Neither slider stores over a stored
        // volume the game could not use: that stays as it is until the player moves the slider.
        if (store.HasKey(SceneAudioController.MusicVolumeKey) && float.IsNaN(store.GetFloat(SceneAudioController.MusicVolumeKey, float.NaN)))
        {
            _musicSlider.SetValueWithoutNotify(Controller.MusicVolume);
            _audioSource.Volume = Controller.MusicVolume;
        }
        else _musicSlider.Value = Controller.MusicVolume;
        _sfxSlider.SetValueWithoutNotify(Controller.SfxVolume);
        CheckMusicSprite();
        CheckSFXprite();
    }

    /// <summary>The music slider moved: the music playing changes at once and the volume is stored.</summary>
    public void SetMusicVolume()
    {
        _audioSource.Volume = _musicSlider.Value;
        Controller.MusicVolume = _audioSource.Volume;
        KeyValueStore.Current.SetFloat(SceneAudioController.MusicVolumeKey, _audioSource.Volume);
        CheckMusicSprite();
    }

    /// <summary>The effects slider moved: effects started from now on use it, and it is stored.</summary>
    public void SetSFXVolume()
    {
        Controller.SfxVolume = _sfxSlider.Value;
        KeyValueStore.Current.SetFloat(SceneAudioController.SfxVolumeKey, Controller.SfxVolume);
        CheckSFXprite();
    }

    public void CheckMusicSprite() => _currentMusicImage.Sprite = _musicSlider.Value != 0f ? _unMuteSprite : _muteSprite;

    public void CheckSFXprite() => _currentSFXImage.Sprite = _sfxSlider.Value != 0f ? _unMuteSFXSprite : _muteSFXSprite;
}
