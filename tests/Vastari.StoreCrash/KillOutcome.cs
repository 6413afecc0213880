namespace Vastari.StoreCrash;

/// <summary>One run of the child: the last write it reported as returned (null: none) with the rest of
/// that line (the win child's stored state), whether it was really killed (false: it ended by itself,
/// which is a failure of its own), a store problem it reported instead, and the win it said was under way
/// after its last acknowledgement.</summary>
public readonly record struct KillOutcome(int? LastAck, bool Killed, int ExitCode, string? Problem, string? LastAckDetail = null, string? WinUnderWay = null);
