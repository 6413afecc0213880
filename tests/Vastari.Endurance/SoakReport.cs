namespace Vastari.Endurance;

/// <summary>The figures of a soak: what it ran, its baseline and its end, and whether the end came back to the baseline.</summary>
public sealed record SoakReport(int SceneLoads, int Battles, int Won, SoakSnapshot Baseline, SoakSnapshot End, TimeSpan Elapsed)
{
    /// <summary>The allowed growth of the managed heap over the baseline.</summary>
    public const double MemoryTolerance = 0.05;

    public IReadOnlyList<string> HookChanges => HookCensus.Changes(Baseline.Hooks, End.Hooks);

    public double MemoryGrowth => (double)(End.ManagedBytes - Baseline.ManagedBytes) / Baseline.ManagedBytes;

    public bool Flat => HookChanges.Count == 0 && End.LiveObjects == Baseline.LiveObjects && MemoryGrowth <= MemoryTolerance;

    public override string ToString() =>
        $"{SceneLoads} scene loads, {Battles} battles ({Won} won) in {Elapsed.TotalSeconds:F1} s\n" +
        $"hooks: {Baseline.Hooks.Count} counted, {Baseline.Hooks.Values.Sum()} handlers at baseline, {End.Hooks.Values.Sum()} at the end" +
        (HookChanges.Count == 0 ? "" : "; changed: " + string.Join(", ", HookChanges)) + "\n" +
        $"live objects: {Baseline.LiveObjects} at baseline, {End.LiveObjects} at the end\n" +
        $"managed memory: {Baseline.ManagedBytes / 1024.0:F0} KiB at baseline, {End.ManagedBytes / 1024.0:F0} KiB at the end ({MemoryGrowth:+0.0%;-0.0%;0.0%})";
}
