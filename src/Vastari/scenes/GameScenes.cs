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
        BattleSceneBuilder.Register(new BattleSceneAssets
        {
            Levels = content.LevelManifest,
            Settings = content.BattleSettings!,
            Player = content.PlayerData,
            Effects = content.Effects,
            SideEffects = content.BattleEffects!,
            CoinIcon = content.Icons.Coin,
            GemIcon = content.Icons.Gem,
            EggIcon = content.Icons.Egg,
        });
    }
}
