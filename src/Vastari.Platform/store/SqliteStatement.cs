using SQLitePCL;
using static SQLitePCL.raw;

namespace Vastari.Platform;

/// <summary>A prepared statement of a <see cref="SqliteHandle"/>: bound by position, stepped, reset for the next use.</summary>
internal sealed class SqliteStatement(SqliteHandle database, sqlite3_stmt statement) : IDisposable
{
    /// <summary>Binds parameter <paramref name="index"/> (from 1) to a long, double, string, byte array or null.</summary>
    public void Bind(int index, object? value) => database.Check(value switch
    {
        null => sqlite3_bind_null(statement, index),
        long l => sqlite3_bind_int64(statement, index, l),
        double d => sqlite3_bind_double(statement, index, d),
        string s => sqlite3_bind_text(statement, index, s),
        byte[] b => sqlite3_bind_blob(statement, index, b),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be stored.", nameof(value)),
    });

    /// <summary>Advances to the next row: true while there is one.</summary>
    public bool Step()
    {
        var rc = sqlite3_step(statement);
        database.Check(rc);
        return rc == SQLITE_ROW;
    }

    /// <summary>Runs the statement to its end and makes it ready to run again.</summary>
    public void Run()
    {
        try
        {
            while (Step()) { }
        }
        finally
        {
            sqlite3_reset(statement);
        }
    }

    /// <summary>Column <paramref name="column"/> of the current row as SQLite holds it: long, double, string, bytes or null.</summary>
    public object? Value(int column) => sqlite3_column_type(statement, column) switch
    {
        SQLITE_INTEGER => sqlite3_column_int64(statement, column),
        SQLITE_FLOAT => sqlite3_column_double(statement, column),
        SQLITE_TEXT => sqlite3_column_text(statement, column).utf8_to_string(),
        SQLITE_BLOB => sqlite3_column_blob(statement, column).ToArray(),
        _ => null,
    };

    /// <summary>Column <paramref name="column"/> of the current row as text, as SQLite converts it; null for NULL.</summary>
    public string? Text(int column) => sqlite3_column_type(statement, column) == SQLITE_NULL ? null : sqlite3_column_text(statement, column).utf8_to_string();

    public void Dispose() => statement.Dispose();
}
