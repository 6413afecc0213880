using Microsoft.Data.Sqlite;

namespace Vastari.Platform;

/// <summary>
/// Opens the store file of a data folder: checks it, moves a damaged file aside (never deleting it),
/// restores the last-good copy, and after a clean open refreshes that copy.
/// </summary>
internal static class StoreOpener
{
    /// <summary>The last-good copy sits beside the store under this suffix.</summary>
    public const string LastGoodSuffix = ".last-good";

    private static readonly string[] _companions = ["-wal", "-shm"];

    public static OpenedStore Open(string path)
    {
        var lastGood = path + LastGoodSuffix;
        // A missing store beside a last-good copy means a recovery was cut short after the move aside.
        if (!File.Exists(path) && File.Exists(lastGood))
        {
            Log.Warning($"The save store {path} is missing; restoring its last good copy.");
            TryRestore(lastGood, path);
        }
        try
        {
            return Load(path, lastGood, damage: null);
        }
        catch (StoreDamagedException e)
        {
            return Recover(path, lastGood, e.Message, mayRestore: true);
        }
    }

    private static OpenedStore Recover(string path, string lastGood, string reason, bool mayRestore)
    {
        string aside;
        try
        {
            aside = DurableFile.SetAside(path, _companions);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only folder: the file stays where it is, untouched, and this run starts empty.
            var stuck = new StoreProblem(StoreProblemKind.Damaged, path, $"{reason}; it cannot be moved aside ({e.Message})");
            StoreEvents.Report(stuck);
            return new OpenedStore(null, new Dictionary<string, StoreValue>(StringComparer.Ordinal), stuck);
        }
        var restored = mayRestore && File.Exists(lastGood) && TryRestore(lastGood, path);
        var problem = new StoreProblem(StoreProblemKind.Damaged, path,
            reason + (restored ? "; the last good copy was restored" : "; a new empty store was started"), aside);
        StoreEvents.Report(problem);
        try
        {
            return Load(path, lastGood, problem);
        }
        catch (StoreDamagedException e) when (restored)
        {
            return Recover(path, lastGood, $"the restored copy failed too: {e.Message}", mayRestore: false);
        }
    }

    private static OpenedStore Load(string path, string lastGood, StoreProblem? damage)
    {
        var database = SaveDatabase.Open(path);
        if (database is null) return new OpenedStore(null, new Dictionary<string, StoreValue>(StringComparer.Ordinal), damage);
        Dictionary<string, StoreValue> values;
        try
        {
            values = database.ReadAll();
        }
        catch
        {
            database.Dispose();
            throw;
        }
        if (database.IsReadOnly)
        {
            database.Dispose();
            return new OpenedStore(null, values, damage);
        }
        RefreshLastGood(database, lastGood);
        return new OpenedStore(database, values, damage);
    }

    private static bool TryRestore(string lastGood, string path)
    {
        var unusable = SqliteFile.Check(lastGood);
        if (unusable is not null)
        {
            Log.Warning($"The last good copy {lastGood} is unusable too ({unusable}); it is left as it is.");
            return false;
        }
        try
        {
            DurableFile.Replace(path, File.ReadAllBytes(lastGood));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The last good copy {lastGood} could not be restored: {e.Message}");
            return false;
        }
    }

    private static void RefreshLastGood(SaveDatabase database, string lastGood)
    {
        var temporary = DurableFile.TemporaryPathFor(lastGood);
        try
        {
            DurableFile.TryDelete(temporary);
            database.BackupTo(temporary);
            File.Move(temporary, lastGood, overwrite: true);
            DurableFile.SyncDirectory(Path.GetDirectoryName(lastGood)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            DurableFile.TryDelete(temporary);
            Log.Warning($"The last good copy {lastGood} could not be refreshed: {e.Message}");
        }
    }
}
