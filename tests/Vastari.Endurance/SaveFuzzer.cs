using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Vastari.Platform;

namespace Vastari.Endurance;

/// <summary>
/// Save fuzzing: a data folder played once for real (a hatch, a won battle, the music switched off and a
/// volume stored), then for each case a copy of it with one file damaged, launched headless to the lobby.
/// After the load each launch makes one change of progress (a hatch, a purchase or a win). The game must not
/// crash, must reach the lobby, and must never lose what it could not read: a file reported damaged is kept
/// aside byte for byte, a value reported unreadable stays stored as it was or is kept aside byte for byte
/// before it is replaced, and the last good copy is not refreshed from a store with such a value.
/// </summary>
public sealed class SaveFuzzer : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("vastari-fuzz-").FullName;
    private readonly string _pristine;
    private readonly Dictionary<string, (string, object?)> _pristineRows;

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
        _pristineRows = ReadRows(Path.Combine(_pristine, SaveFiles.Store))!;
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
            starting?.Invoke(fuzzCase);
            var rows = fuzzCase.File == SaveFiles.Store ? ReadRows(target) : null;
            var lastGood = Path.Combine(folder, SaveFiles.LastGood);
            var lastGoodBefore = fuzzCase.File == SaveFiles.Store ? File.ReadAllBytes(lastGood) : null;
            var launch = HeadlessLaunch.On(folder, change: ProgressChange.Kinds[i % ProgressChange.Kinds.Length]);
            var (outcome, failure) = Check(fuzzCase, launch, target, damaged, rows);
            // A launch that found a value it cannot read must not make its last-good copy from that store.
            if (failure == null && lastGoodBefore != null && launch.Problems.Any(p => p.Kind == StoreProblemKind.Unreadable)
                && !File.ReadAllBytes(lastGood).AsSpan().SequenceEqual(lastGoodBefore))
                (outcome, failure) = (SaveFuzzOutcome.Overwritten, "the last good copy was refreshed from a store with an unreadable value");
            report.Add(fuzzCase, outcome, launch.VisitedSettings, failure ?? (outcome == SaveFuzzOutcome.Read ? Changed(rows) : null));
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

    private static readonly Regex UnreadableKey = new("^saved value \"([^\"]*)\"", RegexOptions.CultureInvariant);

    private (SaveFuzzOutcome, string?) Check(SaveFuzzCase fuzzCase, HeadlessLaunch launch, string target, byte[] damaged, Dictionary<string, (string, object?)>? rows)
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
        var unreadable = launch.Problems
            .Where(p => p.Kind == StoreProblemKind.Unreadable && Path.GetFullPath(p.FilePath) == full)
            .ToList();
        if (unreadable.Count > 0 && rows != null)
        {
            var after = ReadRows(target);
            // The change made after the load may replace such a value, but only once its bytes are kept aside.
            foreach (var problem in unreadable)
            {
                var key = problem.Key ?? UnreadableKey.Match(problem.Detail).Groups[1].Value;
                var before = rows.GetValueOrDefault(key);
                if (Equals(after?.GetValueOrDefault(key), before)) continue;
                if (problem.SetAsidePath is not { } copy || !File.Exists(copy))
                    return (SaveFuzzOutcome.Overwritten, $"\"{key}\" was reported unreadable and replaced without a copy aside: {after?.GetValueOrDefault(key)}");
                if (!File.ReadAllBytes(copy).AsSpan().SequenceEqual(Bytes(before.Item2)))
                    return (SaveFuzzOutcome.Overwritten, $"\"{key}\" was reported unreadable and its copy aside ({Path.GetFileName(copy)}) differs from what was stored");
            }
            return (SaveFuzzOutcome.KeptUnreadable, null);
        }
        // The settings are only read at a launch: a file rewritten without a report was overwritten unread.
        if (fuzzCase.File == SaveFiles.SoundSettings && File.Exists(target) && !File.ReadAllBytes(target).AsSpan().SequenceEqual(damaged))
            return (SaveFuzzOutcome.Overwritten, "the settings file was rewritten without a report");
        // The store was sound, so its last good copy is made afresh from it at the launch.
        if (fuzzCase.File == SaveFiles.LastGood)
            return Sound(target) is { } why ? (SaveFuzzOutcome.LeftDamaged, "the last good copy was left damaged: " + why) : (SaveFuzzOutcome.Refreshed, null);
        // The game's own keys as before the damage: nothing it reads was changed.
        if (rows != null && _pristineRows.All(r => rows.TryGetValue(r.Key, out var now) && Equals(now, r.Value))) return (SaveFuzzOutcome.Untouched, null);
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

    // What the damage changed of the game's own keys, as they read before the launch.
    private string? Changed(Dictionary<string, (string, object?)>? rows) => rows == null ? null :
        "changed " + string.Join(", ", _pristineRows.Where(r => !rows.TryGetValue(r.Key, out var now) || !Equals(now, r.Value))
            .Select(r => rows.TryGetValue(r.Key, out var now) ? $"\"{r.Key}\" to {Shown(now)}" : $"\"{r.Key}\" (gone)"));

    private static string Shown((string Kind, object? Value) row)
    {
        var text = $"{row.Kind} {Convert.ToString(row.Value, CultureInfo.InvariantCulture) ?? "null"}";
        return text.Length > 70 ? text[..70] + "…" : text;
    }

    // Every row of a store file by key, or null when the file cannot be read as a store.
    private static Dictionary<string, (string, object?)>? ReadRows(string path)
    {
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = new Uri(path).AbsoluteUri + "?immutable=1", Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString());
            connection.Open();
            using var read = connection.CreateCommand();
            read.CommandText = "SELECT key, kind, value FROM entries";
            using var reader = read.ExecuteReader();
            var rows = new Dictionary<string, (string, object?)>(StringComparer.Ordinal);
            // A damaged file may hold anything in any column, NULL included.
            while (reader.Read()) rows[Text(reader.GetValue(0))] = (Text(reader.GetValue(1)), reader.IsDBNull(2) ? null : reader.GetValue(2));
            return rows;
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    // A stored value's bytes as a copy aside holds them: text as UTF-8, numbers as invariant text.
    private static byte[] Bytes(object? value) => value switch
    {
        null => [],
        byte[] blob => blob,
        double d => System.Text.Encoding.UTF8.GetBytes(d.ToString("R", CultureInfo.InvariantCulture)),
        _ => System.Text.Encoding.UTF8.GetBytes(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
    };

    private static string Text(object value) => value is DBNull ? "NULL" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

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
