namespace Vastari;

/// <summary>
/// One level of content/levels.json in map order: the level asset with its enemy party, and the authored
/// values a level carries besides (id, boss flag, first-win rewards, its battle music).
/// </summary>
public sealed record LevelDefinition(LevelData Data, int Id, bool Boss, bool Locked, int GemReward, int CoinBonusBoss, int EggReward, string Theme)
{
    public EnemyPartyData EnemyParty => Data.EnemyParty;
}
