using Vastari.Platform;

namespace Vastari;

/// <summary>Wires the win screen's reward panel to the reward logic of the current level and its reward sound.</summary>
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
        // The reward sound: the clip sits on a source beside the screen and plays through the sound controller.
        var clip = win.Rewards.AddComponent<AudioSource>();
        clip.Clip = assets.SoundEffects.GetValueOrDefault("reward");
        rewards._playRewardSound.AddListener(win.Rewards.AddComponent<SFXObject>(), sfx => sfx.PlaySFX());
    }
}
