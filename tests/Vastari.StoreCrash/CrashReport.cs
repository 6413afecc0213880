namespace Vastari.StoreCrash;

/// <summary>The result of a crash run: how many kills, how many writes (or wins) were acknowledged, what failed.</summary>
public sealed record CrashReport(CrashMode Mode, int Kills, long Acknowledged, IReadOnlyList<string> Failures)
{
    /// <summary>Failures of one kind ("corrupt", "lost", "torn"), as the win checker names them.</summary>
    public int Count(string kind) => Failures.Count(f => f.Contains($": {kind}: ", StringComparison.Ordinal));

    public override string ToString() =>
        $"{Mode}: {Kills} kills, {Acknowledged} acknowledged {(Mode == CrashMode.Win ? "wins" : "writes")}, {Failures.Count} failures" +
        (Mode == CrashMode.Win ? $" ({Count("corrupt")} corrupt stores, {Count("lost")} lost commits, {Count("torn")} torn wins)" : "") +
        (Failures.Count > 0 ? ": " + string.Join(" | ", Failures.Take(5)) : "");
}
