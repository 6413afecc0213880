using Vastari;
using Vastari.Platform;

/// <summary>An authored enemy party: monsters (species and level) in fighting order.</summary>
public sealed class EnemyPartyData : DataAsset
{
    internal List<Monster> _enemyMonsters = new();

    public List<Monster> EnemyMonsters => _enemyMonsters;

    /// <summary>Initialises every enemy (full HP and stamina, moves of its level); the records are shared by every battle of the run.</summary>
    public void InitEnemy()
    {
        foreach (var monster in _enemyMonsters) monster.Init();
    }

    /// <summary>Sum of the enemies' levels, used by the level's coin reward.</summary>
    public int GetTotalLevel() => _enemyMonsters.Sum(m => m.Level);
}
