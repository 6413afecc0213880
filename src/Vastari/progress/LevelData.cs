using Vastari.Platform;

namespace Vastari;

/// <summary>A level of the map. So far only what the battle reads: its enemy party.</summary>
public sealed class LevelData : DataAsset
{
    internal EnemyPartyData _enemyParty = null!;

    public EnemyPartyData EnemyParty => _enemyParty;
}
