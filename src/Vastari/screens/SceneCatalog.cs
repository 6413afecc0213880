using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Every scene of the game: its name (stored nowhere, but scripts and tools load scenes by it), the music
/// it plays and the tutorial it runs. Code names a scene only through here.
/// </summary>
public static class SceneCatalog
{
    public const string BootName = "Boot";
    public const string LoadingName = SceneLoader.LoadingScreenScene;
    public const string LobbyName = "Start";
    public const string BattleName = "BattleScene";
    public const string PhotoName = "ARPhoto";

    /// <summary>Creates the persistent singletons and loads the saved game.</summary>
    public static readonly SceneInfo Boot = new(BootName, SceneMusic.Keep, SceneTutorial.None);

    /// <summary>Shows the progress towards the next scene while the music fades out.</summary>
    public static readonly SceneInfo Loading = new(LoadingName, SceneMusic.FadeOut, SceneTutorial.None);

    /// <summary>The lobby: the stage and every screen off it.</summary>
    public static readonly SceneInfo Lobby = new(LobbyName, SceneMusic.Lobby, SceneTutorial.Lobby);

    /// <summary>A battle of the current level.</summary>
    public static readonly SceneInfo Battle = new(BattleName, SceneMusic.LevelTheme, SceneTutorial.Battle);

    /// <summary>Photo mode, upright.</summary>
    public static readonly SceneInfo Photo = new(PhotoName, SceneMusic.PhotoMode, SceneTutorial.None);

    public static IReadOnlyList<SceneInfo> All { get; } = [Boot, Loading, Lobby, Battle, Photo];

    /// <summary>The scene named <paramref name="name"/>; null for a name the game does not have.</summary>
    public static SceneInfo? Find(string name) => All.FirstOrDefault(s => s.Name == name);
}
