using Vastari.Platform;

namespace Vastari;

/// <summary>The level pop-up's heading: the chosen level's number, or the boss mark; its enemy slots show the enemies.</summary>
public sealed class LevelPopUpInfo : Component
{
    internal Label _titleText = null!;

    protected override void OnEnable() => Subscribe(() => ref LevelUIController.onCallLevel, Fill);

    public void Fill(LevelData _level)
    {
        _titleText.Text = Texts.Levels.PopUpTitle(_level.LevelID, _level.BossLevel);
    }
}
