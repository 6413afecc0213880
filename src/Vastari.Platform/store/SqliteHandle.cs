using SQLitePCL;
using static SQLitePCL.raw;

namespace Vastari.Platform;

/// <summary>
/// An open SQLite database, called directly through SQLitePCLRaw: the store runs a handful of fixed statements,
/// and the ADO.NET layer over them cost megabytes of resident code. Every failed call throws <see cref="SqliteCallException"/>.
/// </summary>
internal sealed class SqliteHandle : IDisposable
{
    private readonly sqlite3 _db;

    static SqliteHandle() => Batteries_V2.Init();

    private SqliteHandle(sqlite3 db) => _db = db;

    /// <summary>
    /// Opens <paramref name="name"/> (a path, or a "file:" URI with parameters such as immutable=1); creates the file
    /// when <paramref name="create"/>. A lock held elsewhere is waited for up to a second.
    /// </summary>
    public static SqliteHandle Open(string name, bool readOnly = false, bool create = false)
    {
        var flags = readOnly ? SQLITE_OPEN_READONLY : SQLITE_OPEN_READWRITE | (create ? SQLITE_OPEN_CREATE : 0);
        if (name.StartsWith("file:", StringComparison.OrdinalIgnoreCase)) flags |= SQLITE_OPEN_URI;
        var rc = sqlite3_open_v2(name, out var db, flags, null);
        if (rc != SQLITE_OK)
        {
            var message = db.IsInvalid ? sqlite3_errstr(rc).utf8_to_string() : sqlite3_errmsg(db).utf8_to_string();
            db.Dispose();
            throw new SqliteCallException(rc, message);
        }
        sqlite3_busy_timeout(db, 1000);
        return new SqliteHandle(db);
    }

    /// <summary>Runs one or more statements, discarding any rows.</summary>
    public void Execute(string sql) => Check(sqlite3_exec(_db, sql));

    /// <summary>The first column of the first row <paramref name="sql"/> gives (long, double, string, bytes), or null.</summary>
    public object? Scalar(string sql)
    {
        using var statement = Prepare(sql);
        return statement.Step() ? statement.Value(0) : null;
    }

    public SqliteStatement Prepare(string sql)
    {
        Check(sqlite3_prepare_v2(_db, sql, out var statement));
        return new SqliteStatement(this, statement);
    }

    /// <summary>Copies the whole database into <paramref name="destination"/> with SQLite's backup API.</summary>
    public void BackupTo(SqliteHandle destination)
    {
        using var backup = sqlite3_backup_init(destination._db, "main", _db, "main");
        if (backup.IsInvalid) throw new SqliteCallException(sqlite3_errcode(destination._db), sqlite3_errmsg(destination._db).utf8_to_string());
        // All pages in one step: anything but DONE (OK included, which would mean pages were left) is a failed copy.
        var rc = sqlite3_backup_step(backup, -1);
        if (rc != SQLITE_DONE) throw new SqliteCallException(rc & 0xff, sqlite3_errstr(rc).utf8_to_string());
    }

    /// <summary>Throws for a result code other than OK, ROW or DONE, with the database's message.</summary>
    public void Check(int rc)
    {
        if (rc is SQLITE_OK or SQLITE_ROW or SQLITE_DONE) return;
        throw new SqliteCallException(rc & 0xff, sqlite3_errmsg(_db).utf8_to_string());
    }

    public void Dispose() => _db.Dispose();
}
