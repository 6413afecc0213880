/*
 * Builds a small reward screen for tests: Show wires a WinRewardManager to the world's manifest
 * and player, then steps the host one frame so it has paid out on return.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Progress;

/// <summary>The battle's reward screen, shown on a win: it starts on the next frame.</summary>
internal sealed record WinScreen(WinRewardManager Reward, SceneObject GemGroup)
{
    public int Sounds { get; set; }

    public static WinScreen Show(ProgressWorld w)
    {
        var obj = new SceneObject("Reward");
        // Kept inactive until the fields are set, so the component does not start with null
        // references.
        obj.SetActive(false);
        var reward = obj.AddComponent<WinRewardManager>();
        reward._levelManifest = w.Levels;
        reward._playerData = w.Player;
        reward._coinText = new SceneObject("Coins", obj.Transform).AddComponent<Label>();
        var gems = new SceneObject("Gems", obj.Transform);
        reward._gemText = new SceneObject("GemText", gems.Transform).AddComponent<Label>();
        reward._egg = new SceneObject("Egg", obj.Transform);
        var screen = new WinScreen(reward, gems);
        // The listener captures screen, so the record must exist first.
        reward._playRewardSound.AddListener(() => screen.Sounds++);
        obj.SetActive(true);
        w.Host.Step();
        return screen;
    }
}
