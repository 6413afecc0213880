namespace Vastari.StoreCrash;

/// <summary>The result of a crash run: how many kills, how many writes were acknowledged, what failed.</summary>
public sealed record CrashReport(CrashMode Mode, int Kills, long Acknowledged, IReadOnlyList<string> Failures)
{
    public override string ToString() =>
        $"{Mode}: {Kills} kills, {Acknowledged} acknowledged writes, {Failures.Count} failures" +
        (Failures.Count > 0 ? ": " + string.Join(" | ", Failures.Take(5)) : "");
}
