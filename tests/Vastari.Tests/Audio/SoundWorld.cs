using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Audio;

/// <summary>
/// The boot scene's sound controller on a fresh save store, with short silent clips: lobby and AR music, a
/// battle theme on the current level and two effects. The real loading screen leads to the empty scenes
/// the lobby, the battle and "Elsewhere". <see cref="Relaunch"/> boots again on the same folder.
/// </summary>
internal sealed class SoundWorld : IDisposable
{
    /// <summary>A twentieth of a second per frame.</summary>
    public const float Frame = 0.05f;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vastari-sound-" + Guid.NewGuid().ToString("N"));

    public SoundWorld() => Boot();

    public static readonly AudioClip Lobby = Clip("Lobby", 4f);
    public static readonly AudioClip AR = Clip("ModoAR", 4f);
    public static readonly AudioClip Theme = Clip("BatalhaCampo", 4f);
    public static readonly AudioClip Blip = Clip("Botao", 0.5f);
    public static readonly AudioClip Hum = Clip("Zumbido", 0.5f);

    public TestHost Host { get; private set; } = null!;
    public SceneAudioController Controller => (SceneAudioController)SoundController.Instance!;
    public AudioSource Music => Controller.GetComponent<AudioSource>()!;
    public AudioRecorder Device => Host.Audio;
    public string Folder => _folder;
    public IEnumerable<SceneObject> TempAudio => Host.Host.World.AllObjects(true).Where(o => o.Name == SoundController.TempAudioName);

    public static AudioClip Clip(string name, float seconds) => new(name, 1000, 1, new float[(int)(seconds * 1000)]);

    /// <summary>Loads <paramref name="scene"/> through the loading screen and steps until it is built.</summary>
    public void Load(string scene)
    {
        SceneLoader.Load(scene);
        UntilScene(scene);
    }

    public void UntilScene(string scene)
    {
        Assert.True(Host.StepUntil(() => SceneManager.ActiveSceneName == scene, 200), $"reached {scene}");
    }

    /// <summary>Ends the run and boots the next one on the same store and settings file.</summary>
    public void Relaunch()
    {
        Host.Dispose();
        KeyValueStore.CloseCurrent();
        Boot();
    }

    public void Dispose()
    {
        Host.Dispose();
        KeyValueStore.CloseCurrent();
        Directory.Delete(_folder, recursive: true);
    }

    private void Boot()
    {
        KeyValueStore.OpenCurrent(_folder);
        Host = TestHost.Start(frameDelta: Frame);
        var level = new LevelData { Name = "Nivel1", _levelID = 1, _soundTheme = Theme };
        var levels = new LevelDataManifest { Name = "Levels", _levelDataList = [level], currrentLevel = level };
        var bank = new SoundBank(new Dictionary<string, AudioClip> { [Lobby.Name] = Lobby, [AR.Name] = AR, [Theme.Name] = Theme }, Lobby, AR,
            new Dictionary<string, AudioClip> { ["button"] = Blip });
        SceneManager.Register(SceneCatalog.LoadingName, LoadingSceneBuilder.Build);
        foreach (var name in new[] { SceneCatalog.LobbyName, SceneCatalog.BattleName, SceneCatalog.PhotoName, "Elsewhere" })
            SceneManager.Register(name, () => { });
        Host.LoadScene(SceneCatalog.BootName, () => BootSceneAudio.Build(levels, bank));
    }
}
