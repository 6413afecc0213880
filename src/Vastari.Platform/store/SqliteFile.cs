namespace Vastari.Platform;

/// <summary>Checking that a store file is whole and holds the store's layout.</summary>
internal static class SqliteFile
{
    /// <summary>The layout version written in <c>user_version</c>; any other version is not ours to read.</summary>
    public const long SchemaVersion = 1;

    /// <summary>Checks a copy (the last-good file) without changing it; returns why it is unusable, or null.</summary>
    public static string? Check(string path)
    {
        try
        {
            CheckNotEmpty(path);
            // Immutable: no lock, "-wal" or "-shm" file is made beside the copy.
            using var handle = SqliteHandle.Open(new Uri(path).AbsoluteUri + "?immutable=1", readOnly: true);
            Verify(handle, path);
            return null;
        }
        catch (Exception e) when (e is StoreDamagedException or SqliteCallException or IOException)
        {
            return e.Message;
        }
    }

    /// <summary>Throws for an empty file, which SQLite would silently open as a new, empty database.</summary>
    public static void CheckNotEmpty(string path)
    {
        // Only stat the file: opening and closing it here would drop this process's SQLite locks on it.
        if (new FileInfo(path).Length == 0) throw new StoreDamagedException("the file is empty");
    }

    /// <summary>
    /// integrity_check, whole pages, the store's table and its schema version of the file at <paramref name="path"/>
    /// open on <paramref name="handle"/>; throws <see cref="StoreDamagedException"/>.
    /// </summary>
    public static void Verify(SqliteHandle handle, string path)
    {
        var problems = new List<string>();
        using (var check = handle.Prepare("PRAGMA integrity_check"))
            while (problems.Count < 3 && check.Step()) problems.Add(check.Text(0) ?? "");
        if (problems is not ["ok"]) throw new StoreDamagedException("integrity check failed: " + string.Join("; ", problems));
        // SQLite only ever writes whole pages; it reads the missing end of a file cut short as zeros, and its
        // integrity check can pass while the last values have changed.
        var pageSize = Convert.ToInt64(handle.Scalar("PRAGMA page_size"));
        var length = new FileInfo(path).Length;
        if (length % pageSize != 0) throw new StoreDamagedException($"the file is cut short: {length} bytes are not whole {pageSize}-byte pages");
        if (Convert.ToInt64(handle.Scalar("SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'entries'")) != 1)
            throw new StoreDamagedException("the store's table is missing");
        var version = Convert.ToInt64(handle.Scalar("PRAGMA user_version"));
        if (version != SchemaVersion) throw new StoreDamagedException($"unknown schema version {version}");
    }
}
