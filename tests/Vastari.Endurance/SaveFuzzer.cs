using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Vastari.Platform;

namespace Vastari.Endurance;

/// <summary>
/// Save fuzzing: a data folder played once for real (a hatch, a won battle, the music switched off and a
/// volume stored), then for each case a copy of it with one file damaged, launched headless to the lobby.
/// The game must not crash, must reach the lobby, and must never overwrite what it could not read: a file
/// reported damaged is kept aside byte for byte, a value reported unreadable stays stored as it was.
/// </summary>
public sealed class SaveFuzzer : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("vastari-fuzz-").FullName;
    private readonly string _pristine;

    public SaveFuzzer()
    {
        _pristine = Path.Combine(_root, "pristine");
        // Every launch loads the content anew, as a real start does; what it generates is read back from a cache.
        ContentLoader.CacheGeneratedIn(Path.Combine(_root, "generated"));
        using (var run = new SoakRun(dataFolder: _pristine))
        {
            run.Soak(sceneLoads: 0, battles: 1);
            SoundController.Instance!.SetMusic(false);
            KeyValueStore.Current.SetFloat(SceneAudioController.MusicVolumeKey, 0.4f);
        }
        // A clean launch refreshes the last good copy to the state above.
        var clean = HeadlessLaunch.On(_pristine);
        if (clean.Crash != null || !clean.ReachedLobby || clean.Problems.Count > 0)
            throw new InvalidOperationException($"The undamaged saves do not launch cleanly: {clean.Crash?.ToString() ?? string.Join("; ", clean.Problems)}");
    }

    /// <param name="starting">Hears each case before its launch (a tool prints it, so a launch that never ends names its case).</param>
    public SaveFuzzReport Run(int cases, int seed, Action<SaveFuzzCase>? starting = null)
    {
        var mutator = new SaveMutator(new Random(seed));
        var report = new SaveFuzzReport { MemoryAtStart = ProcessMemory.Take() };
        var clock = Stopwatch.StartNew();
        var folder = Path.Combine(_root, "case");
        for (var i = 0; i < cases; i++)
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            CopyFolder(_pristine, folder);
            var fuzzCase = mutator.Damage(i, folder);
            var target = Path.Combine(folder, fuzzCase.File);
            var damaged = File.ReadAllBytes(target);
            var row = fuzzCase.Key is { } key ? ReadRow(target, key) : default;
            starting?.Invoke(fuzzCase);
            var (outcome, failure) = Check(fuzzCase, HeadlessLaunch.On(folder), target, damaged, row);
            report.Add(fuzzCase, outcome, failure);
        }
        Directory.Delete(folder, recursive: true);
        report.Elapsed = clock.Elapsed;
        report.MemoryAtEnd = ProcessMemory.Take();
        return report;
    }

    public void Dispose()
    {
        ContentLoader.CacheGeneratedIn(null);
        Directory.Delete(_root, recursive: true);
    }

    private static (SaveFuzzOutcome, string?) Check(SaveFuzzCase fuzzCase, HeadlessLaunch launch, string target, byte[] damaged, (string?, object?) row)
    {
        if (launch.Crash != null) return (SaveFuzzOutcome.Crashed, $"crashed: {launch.Crash.GetType().Name}: {launch.Crash.Message} {launch.Crash.StackTrace?.Split('\n')[0].Trim()}");
        if (!launch.ReachedLobby) return (SaveFuzzOutcome.NoLobby, "the game did not reach the lobby");
        var full = Path.GetFullPath(target);
        var damage = launch.Problems.FirstOrDefault(p => p.Kind == StoreProblemKind.Damaged && Path.GetFullPath(p.FilePath) == full);
        if (damage != null)
        {
            if (damage.SetAsidePath is not { } aside || !File.Exists(aside)) return (SaveFuzzOutcome.NotKeptAside, "reported damaged but not kept aside: " + damage.Detail);
            if (!File.ReadAllBytes(aside).AsSpan().SequenceEqual(damaged))
                return (SaveFuzzOutcome.NotKeptAside, $"the copy kept aside ({Path.GetFileName(aside)}) differs from the damaged file");
            return (damage.RestoredFrom != null ? SaveFuzzOutcome.KeptAsideRestored : SaveFuzzOutcome.KeptAsideFresh, null);
        }
        var unreadable = fuzzCase.Key is { } key
            ? launch.Problems.FirstOrDefault(p => p.Kind == StoreProblemKind.Unreadable && p.Detail.Contains($"\"{key}\"", StringComparison.Ordinal))
            : null;
        if (unreadable != null)
        {
            var after = ReadRow(target, fuzzCase.Key!);
            return Equals(after, row)
                ? (SaveFuzzOutcome.KeptUnreadable, null)
                : (SaveFuzzOutcome.Overwritten, $"reported unreadable but the stored value was overwritten: {after}");
        }
        // The settings are only read at a launch: a file rewritten without a report was overwritten unread.
        if (fuzzCase.File == SaveFiles.SoundSettings && File.Exists(target) && !File.ReadAllBytes(target).AsSpan().SequenceEqual(damaged))
            return (SaveFuzzOutcome.Overwritten, "the settings file was rewritten without a report");
        // The store was sound, so its last good copy is made afresh from it at the launch.
        if (fuzzCase.File == SaveFiles.LastGood)
            return Sound(target) is { } why ? (SaveFuzzOutcome.LeftDamaged, "the last good copy was left damaged: " + why) : (SaveFuzzOutcome.Refreshed, null);
        return (SaveFuzzOutcome.Read, null);
    }

    // Why the store file cannot be used as it is, or null when it is whole and holds the store's table.
    private static string? Sound(string path)
    {
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = new Uri(path).AbsoluteUri + "?immutable=1", Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString());
            connection.Open();
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA integrity_check";
            if (check.ExecuteScalar() as string != "ok") return "the integrity check fails";
            check.CommandText = "SELECT count(*) FROM entries";
            check.ExecuteScalar();
            return null;
        }
        catch (SqliteException e)
        {
            return e.Message;
        }
    }

    private static (string?, object?) ReadRow(string path, string key)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString());
        connection.Open();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT kind, value FROM entries WHERE key = $key";
        read.Parameters.AddWithValue("$key", key);
        using var reader = read.ExecuteReader();
        return reader.Read() ? (reader.GetString(0), reader.IsDBNull(1) ? null : reader.GetValue(1)) : (null, null);
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }
}
