using System.Text;

namespace Vastari.Endurance;

/// <summary>
/// The counts of a save fuzzing run: every case's outcome by its mutation and file, the failures named, and
/// the process's memory before and after the run (a launch must leave nothing behind for the next one).
/// </summary>
public sealed class SaveFuzzReport
{
    private static readonly SaveFuzzOutcome[] Outcomes = Enum.GetValues<SaveFuzzOutcome>();
    private readonly SortedDictionary<string, int[]> _byGroup = new(StringComparer.Ordinal);
    private readonly int[] _totals = new int[Outcomes.Length + 1];

    public int Cases { get; private set; }
    /// <summary>Cases whose damaged file was reported damaged and kept aside, byte for byte.</summary>
    public int KeptAside => this[SaveFuzzOutcome.KeptAsideRestored] + this[SaveFuzzOutcome.KeptAsideFresh];
    /// <summary>Cases whose store had to be restored from its last good copy.</summary>
    public int Restored => this[SaveFuzzOutcome.KeptAsideRestored];
    public int KeptUnreadable => this[SaveFuzzOutcome.KeptUnreadable];
    /// <summary>Cases the game read without a report, whether or not the damage changed a value it reads.</summary>
    public int ReadWithoutReport => this[SaveFuzzOutcome.Untouched] + this[SaveFuzzOutcome.Read];
    public List<string> Failures { get; } = new();
    /// <summary>The first few cases of each mutation and file that were read without a report, to see what that took in.</summary>
    public List<string> ReadExamples { get; } = new();
    public ProcessMemory? MemoryAtStart { get; internal set; }
    public ProcessMemory? MemoryAtEnd { get; internal set; }
    public TimeSpan Elapsed { get; internal set; }
    /// <summary>Launches that went on from the stage into the settings screen and back.</summary>
    public int SettingsVisits => _totals[^1];

    /// <summary>Growth of the managed heap over the run, as a fraction of where it started.</summary>
    public double ManagedGrowth => MemoryAtStart is { } start && MemoryAtEnd is { } end
        ? (double)(end.ManagedBytes - start.ManagedBytes) / start.ManagedBytes
        : 0;

    /// <summary>Growth of the managed heap over the run per case, in bytes: what each launch left behind.</summary>
    public double ManagedGrowthPerCase => MemoryAtStart is { } start && MemoryAtEnd is { } end && Cases > 0
        ? (double)(end.ManagedBytes - start.ManagedBytes) / Cases
        : 0;

    public int this[SaveFuzzOutcome outcome] => _totals[(int)outcome];

    /// <param name="detail">For a failure, what went wrong; for a case read without a report, what it changed.</param>
    internal void Add(SaveFuzzCase fuzzCase, SaveFuzzOutcome outcome, bool visitedSettings, string? detail = null)
    {
        Cases++;
        var group = $"{fuzzCase.Mutation} of {fuzzCase.File}";
        // One count per outcome, then the launches that went on into the settings screen.
        if (!_byGroup.TryGetValue(group, out var row)) _byGroup[group] = row = new int[Outcomes.Length + 1];
        row[(int)outcome]++;
        _totals[(int)outcome]++;
        if (visitedSettings)
        {
            row[^1]++;
            _totals[^1]++;
        }
        if (outcome >= SaveFuzzOutcome.Crashed) Failures.Add($"{fuzzCase}: {detail}");
        if (outcome == SaveFuzzOutcome.Read && row[(int)outcome] <= 3) ReadExamples.Add(detail == null ? fuzzCase.ToString() : $"{fuzzCase}: {detail}");
    }

    public override string ToString()
    {
        var text = new StringBuilder($"{Cases} cases in {Elapsed.TotalSeconds:F0} s ({SettingsVisits} went on into the settings screen); failures: {Failures.Count}\n");
        const int first = 44;
        text.Append("case".PadRight(first)).AppendJoin("", Outcomes.Select(o => o.ToString()).Append("settings visited").Select(o => o.PadLeft(19))).Append('\n');
        foreach (var (group, row) in _byGroup.Append(new("all", _totals)))
            text.Append(group.PadRight(first)).AppendJoin("", row.Select(n => n.ToString().PadLeft(19))).Append('\n');
        if (MemoryAtStart != null && MemoryAtEnd != null)
            text.Append($"memory: {MemoryAtStart} at the start, {MemoryAtEnd} at the end (managed {ManagedGrowth:+0.0%;-0.0%;0.0%}, {ManagedGrowthPerCase / 1024:F1} KiB a case)\n");
        foreach (var example in ReadExamples) text.Append("  read: ").Append(example).Append('\n');
        foreach (var failure in Failures.Take(20)) text.Append("  FAILED ").Append(failure).Append('\n');
        return text.ToString().TrimEnd();
    }
}
