namespace Vastari.Bench.Balance;

/// <summary>How a battle ended: won or lost, whether a party monster fainted (the coin reward's bonus), the player's actions and the seconds it lasted.</summary>
internal readonly record struct BattleOutcome(bool Won, bool AnyFainted, int Actions, float Seconds);
