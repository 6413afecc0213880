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

    private readonly SqliteHandle _handle;
    // Prepared once for the run; none for a read-only file, which is never written.
    private readonly SqliteStatement? _begin, _commit, _rollback, _upsert, _delete;

    private SaveDatabase(SqliteHandle handle, bool readOnly, bool wasChecked)
    {
        _handle = handle;
        IsReadOnly = readOnly;
        WasChecked = wasChecked;
        if (readOnly) return;
        _begin = handle.Prepare("BEGIN IMMEDIATE");
        _commit = handle.Prepare("COMMIT");
        _rollback = handle.Prepare("ROLLBACK");
        // Each value is bound as what it is (integer, real or text): the column has no declared type.
        _upsert = handle.Prepare("INSERT INTO entries (key, kind, value) VALUES (?1, ?2, ?3) " +
                                 "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value");
        _delete = handle.Prepare("DELETE FROM entries WHERE key = ?1");
    }

    /// <summary>True when the folder could not be written and the file was opened immutable, for reading only.</summary>
    public bool IsReadOnly { get; }

    /// <summary>True when the file existed and passed its checks at open (false for a store just created).</summary>
    public bool WasChecked { get; }

    /// <summary>The open database (tests use it to simulate a full disk).</summary>
    internal SqliteHandle Handle => _handle;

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
        SqliteHandle? handle = null;
        try
        {
            handle = SqliteHandle.Open(path, create: true);
            handle.Execute(OpenPragmas);
            if (existed) SqliteFile.Verify(handle, path);
            else handle.Execute(_createSchema);
            return new SaveDatabase(handle, readOnly: false, wasChecked: existed);
        }
        catch (SqliteCallException e) when (e.Code is SQLITE_BUSY or SQLITE_LOCKED)
        {
            handle?.Dispose();
            throw new StoreInUseException(folder, e, FileHolder.Of(path));
        }
        catch (SqliteCallException e) when (IsCannotWrite(e))
        {
            handle?.Dispose();
            Log.Warning($"The save store in {folder} cannot be written ({e.Message}); progress is read only.");
            return existed ? OpenImmutable(path) : null;
        }
        catch (SqliteCallException e)
        {
            handle?.Dispose();
            throw new StoreDamagedException(e.Message, e);
        }
        catch
        {
            handle?.Dispose();
            throw;
        }
    }

    /// <summary>Every stored key with its value, as the file holds them.</summary>
    public Dictionary<string, StoreValue> ReadAll()
    {
        var values = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        try
        {
            using var rows = _handle.Prepare("SELECT key, kind, value FROM entries");
            while (rows.Step())
            {
                var key = rows.Text(0) ?? throw new StoreDamagedException("a stored key is missing");
                values[key] = new StoreValue(StoreValue.ParseKind(rows.Value(1) as string), rows.Value(2));
            }
        }
        catch (SqliteCallException e)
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
            _begin!.Run();
            foreach (var (key, value) in changes)
            {
                if (value is { } v)
                {
                    _upsert!.Bind(1, key);
                    _upsert.Bind(2, StoreValue.KindName(v.Kind));
                    _upsert.Bind(3, v.Raw);
                    _upsert.Run();
                }
                else
                {
                    _delete!.Bind(1, key);
                    _delete.Run();
                }
            }
            _commit!.Run();
            return null;
        }
        catch (SqliteCallException e)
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
        using var destination = SqliteHandle.Open(path, create: true);
        _handle.BackupTo(destination);
        destination.Execute("PRAGMA journal_mode=DELETE");
    }

    public void Dispose()
    {
        foreach (var statement in new[] { _begin, _commit, _rollback, _upsert, _delete }) statement?.Dispose();
        _handle.Dispose();
    }

    private void RollBack()
    {
        // After SQLITE_FULL or an I/O error SQLite may already have rolled back; a second rollback only errs.
        try
        {
            _rollback!.Run();
        }
        catch (SqliteCallException e)
        {
            Log.Debug($"Rollback after a failed write: {e.Message}");
        }
    }

    /// <summary>Opens an existing file for reading only, without locks, -shm or applying its journal.</summary>
    public static SaveDatabase OpenImmutable(string path)
    {
        // immutable=1 reads the file without locks, -shm or WAL recovery: the one way to read a WAL file
        // in a folder that cannot be written. Commits still in the WAL (after a crash) are not seen.
        if (File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0)
            Log.Warning($"The save store {path} has commits in its WAL that a read-only folder cannot apply; they are not loaded.");
        SqliteHandle? handle = null;
        try
        {
            handle = SqliteHandle.Open(new Uri(path).AbsoluteUri + "?immutable=1", readOnly: true);
            SqliteFile.Verify(handle, path);
            return new SaveDatabase(handle, readOnly: true, wasChecked: true);
        }
        catch (SqliteCallException e)
        {
            handle?.Dispose();
            throw new StoreDamagedException(e.Message, e);
        }
        catch
        {
            handle?.Dispose();
            throw;
        }
    }

    private static bool IsCannotWrite(SqliteCallException e) => e.Code is SQLITE_READONLY or SQLITE_CANTOPEN or SQLITE_IOERR or SQLITE_PERM;
}
