using Vastari.Platform;

namespace Vastari;

/// <summary>Wires the win screen's reward panel to the reward logic of the current level and its reward sound.</summary>
internal static class BattleSceneRewards
{
    public static void Wire(BattleSceneOverlays.WinParts win, BattleSceneAssets assets)
    {
        // The reward sound: the clip sits on a source beside the screen and plays through the sound controller.
        // Added before the reward logic, which plays it as soon as it is enabled, so the sound is awake by then.
        var clip = win.Rewards.AddComponent<AudioSource>();
        clip.Clip = assets.SoundEffects.GetValueOrDefault("reward");
        var sound = win.Rewards.AddComponent<SFXObject>();
        var rewards = win.Rewards.AddComponent<WinRewardManager>();
        rewards._levelManifest = assets.Levels;
        rewards._playerData = assets.Player;
        rewards._coinText = win.Coins;
        rewards._gemText = win.Gems;
        rewards._egg = win.Egg;
        rewards._playRewardSound.AddListener(sound, sfx => sfx.PlaySFX());
    }
}
