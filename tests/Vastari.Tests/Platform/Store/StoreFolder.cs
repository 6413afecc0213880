using Microsoft.Data.Sqlite;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Store;

/// <summary>A fresh data folder for one test, with helpers to look at and tamper with its files.</summary>
internal sealed class StoreFolder : IDisposable
{
    private readonly List<StoreProblem> _problems = new();
    private readonly List<string> _snapshots = new();

    public StoreFolder()
    {
        Path = Directory.CreateTempSubdirectory("vastari-store-").FullName;
        StoreEvents.ProblemReported += _problems.Add;
        Log.Console = false;
        Log.ClearHistory();
    }

    public string Path { get; }
    public string StoreFile => System.IO.Path.Combine(Path, KeyValueStore.FileName);
    public string LastGood => StoreFile + ".last-good";

    /// <summary>Problems raised through <see cref="StoreEvents"/> since the folder was made.</summary>
    public IReadOnlyList<StoreProblem> Problems => _problems;

    /// <summary>Files named "*.broken-*" under the folder.</summary>
    public string[] Broken() => Directory.GetFiles(Path, "*.broken-*", SearchOption.AllDirectories);

    /// <summary>
    /// Copies the store's files as they are on disk right now into a new folder, as a crash at this moment
    /// would leave them, so a fresh reader can open them while the writer still holds the original.
    /// </summary>
    /// <param name="file">The store file to copy (its "-wal" with it); the folder's own by default.</param>
    public string Snapshot(string? file = null)
    {
        file ??= StoreFile;
        var copy = Directory.CreateTempSubdirectory("vastari-snapshot-").FullName;
        foreach (var suffix in new[] { "", "-wal" })
            if (File.Exists(file + suffix))
                File.Copy(file + suffix, System.IO.Path.Combine(copy, KeyValueStore.FileName + suffix));
        _snapshots.Add(copy);
        return copy;
    }

    /// <summary>Runs SQL on a closed store file with a plain connection (to plant what the game never writes).</summary>
    public static object? Sql(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        return Scalar(connection, sql);
    }

    /// <summary>Runs SQL on an open connection and returns the first value.</summary>
    public static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    public void Dispose()
    {
        StoreEvents.ProblemReported -= _problems.Add;
        foreach (var folder in _snapshots.Append(Path))
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
