using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle's reward screen: shows and pays the current level's reward, plays its sound, then completes
/// the level and opens the next. Runs once, when the screen is first shown on a win: inside the win hook,
/// so the reward and the level flags are stored in the win's own batch.
/// </summary>
public sealed class WinRewardManager : Component
{
    internal LevelDataManifest _levelManifest = null!;
    internal PlayerData _playerData = null!;
    internal Label _coinText = null!;
    internal Label _gemText = null!;
    internal SceneObject _egg = null!;
    /// <summary>Plays the screen's sound effect (the sound-effect component on this object); wired by the scene builder.</summary>
    internal CallbackList _playRewardSound = new();
    private bool _paid;

    protected override void OnEnable()
    {
        if (_paid) return;
        _paid = true;
        var level = _levelManifest.CurrentLevel;
        if (level == null)
        {
            Log.Warning("The reward screen was shown with no current level; nothing is paid.");
            return;
        }
        level.CalculateCoinReward();
        _coinText.Text = level.CoinReward.ToString(CultureInfo.InvariantCulture);
        var gemGroup = _gemText.Transform.Parent?.SceneObject;
        gemGroup?.SetActive(false);
        if (!level.levelComplete && level.GetGemReward() > 0)
        {
            gemGroup?.SetActive(true);
            _gemText.Text = level.GetGemReward().ToString(CultureInfo.InvariantCulture);
        }
        _egg.SetActive(level.EggReward > 0);
        // Paid before the level is marked completed, so a first win pays as a first win.
        _playerData.UpdateRewards(level.CoinReward, level.GetGemReward(), level.EggReward);
        _playRewardSound.Invoke();
        _levelManifest.UnlockNewLevel();
    }
}
