using Vastari.Platform;

namespace Vastari;

/// <summary>Registers every scene of the game, each built from the content of the run.</summary>
public static class GameScenes
{
    public static void Register(GameContent content)
    {
        SceneManager.Register(BootSceneBuilder.SceneName, () => BootSceneBuilder.Build(content));
        SceneManager.Register(SceneLoader.LoadingScreenScene, LoadingSceneBuilder.Build);
        SceneManager.Register(FirstScene.StartScene, () => StartSceneBuilder.Build(content));
        BattleSceneBuilder.Register(BattleSceneContent.Assets(content));
        SceneManager.Register(ARPhotoManager.SceneName, ARPhotoSceneBuilder.Build);
    }
}
