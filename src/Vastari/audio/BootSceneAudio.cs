using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The boot scene's sound controller: a persistent object tagged "AudioController" with the music source
/// (carrying the lobby's music), the controller wired to the levels, the lobby and AR music and the data
/// folder of the save store, where the sound settings file is kept, and the game's other stored settings.
/// </summary>
internal static class BootSceneAudio
{
    // The loading screen shows for at least 0.8 s, so the old music has faded out before the next starts.
    private const float FadeOutSeconds = 0.6f;
    private const float FadeInSeconds = 1f;

    public static SceneAudioController Build(LevelDataManifest levels, SoundBank sounds)
    {
        var root = new SceneObject("SoundController") { Tag = SceneAudioController.AudioControllerTag };
        // At launch the boot is built on a running loading screen: the controller wakes only once it is wired.
        root.SetActive(false);
        var music = root.AddComponent<AudioSource>();
        music.Clip = sounds.Lobby;
        var controller = root.AddComponent<SceneAudioController>();
        controller._levelManifest = levels;
        controller._startAudioClip = sounds.Lobby;
        controller._aRModeAudioClip = sounds.AR;
        controller.fadeInTime = FadeInSeconds;
        controller.fadeOutTime = FadeOutSeconds;
        controller._saveLoadManager = new SaveLoadManager(Path.GetDirectoryName(KeyValueStore.Current.FilePath)!);
        // Authored at the controller's own music volume, as long as none is stored.
        music.Volume = controller.MusicVolume;
        root.AddComponent<GameSettings>();
        root.SetActive(true);
        return controller;
    }
}
