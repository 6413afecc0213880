namespace Vastari.Platform;

/// <summary>A SQLite call that did not succeed: its result code and SQLite's message for it.</summary>
internal sealed class SqliteCallException(int code, string message) : Exception($"SQLite error {code}: {message}")
{
    /// <summary>The primary result code (SQLITE_BUSY, SQLITE_FULL, …).</summary>
    public int Code { get; } = code;
}
