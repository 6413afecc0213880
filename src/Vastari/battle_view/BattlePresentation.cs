using Vastari.Platform;

namespace Vastari;

/// <summary>The opening banner: shows the level and its enemies while the battle waits its presentation time.</summary>
public sealed class BattlePresentation : Component
{
    internal LevelDataManifest _levelManifest = null!;
    internal EnemyParty enemyParty = null!;
    internal Label title = null!;
    internal Label enemies = null!;

    protected override void Start()
    {
        var level = _levelManifest.CurrentLevel;
        title.Text = Texts.Battle.Banner(level?.LevelID, level?.BossLevel == true);
        enemies.Text = Texts.Battle.Enemies((enemyParty._enemyParty?.EnemyMonsters ?? new List<Monster>()).Select(m => (m.Base.MonsterName, m.Level)));
        CanvasManager.Instance!.SwitchCanvas(CanvasType.Battle_Presentation);
    }
}
