using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>The level pop-up's heading: the chosen level's number, or the boss mark; its enemy slots show the enemies.</summary>
public sealed class LevelPopUpInfo : Component
{
    internal Label _titleText = null!;

    protected internal override void OnEnable() => Subscribe(() => ref LevelUIController.onCallLevel, Fill);

    public void Fill(LevelData _level)
    {
        var id = _level.LevelID.ToString(CultureInfo.InvariantCulture);
        _titleText.Text = _level.BossLevel ? "Chefe! Nível " + id : "Nível " + id;
    }
}
