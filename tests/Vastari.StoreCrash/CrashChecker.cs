using Microsoft.Data.Sqlite;
using Vastari.Platform;

namespace Vastari.StoreCrash;

/// <summary>Checks a folder after a kill; returns what is wrong (null: all good) and the counter now stored.</summary>
public static class CrashChecker
{
    /// <summary>
    /// The stored counters must be the last acknowledged one or the one after it (written, not yet
    /// reported), never less; the record must match its counter and the seeded keys must be unchanged.
    /// <paramref name="previous"/> is the record counter the child started from.
    /// </summary>
    public static (string? Failure, int Counter) Check(CrashMode mode, string folder, int previous, KillOutcome outcome)
    {
        var expected = outcome.LastAck ?? previous;
        if (outcome.Problem is not null) return ($"the child reported: {outcome.Problem}", previous);
        if (!outcome.Killed) return ($"the child ended by itself with code {outcome.ExitCode}", previous);
        var broken = Directory.GetFiles(folder, "*.broken-*", SearchOption.AllDirectories);
        if (broken.Length > 0) return ($"damaged file set aside earlier: {Path.GetFileName(broken[0])}", previous);
        return mode == CrashMode.Store ? CheckStore(folder, expected) : CheckRecord(folder, expected);
    }

    private static (string?, int) CheckStore(string folder, int expected)
    {
        var path = Path.Combine(folder, KeyValueStore.FileName);
        // An independent connection first, as a fresh reader after the crash sees the file.
        using (var raw = new SqliteConnection($"Data Source={path};Mode=ReadWrite;Pooling=False"))
        {
            raw.Open();
            using var check = raw.CreateCommand();
            check.CommandText = "PRAGMA integrity_check";
            if (check.ExecuteScalar() as string is var result && result != "ok") return ($"integrity_check: {result}", expected);
        }
        using var store = KeyValueStore.Open(folder);
        if (store.DamageFound is { } damage) return ($"the store reported damage: {damage.Detail}", expected);
        var counter = store.GetInt(CrashFiles.CounterKey);
        var record = store.GetRecord(CrashFiles.ProgressKey, CrashJsonContext.Default.ProgressRecord);
        var changed = SeedValues.Changed(store);
        if (changed.Count > 0) return ($"seeded keys changed: {string.Join(", ", changed.Take(5))}", counter);
        return (CheckCounter("Counter", counter, expected) ?? CheckCounter("Progress", record, expected), record?.Counter ?? 0);
    }

    private static (string?, int) CheckRecord(string folder, int expected)
    {
        var record = CrashFiles.LoadRecord(folder);
        if (record is null && expected > 0) return ("the record file is missing, empty or damaged", 0);
        return (CheckCounter("record", record, expected), record?.Counter ?? 0);
    }

    private static string? CheckCounter(string what, ProgressRecord? record, int expected) =>
        expected == 0 && record is null ? null
        : record is null ? $"{what}: no record"
        : !record.IsConsistent() ? $"{what}: payload does not match counter {record.Counter}"
        : CheckCounter(what, record.Counter, expected);

    private static string? CheckCounter(string what, int stored, int expected) =>
        stored == expected || stored == expected + 1 ? null : $"{what}: stored {stored}, acknowledged {expected}";
}
