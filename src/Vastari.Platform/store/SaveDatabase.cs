using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Vastari.Platform;

/// <summary>
/// The SQLite file behind the key-value store: opened once per run in WAL mode with every commit
/// durable and the file locked against other processes, checked at open, written with prepared statements.
/// </summary>
internal sealed class SaveDatabase : IDisposable
{
    // EXCLUSIVE before the first WAL access: no -shm file (works on a full disk) and no second process.
    // FULL makes each commit durable; a small autocheckpoint keeps the WAL from growing to megabytes.
    private const string OpenPragmas =
        "PRAGMA locking_mode=EXCLUSIVE; PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL; PRAGMA wal_autocheckpoint=100;";

    private static readonly string _createSchema =
        "BEGIN IMMEDIATE; CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, kind TEXT NOT NULL, value) WITHOUT ROWID; " +
        $"PRAGMA user_version={SqliteFile.SchemaVersion}; COMMIT;";

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _begin, _commit, _rollback, _upsert, _delete;
    private readonly SqliteParameter _upsertKey, _upsertKind, _upsertValue, _deleteKey;

    private SaveDatabase(SqliteConnection connection, bool readOnly, bool wasChecked)
    {
        _connection = connection;
        IsReadOnly = readOnly;
        WasChecked = wasChecked;
        _begin = Prepare("BEGIN IMMEDIATE");
        _commit = Prepare("COMMIT");
        _rollback = Prepare("ROLLBACK");
        _upsert = Prepare("INSERT INTO entries (key, kind, value) VALUES ($key, $kind, $value) " +
                          "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value");
        _upsertKey = _upsert.Parameters.Add("$key", SqliteType.Text);
        _upsertKind = _upsert.Parameters.Add("$kind", SqliteType.Text);
        // No declared type: each value is bound as what it is (integer, real or text).
        _upsertValue = _upsert.Parameters.Add(new SqliteParameter { ParameterName = "$value" });
        _delete = Prepare("DELETE FROM entries WHERE key = $key");
        _deleteKey = _delete.Parameters.Add("$key", SqliteType.Text);
        if (!readOnly) foreach (var c in new[] { _begin, _commit, _rollback, _upsert, _delete }) c.Prepare();
    }

    /// <summary>True when the folder could not be written and the file was opened immutable, for reading only.</summary>
    public bool IsReadOnly { get; }

    /// <summary>True when the file existed and passed its checks at open (false for a store just created).</summary>
    public bool WasChecked { get; }

    /// <summary>The open connection (tests use it to simulate a full disk).</summary>
    internal SqliteConnection Connection => _connection;

    /// <summary>
    /// Opens or creates the store file. Throws <see cref="StoreDamagedException"/> for a file that is not a
    /// usable store, <see cref="StoreInUseException"/> when another process holds it; returns null when there
    /// is no file and the folder cannot hold one.
    /// </summary>
    public static SaveDatabase? Open(string path)
    {
        var existed = File.Exists(path);
        if (existed) SqliteFile.CheckNotEmpty(path);
        var folder = Path.GetDirectoryName(path)!;
        SqliteConnection? connection = null;
        try
        {
            connection = SqliteFile.Connect(path, SqliteOpenMode.ReadWriteCreate);
            SqliteFile.Execute(connection, OpenPragmas);
            if (existed) SqliteFile.Verify(connection, path);
            else SqliteFile.Execute(connection, _createSchema);
            return new SaveDatabase(connection, readOnly: false, wasChecked: existed);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SQLITE_BUSY or SQLITE_LOCKED)
        {
            connection?.Dispose();
            throw new StoreInUseException(folder, e);
        }
        catch (SqliteException e) when (IsCannotWrite(e))
        {
            connection?.Dispose();
            Log.Warning($"The save store in {folder} cannot be written ({e.Message}); progress is read only.");
            return existed ? OpenImmutable(path) : null;
        }
        catch (SqliteException e)
        {
            connection?.Dispose();
            throw new StoreDamagedException(e.Message, e);
        }
        catch
        {
            connection?.Dispose();
            throw;
        }
    }

    /// <summary>Every stored key with its value, as the file holds them.</summary>
    public Dictionary<string, StoreValue> ReadAll()
    {
        var values = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        try
        {
            using var command = _connection.CreateCommand();
            command.CommandText = "SELECT key, kind, value FROM entries";
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
                var raw = reader.GetValue(2);
                values[reader.GetString(0)] = new StoreValue(StoreValue.ParseKind(reader.GetValue(1) as string), raw is DBNull ? null : raw);
            }
        }
        catch (SqliteException e)
        {
            throw new StoreDamagedException($"the store's table cannot be read: {e.Message}", e);
        }
        return values;
    }

    /// <summary>
    /// Writes the changes (null deletes the key) in one committed transaction; returns null on success or
    /// the reason it failed, in which case nothing of it is stored.
    /// </summary>
    public string? Write(IReadOnlyDictionary<string, StoreValue?> changes)
    {
        if (IsReadOnly) return "the data folder is read-only";
        try
        {
            _begin.ExecuteNonQuery();
            foreach (var (key, value) in changes)
            {
                if (value is { } v)
                {
                    _upsertKey.Value = key;
                    _upsertKind.Value = StoreValue.KindName(v.Kind);
                    _upsertValue.Value = v.Raw ?? DBNull.Value;
                    _upsert.ExecuteNonQuery();
                }
                else
                {
                    _deleteKey.Value = key;
                    _delete.ExecuteNonQuery();
                }
            }
            _commit.ExecuteNonQuery();
            return null;
        }
        catch (SqliteException e)
        {
            RollBack();
            return e.Message;
        }
    }

    /// <summary>
    /// Copies the whole database, WAL included, to a new file through SQLite's backup API. The copy is a
    /// rollback-journal file, so checking or reading it leaves no "-wal" or "-shm" beside it.
    /// </summary>
    public void BackupTo(string path)
    {
        using var destination = SqliteFile.Connect(path, SqliteOpenMode.ReadWriteCreate);
        _connection.BackupDatabase(destination);
        SqliteFile.Execute(destination, "PRAGMA journal_mode=DELETE");
    }

    public void Dispose()
    {
        foreach (var c in new[] { _begin, _commit, _rollback, _upsert, _delete }) c.Dispose();
        _connection.Dispose();
    }

    private void RollBack()
    {
        // After SQLITE_FULL or an I/O error SQLite may already have rolled back; a second rollback only errs.
        try
        {
            _rollback.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            Log.Debug($"Rollback after a failed write: {e.Message}");
        }
    }

    private SqliteCommand Prepare(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    /// <summary>Opens an existing file for reading only, without locks, -shm or applying its journal.</summary>
    public static SaveDatabase OpenImmutable(string path)
    {
        // immutable=1 reads the file without locks, -shm or WAL recovery: the one way to read a WAL file
        // in a folder that cannot be written. Commits still in the WAL (after a crash) are not seen.
        if (File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0)
            Log.Warning($"The save store {path} has commits in its WAL that a read-only folder cannot apply; they are not loaded.");
        var connection = SqliteFile.Connect(new Uri(path).AbsoluteUri + "?immutable=1", SqliteOpenMode.ReadOnly);
        try
        {
            SqliteFile.Verify(connection, path);
            return new SaveDatabase(connection, readOnly: true, wasChecked: true);
        }
        catch (SqliteException e)
        {
            connection.Dispose();
            throw new StoreDamagedException(e.Message, e);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static bool IsCannotWrite(SqliteException e) =>
        e.SqliteErrorCode is SQLITE_READONLY or SQLITE_CANTOPEN or SQLITE_IOERR or SQLITE_PERM;
}
