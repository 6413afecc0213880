using Vastari.Platform;

namespace Vastari;

/// <summary>Registers every scene of the game, each built from the content of the run.</summary>
public static class GameScenes
{
    public static void Register(GameContent content)
    {
        SceneManager.Register(SceneCatalog.BootName, () => BootSceneBuilder.Build(content));
        SceneManager.Register(SceneCatalog.LoadingName, LoadingSceneBuilder.Build);
        SceneManager.Register(SceneCatalog.LobbyName, () => StartSceneBuilder.Build(content));
        BattleSceneBuilder.Register(BattleSceneContent.Assets(content));
        SceneManager.Register(SceneCatalog.PhotoName, ARPhotoSceneBuilder.Build);
    }
}
