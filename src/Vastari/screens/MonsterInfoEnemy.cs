using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>One enemy slot of the level pop-up: the chosen level's enemy at its index, or hidden when the party has none there.</summary>
public sealed class MonsterInfoEnemy : Component
{
    internal EnemyID _myId;
    internal Label _monsterName = null!;
    internal Label _levelText = null!;
    internal Image _enemyIcon = null!;
    internal Label _monsterType = null!;
    private EnemyPartyData? _enemyParty;

    protected override void Awake() => SubscribeUntilDestroyed(() => ref LevelUIController.onCallLevel, UpdateEnemyInfos);

    /// <summary>Fills the slot from <paramref name="_levelData"/>'s enemy party; a slot hidden for one level comes back for a later one.</summary>
    public void UpdateEnemyInfos(LevelData _levelData)
    {
        _enemyParty = _levelData.EnemyParty;
        var index = (int)_myId;
        if (_enemyParty == null || index >= _enemyParty.EnemyMonsters.Count)
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        var enemy = _enemyParty.EnemyMonsters[index];
        _monsterName.Text = enemy.Base.MonsterName;
        _levelText.Text = enemy.Level.ToString(CultureInfo.InvariantCulture);
        _enemyIcon.Sprite = enemy.Base.MonsterPhoto;
        _monsterType.Text = enemy.Base.Type1.ToString();
    }
}
