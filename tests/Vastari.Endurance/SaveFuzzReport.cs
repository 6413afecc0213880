namespace Vastari.Endurance;

/// <summary>
/// The counts of a save fuzzing run: the cases by mutation and file, how the game took them, and every
/// failure — a crash, a launch that did not reach the lobby, or damage that was neither kept nor left as it was.
/// </summary>
public sealed class SaveFuzzReport
{
    private readonly Dictionary<string, int> _cases = new();

    public int Cases { get; private set; }
    /// <summary>Cases whose damaged file was reported damaged and kept aside, byte for byte.</summary>
    public int KeptAside { get; private set; }
    /// <summary>Cases whose changed value was reported unreadable and stayed stored as it was.</summary>
    public int KeptUnreadable { get; private set; }
    /// <summary>Cases the game read without a report (damage in unused bytes, a value it could use or bring into range).</summary>
    public int ReadWithoutReport { get; private set; }
    /// <summary>Cases whose store had to be restored from its last good copy.</summary>
    public int Restored { get; private set; }
    public List<string> Failures { get; } = new();

    internal void Count(SaveFuzzCase fuzzCase)
    {
        Cases++;
        var group = $"{fuzzCase.Mutation} of {fuzzCase.File}";
        _cases[group] = _cases.GetValueOrDefault(group) + 1;
    }

    internal void KeptAsideCase(bool restored)
    {
        KeptAside++;
        if (restored) Restored++;
    }

    internal void KeptUnreadableCase() => KeptUnreadable++;
    internal void ReadCase() => ReadWithoutReport++;
    internal void Fail(SaveFuzzCase fuzzCase, string what) => Failures.Add($"{fuzzCase}: {what}");

    public override string ToString() =>
        $"{Cases} cases: " + string.Join(", ", _cases.OrderBy(c => c.Key).Select(c => $"{c.Value} {c.Key}")) + "\n" +
        $"kept aside and reported: {KeptAside} (the store restored from its last good copy in {Restored}); " +
        $"reported unreadable and kept stored: {KeptUnreadable}; read without a report: {ReadWithoutReport}; failures: {Failures.Count}" +
        string.Concat(Failures.Take(20).Select(f => "\n  " + f));
}
