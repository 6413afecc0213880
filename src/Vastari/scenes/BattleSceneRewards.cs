namespace Vastari;

/// <summary>Wires the win screen's reward panel to the reward logic of the current level.</summary>
internal static class BattleSceneRewards
{
    public static void Wire(BattleSceneOverlays.WinParts win, BattleSceneAssets assets)
    {
        var rewards = win.Rewards.AddComponent<WinRewardManager>();
        rewards._levelManifest = assets.Levels;
        rewards._playerData = assets.Player;
        rewards._coinText = win.Coins;
        rewards._gemText = win.Gems;
        rewards._egg = win.Egg;
    }
}
