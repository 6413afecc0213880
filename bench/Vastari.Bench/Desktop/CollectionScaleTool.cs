using System.Globalization;
using System.Text.Json;
using Vastari.Platform;

namespace Vastari.Bench.Desktop;

/// <summary>
/// The real game on saves of growing collections: one lobby played to two hatches, its collection then copied up to
/// each size (the same records over and over, levels varied) with the tutorials done. For each size two launches,
/// timed by the game's --frame-stats: one opens the collection inside the first second (the statistics' warm-up) and
/// stays, so its steady frames are the collection's; the other leaves the collection after a while, so its worst
/// steady frame is the leaving one, unless the machine's load makes a worse one: a launch that stays on the stage
/// gives that noise floor. Each line ends with the longest pause the garbage collector made in one frame of either launch
/// (the scene changes collect).
/// </summary>
public sealed class CollectionScaleTool : IBenchTool
{
    private static readonly int[] DefaultSizes = [10, 1000, 5000, 20000];

    public string Name => "collection-scale";

    public string Description => "first frame, collection frame, draw calls, leaving the collection, allocation and peak memory for saves of 10, 1,000, 5,000 and 20,000 monsters [sizes…]";

    public int Run(string[] args)
    {
        var sizes = args.Length > 0 ? args.Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray() : DefaultSizes;
        var work = Directory.CreateTempSubdirectory("vastari-collection-").FullName;
        try
        {
            var seed = Path.Combine(work, "seed");
            GameChild.Game("--data-dir", seed, "--seed", "5", "--no-vsync", "--script", Script(work, "hatch",
                "wait for EggScreen", "wait 1s", "click Egg", "wait 0.3s", "click Egg", "wait 0.3s", "click Egg", "wait 1.5s",
                "click EggCounter", "wait 0.5s", "click Egg", "wait 0.3s", "click Egg", "wait 0.3s", "click Egg", "wait 1.5s", "quit"));
            var stay = Script(work, "stay", "wait for CollectionButton", "click CollectionButton", "wait 4s", "quit");
            var leave = Script(work, "leave", "wait for CollectionButton", "click CollectionButton", "wait 2s", "click MonsterCollection/BackButton", "wait 1s", "quit");
            var idle = Launch(work, seed, sizes[0], "idle", Script(work, "idle", "wait for CollectionButton", "wait 3s", "quit"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"worst steady frame on the stage alone, {sizes[0]} monsters (the noise floor of 'leave collection'): {idle.WorstFrameMs:0.0} ms"));
            foreach (var n in sizes)
            {
                var inside = Launch(work, seed, n, "stay", stay);
                var left = Launch(work, seed, n, "leave", leave);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"monsters: {n}, first frame: {inside.FirstFrameS:0.000} s, collection frame: {inside.FrameMs:0.00} ms, draw calls: {inside.DrawCalls}, " +
                    $"leave collection: {left.WorstFrameMs:0.0} ms, allocated before first frame: {inside.AllocatedBeforeFirstFrameMb:0} MB, peak: {Math.Max(inside.PeakMb, left.PeakMb):0} MB, " +
                    $"longest collector pause in a frame: {Math.Max(inside.GcPauseMs, left.GcPauseMs):0.0} ms"));
            }
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
        return 0;
    }

    private static Figures Launch(string work, string seed, int monsters, string name, string script)
    {
        var data = Path.Combine(work, $"{monsters}-{name}");
        CopyFolder(seed, data);
        Grow(data, monsters);
        var stats = Path.Combine(work, $"{monsters}-{name}.json");
        GameChild.Game("--data-dir", data, "--seed", "5", "--no-vsync", "--script", script, "--frame-stats", stats);
        using var doc = JsonDocument.Parse(File.ReadAllText(stats));
        var root = doc.RootElement;
        double Field(string field) => root.GetProperty(field).GetDouble();
        return new Figures(Field("firstFrameS"), Field("frameMsMedian"), (int)Field("drawCallsMedian"), Field("frameMsMax"), Field("allocatedMbBeforeFirstFrame"), Field("peakRssMb"),
            Field("gcPauseMsMax"));
    }

    // The hatched records repeated up to the size, levels spread so the cards differ; the first-run flow and the tour marked done.
    private static void Grow(string data, int monsters)
    {
        using var store = KeyValueStore.Open(data);
        var hatched = store.GetRecord(SaveKeys.MonstersCollection, ProgressJson.Default.ListSavedMonster)
            ?? throw new InvalidDataException("the seed game stored no collection");
        var grown = new List<SavedMonster?>(monsters);
        for (var i = 0; i < monsters; i++)
        {
            var from = hatched[i % hatched.Count]!;
            grown.Add(new SavedMonster { BaseId = from.BaseId, Level = 1 + i % 30, Exp = 0, ExpLastLevel = 1, ExpNextLevel = 8, HP = from.HP, Stamina = from.Stamina, Effect = 1f });
        }
        using (store.Batch())
        {
            store.SetRecord(SaveKeys.MonstersCollection, grown, ProgressJson.Default.ListSavedMonster);
            store.SetBool(TutorialController.StartTutorialKey, true);
            store.SetBool(TutorialController.BattleTutorialKey, true);
        }
    }

    private static string Script(string work, string name, params string[] lines)
    {
        var path = Path.Combine(work, name + ".script");
        File.WriteAllLines(path, lines);
        return path;
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private sealed record Figures(double FirstFrameS, double FrameMs, int DrawCalls, double WorstFrameMs, double AllocatedBeforeFirstFrameMb, double PeakMb, double GcPauseMs);
}
