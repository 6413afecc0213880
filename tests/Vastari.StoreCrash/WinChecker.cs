using Microsoft.Data.Sqlite;
using Vastari.Platform;

namespace Vastari.StoreCrash;

/// <summary>Checks a win child's folder after a kill: a whole store, and the win keys as <see cref="WinState.Check"/> wants them.</summary>
public static class WinChecker
{
    /// <summary>What is wrong ("corrupt: …", "lost: …", "torn: …"; null: all good) and the win keys now stored.</summary>
    public static (string? Failure, Dictionary<string, string> Stored) Check(string folder, Dictionary<string, string> acknowledged, KillOutcome outcome)
    {
        if (outcome.Problem is not null) return ($"the child reported: {outcome.Problem}", acknowledged);
        if (!outcome.Killed) return ($"the child ended by itself with code {outcome.ExitCode}", acknowledged);
        var broken = Directory.GetFiles(folder, "*.broken-*");
        if (broken.Length > 0) return ($"corrupt: damaged file set aside: {Path.GetFileName(broken[0])}", acknowledged);
        var path = Path.Combine(folder, KeyValueStore.FileName);
        using (var raw = new SqliteConnection($"Data Source={path};Mode=ReadWrite;Pooling=False"))
        {
            raw.Open();
            using var check = raw.CreateCommand();
            check.CommandText = "PRAGMA integrity_check";
            if (check.ExecuteScalar() as string is var result && result != "ok") return ($"corrupt: integrity_check: {result}", acknowledged);
        }
        using var store = KeyValueStore.Open(folder);
        if (store.DamageFound is { } damage) return ($"corrupt: the store reported damage: {damage.Detail}", acknowledged);
        var stored = WinState.Read(store);
        var expected = outcome.LastAckDetail is { } json ? WinState.FromJson(json) : acknowledged;
        return (WinState.Check(stored, expected, outcome.WinUnderWay), stored);
    }
}
