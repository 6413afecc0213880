namespace Vastari.Bench.Balance;

/// <summary>The kinds of player a campaign is played by.</summary>
internal enum PlayerKind { Skilled, Naive, Random, Budget }
