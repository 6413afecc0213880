namespace Vastari.StoreCrash;

/// <summary>One run of the child: the last write it reported as returned (null: none) and whether it was
/// really killed (false: it ended by itself, which is a failure of its own), and a store problem it
/// reported instead.</summary>
public readonly record struct KillOutcome(int? LastAck, bool Killed, int ExitCode, string? Problem);
