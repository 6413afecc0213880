using Vastari.Platform;

namespace Vastari;

/// <summary>The enemy side: the current level's party, or the authored one when no level is being played.</summary>
public sealed class EnemyParty : Component
{
    internal EnemyPartyData? _enemyParty;
    internal LevelDataManifest? _levelManifest;

    protected override void OnEnable()
    {
        var level = _levelManifest?.CurrentLevel;
        if (level != null) _enemyParty = level.EnemyParty;
    }

    protected override void Start() => _enemyParty?.InitEnemy();

    /// <summary>The first enemy with HP left; null when all have fainted or there is no party.</summary>
    public Monster? GetAliveEnemy() => _enemyParty?.EnemyMonsters.FirstOrDefault(m => m.HP > 0);
}
