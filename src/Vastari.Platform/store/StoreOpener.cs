namespace Vastari.Platform;

/// <summary>
/// Opens the store file of a data folder: keeps the files before recovery when a journal is left over,
/// checks the file, moves a damaged file aside (never deleting it), restores the last-good copy, and says
/// whether the file opened may become the last-good copy (the store makes it before its first change).
/// </summary>
internal static class StoreOpener
{
    /// <summary>The last-good copy sits beside the store under this suffix.</summary>
    public const string LastGoodSuffix = ".last-good";

    private static readonly string[] _companions = ["-wal", "-shm"];

    public static OpenedStore Open(string path)
    {
        var lastGood = path + LastGoodSuffix;
        StoreProblem? restoredMissing = null;
        // A missing store beside a last-good copy means a recovery was cut short after the move aside.
        if (!File.Exists(path) && File.Exists(lastGood))
        {
            Log.Warning($"The save store {path} is missing; restoring its last good copy.");
            if (TryRestore(lastGood, path) is { } made)
            {
                restoredMissing = new StoreProblem(StoreProblemKind.Damaged, path, "the store file was missing; the last good copy was restored", RestoredFrom: made);
                StoreEvents.Report(restoredMissing);
            }
        }
        string? kept;
        try
        {
            kept = JournalPair.Keep(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The journal is never applied without a copy of the files before it: this run reads the file
            // as it is, without the journal's commits, and stores nothing; both files stay untouched.
            Log.Warning($"The save store {path} has a leftover journal that cannot be copied aside ({e.Message}); it is not applied and nothing is stored this run.");
            return ReadOnly(path, lastGood);
        }
        if (kept is not null) Log.Info($"The save store {path} has a leftover journal; the files before it is applied are kept as {kept} and {kept}-wal.");
        try
        {
            // A journal that applies and leaves a file passing every check is a verified recovery: the files
            // before it are kept, so the result may become the last-good copy like any sound file.
            return Load(path, restoredMissing);
        }
        catch (StoreDamagedException e)
        {
            var reason = kept is null ? e.Message : $"{e.Message}; the files before the leftover journal was applied are kept as {JournalPair.SetAside(kept)} (and -wal)";
            return Recover(path, lastGood, reason, mayRestore: true);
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
        var restored = mayRestore && File.Exists(lastGood) ? TryRestore(lastGood, path) : null;
        var problem = new StoreProblem(StoreProblemKind.Damaged, path,
            reason + (restored is null ? "; a new empty store was started" : "; the last good copy was restored"), aside, restored);
        StoreEvents.Report(problem);
        try
        {
            return Load(path, problem);
        }
        catch (StoreDamagedException e) when (restored is not null)
        {
            return Recover(path, lastGood, $"the restored copy failed too: {e.Message}", mayRestore: false);
        }
    }

    private static OpenedStore Load(string path, StoreProblem? damage)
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
        // Only a file that passed its check becomes the last-good copy: a new empty store must not replace one.
        return new OpenedStore(database, values, damage, LastGoodDue: database.WasChecked);
    }

    private static OpenedStore ReadOnly(string path, string lastGood)
    {
        try
        {
            using var database = SaveDatabase.OpenImmutable(path);
            return new OpenedStore(null, database.ReadAll(), null);
        }
        catch (StoreDamagedException e)
        {
            return Recover(path, lastGood, e.Message, mayRestore: true);
        }
    }

    // Restores the copy; returns when it was made, or null when it is unusable or cannot be copied.
    private static DateTime? TryRestore(string lastGood, string path)
    {
        var unusable = SqliteFile.Check(lastGood);
        if (unusable is not null)
        {
            Log.Warning($"The last good copy {lastGood} is unusable too ({unusable}); it is left as it is.");
            return null;
        }
        try
        {
            var made = File.GetLastWriteTimeUtc(lastGood);
            DurableFile.Replace(path, File.ReadAllBytes(lastGood));
            return made;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The last good copy {lastGood} could not be restored: {e.Message}");
            return null;
        }
    }

    /// <summary>Replaces the last-good copy beside the store with a copy of <paramref name="database"/>, as one file.</summary>
    public static void RefreshLastGood(SaveDatabase database, string lastGood)
    {
        var temporary = DurableFile.TemporaryPathFor(lastGood);
        try
        {
            DurableFile.TryDelete(temporary);
            database.BackupTo(temporary);
            File.Move(temporary, lastGood, overwrite: true);
            DurableFile.SyncDirectory(Path.GetDirectoryName(lastGood)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteCallException)
        {
            DurableFile.TryDelete(temporary);
            Log.Warning($"The last good copy {lastGood} could not be refreshed: {e.Message}");
        }
    }
}
