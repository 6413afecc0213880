using Microsoft.Data.Sqlite;

namespace Vastari.Platform;

/// <summary>Connecting to a store file and checking that it is whole and holds the store's layout.</summary>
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
            using var connection = Connect(new Uri(path).AbsoluteUri + "?immutable=1", SqliteOpenMode.ReadOnly);
            Verify(connection, path);
            return null;
        }
        catch (Exception e) when (e is StoreDamagedException or SqliteException or IOException)
        {
            return e.Message;
        }
    }

    /// <summary>Opens a connection; no pooling, so closing releases the file and its lock.</summary>
    public static SqliteConnection Connect(string dataSource, SqliteOpenMode mode)
    {
        // Busy retries stop after 1 s: a second game is told at once that the folder is in use.
        var text = new SqliteConnectionStringBuilder { DataSource = dataSource, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(text.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Throws for an empty file, which SQLite would silently open as a new, empty database.</summary>
    public static void CheckNotEmpty(string path)
    {
        // Only stat the file: opening and closing it here would drop this process's SQLite locks on it.
        if (new FileInfo(path).Length == 0) throw new StoreDamagedException("the file is empty");
    }

    /// <summary>
    /// integrity_check, whole pages, the store's table and its schema version of the file at <paramref name="path"/>
    /// open on <paramref name="connection"/>; throws <see cref="StoreDamagedException"/>.
    /// </summary>
    public static void Verify(SqliteConnection connection, string path)
    {
        var problems = new List<string>();
        using (var check = connection.CreateCommand())
        {
            check.CommandText = "PRAGMA integrity_check";
            using var reader = check.ExecuteReader();
            while (reader.Read() && problems.Count < 3) problems.Add(reader.GetString(0));
        }
        if (problems is not ["ok"]) throw new StoreDamagedException("integrity check failed: " + string.Join("; ", problems));
        // SQLite only ever writes whole pages; it reads the missing end of a file cut short as zeros, and its
        // integrity check can pass while the last values have changed.
        var pageSize = Convert.ToInt64(Scalar(connection, "PRAGMA page_size"));
        var length = new FileInfo(path).Length;
        if (length % pageSize != 0) throw new StoreDamagedException($"the file is cut short: {length} bytes are not whole {pageSize}-byte pages");
        if (Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'entries'")) != 1)
            throw new StoreDamagedException("the store's table is missing");
        var version = Convert.ToInt64(Scalar(connection, "PRAGMA user_version"));
        if (version != SchemaVersion) throw new StoreDamagedException($"unknown schema version {version}");
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
