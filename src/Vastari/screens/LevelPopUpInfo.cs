using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>The level pop-up's heading: the chosen level's number (or boss mark) and its enemies with their levels.</summary>
public sealed class LevelPopUpInfo : Component
{
    internal Label _titleText = null!;
    internal Label _enemiesText = null!;

    protected internal override void OnEnable() => Subscribe(() => ref LevelUIController.onCallLevel, Fill);

    public void Fill(LevelData _level)
    {
        var id = _level.LevelID.ToString(CultureInfo.InvariantCulture);
        _titleText.Text = _level.BossLevel ? "Chefe! Nível " + id : "Nível " + id;
        var enemies = _level.EnemyParty.EnemyMonsters.Select(m => $"{m.Base.MonsterName} (Nv. {m.Level.ToString(CultureInfo.InvariantCulture)})");
        _enemiesText.Text = "Inimigos: " + string.Join(", ", enemies);
    }
}
