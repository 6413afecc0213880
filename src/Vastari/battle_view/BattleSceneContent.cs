using Vastari.Platform;

namespace Vastari;

/// <summary>What the battle scene takes from the loaded content: settings, effects and the reward icons.</summary>
public static class BattleSceneContent
{
    /// <param name="exit">Where the leave controls go; the lobby by default.</param>
    public static BattleSceneAssets Assets(GameContent content, BattleExit? exit = null) => new()
    {
        Exit = exit ?? BattleExit.Lobby,
        Levels = content.LevelManifest,
        Settings = content.BattleSettings ?? throw new InvalidOperationException("The content has no battle settings."),
        Player = content.PlayerData,
        Effects = content.Effects,
        SideEffects = content.BattleEffects ?? throw new InvalidOperationException("The content has no battle effects."),
        SoundEffects = content.Sounds.Effects,
        CoinIcon = content.Icons.Coin,
        GemIcon = content.Icons.Gem,
        EggIcon = content.Icons.Egg,
    };
}
