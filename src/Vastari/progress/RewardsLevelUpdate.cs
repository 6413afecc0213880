using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>The level pop-up's reward: coins always, gems and the egg only when the level pays them, and in words who is paid what.</summary>
public sealed class RewardsLevelUpdate : Component
{
    internal Label _coinText = null!;
    internal Label _gemText = null!;
    internal SceneObject _egg = null!;
    internal Label _terms = null!;

    protected override void OnEnable() => Subscribe(() => ref LevelUIController.onCallLevel, UpdateReward);

    /// <summary>Fills the reward of the chosen level (the manifest has already made it current).</summary>
    public void UpdateReward(LevelData _leveldata)
    {
        _leveldata.CalculateCoinReward();
        _coinText.Text = _leveldata.CoinReward.ToString(CultureInfo.InvariantCulture);
        var gems = _leveldata.GetGemReward();
        var showGems = !_leveldata.levelComplete && gems > 0;
        if (showGems) _gemText.Text = gems.ToString(CultureInfo.InvariantCulture);
        _gemText.Transform.Parent?.SceneObject.SetActive(showGems);
        _egg.SetActive(_leveldata.EggReward > 0);
        _terms.Text = Texts.Levels.RewardTerms(!_leveldata.levelComplete, _leveldata.CoinRewardWith(1));
    }
}
