namespace Vastari.Bench.Balance;

/// <summary>One battle of a campaign: the level being worked on, whether it was the first try at it, a replay of the last won level on the way, the party's mean level going in, and how it went.</summary>
internal readonly record struct LevelAttempt(int Target, bool FirstTry, bool Replay, double PartyLevel, BattleOutcome Outcome);
