using Vastari.Platform;

namespace Vastari;

/// <summary>What the battle scene takes from the loaded content: settings, effects and the reward icons.</summary>
public static class BattleSceneContent
{
    public static BattleSceneAssets Assets(GameContent content, LevelDataManifest levels, PlayerData player) => new()
    {
        Levels = levels,
        Settings = content.BattleSettings ?? throw new InvalidOperationException("The content has no battle settings."),
        Player = player,
        Effects = content.Effects,
        SideEffects = content.BattleEffects ?? throw new InvalidOperationException("The content has no battle effects."),
        CoinIcon = Sprite(content.Icons.Coin),
        GemIcon = Sprite(content.Icons.Gem),
        EggIcon = Sprite(content.Icons.Egg),
    };

    /// <summary>An icon of the content as a UI sprite; null stays null.</summary>
    public static Sprite? Sprite(IconImage? icon) => icon == null ? null : Platform.Sprite.FromPixels(icon.Name, icon.Pixels, icon.Size, icon.Size);
}
