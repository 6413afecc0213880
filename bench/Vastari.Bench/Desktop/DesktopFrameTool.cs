/*
 * Times the game against a bare drawing loop by running both as child processes and reading the
 * statistics file each one leaves behind. Run is both the parent and the child entry: with --child
 * it plays one child role and returns, otherwise it measures the chosen scenes, then warm starts,
 * then the bare window's start. Compare alternates the two sides, feeding the load of each game
 * run to the bare run after it, and reduces the rounds to medians. The runs share one temporary
 * folder, which lives until the last measurement ends.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vastari.Bench.Desktop;

/// <summary>
/// The real game (the battle sandbox, and the lobby's egg screen on a fresh data folder) against a bare
/// Raylib-cs loop drawing the same triangles, quads and texts, in alternating child processes (1280×720,
/// vsync off), both timed by the game's --frame-stats; then start-up and peak memory. Besides wall time per
/// frame it compares CPU time per steady frame (every thread of the process), which other load on the machine
/// moves far less. Runs under the current display, or starts each child under xvfb-run when there is none.
/// </summary>
public sealed partial class DesktopFrameTool : IBenchTool
{
    public string Name => "desktop";

    public string Description => "Game frames vs a bare raylib loop at equal load, start-up, peak RSS, allocations [--scene battle|lobby|all] [--frames N] [--rounds N] [--json FILE]";

    public int Run(string[] args)
    {
        // Child roles come before option parsing. After the two role words, indexes 2 to 4 hold
        // triangles, quads and texts, 5 the frame count and 6 the statistics path, in the order
        // Compare passes them.
        if (args is ["--child", "bare", ..])
            return BareRaylibLoop.Run(SceneLoad.Parse(args, 2), int.Parse(args[5], CultureInfo.InvariantCulture), args[6]);
        if (args is ["--child", "start", ..]) return BareStartup.Run();
        var frames = Option(args, "--frames", 2000);
        var rounds = Option(args, "--rounds", 5);
        var scene = Text(args, "--scene", "all");
        var jsonPath = Text(args, "--json", "");
        // The bench's own assembly, started again as a child for the bare roles.
        var self = typeof(DesktopFrameTool).Assembly.Location;
        var work = Directory.CreateTempSubdirectory("vastari-bench-").FullName;
        try
        {
            Console.WriteLine($"{frames} frames per run, {rounds} rounds; each round runs the game, then the bare loop at the load the game drew.");
            var results = new SortedDictionary<string, SceneComparison>(StringComparer.Ordinal);
            if (scene is "battle" or "all")
                results["battle"] = Compare("battle", rounds, self, work, frames, stats => GameChild.Game("--battle", "1", "--seed", "5", "--no-vsync", "--frames", GameChild.Int(frames), "--frame-stats", stats));
            // The data folder takes its name from the round's statistics file: game-0.json gives
            // game-0.data. No round therefore reuses another's folder or the content cache that
            // GameChild places beside it.
            if (scene is "lobby" or "all")
                results["lobby"] = Compare("lobby (egg screen, fresh data folder)", rounds, self, work, frames, stats =>
                    GameChild.Game("--data-dir", Path.ChangeExtension(stats, ".data"), "--seed", "5", "--no-vsync", "--frames", GameChild.Int(frames), "--frame-stats", stats));
            WarmStart(work);
            BareStart(self);
            // Written last, so a child that fails earlier throws and leaves no figures file from
            // this run.
            if (jsonPath != "") DesktopComparisonFile.Write(jsonPath, results);
        }
        finally
        {
            // Runs after a failed child too, and takes the statistics, data folders and caches
            // with it.
            Directory.Delete(work, recursive: true);
        }
        return 0;
    }

    /// <summary>
    /// Needs at least one round, since the last run and the medians are read without a check;
    /// Option lets only positive counts through.
    /// </summary>
    private static SceneComparison Compare(string label, int rounds, string self, string work, int frames, Action<string> runGame)
    {
        var ours = new List<FrameStatsFile>();
        var bare = new List<FrameStatsFile>();
        for (var r = 0; r < rounds; r++)
        {
            var gameStats = Path.Combine(work, $"game-{r}.json");
            runGame(gameStats);
            ours.Add(FrameStatsFile.Read(gameStats));
            var bareStats = Path.Combine(work, $"bare-{r}.json");
            // The bare loop gets the median load of the game run just before it and the same frame
            // count, so the two differ in how they draw, not in how much.
            GameChild.Run(self, ["desktop", "--child", "bare", .. SceneLoad.Of(ours[^1]).ToArgs(), GameChild.Int(frames), bareStats]);
            bare.Add(FrameStatsFile.Read(bareStats));
        }
        // Dividing within a round pairs runs made close together, so a slow spell of the machine
        // tends to affect both sides. A game median of 6 ms over a bare one of 4 ms gives 1.5;
        // above 1 the game is slower.
        var ratios = ours.Zip(bare, (o, b) => o.FrameMsMedian / b.FrameMsMedian).ToList();
        var cpuRatios = ours.Zip(bare, (o, b) => o.CpuMsPerFrame / b.CpuMsPerFrame).ToList();
        Console.WriteLine($"{label}: {ours[^1].Triangles} triangles, {ours[^1].Quads} quads, {ours[^1].Texts} texts a frame");
        Console.WriteLine($"  game  frame median {Spread(ours.Select(s => s.FrameMsMedian))} ms, p95 {Spread(ours.Select(s => s.FrameMsP95))} ms, draw calls {ours[^1].DrawCalls}, peak RSS {Spread(ours.Select(s => s.PeakRssMb), "0")} MB");
        Console.WriteLine($"  game  bytes allocated per frame: median {Spread(ours.Select(s => s.BytesPerFrameMedian), "0")}, max {Spread(ours.Select(s => s.BytesPerFrameMax), "0")}, frames that allocated {Spread(ours.Select(s => (double)s.FramesThatAllocated), "0")}");
        Console.WriteLine($"  bare  frame median {Spread(bare.Select(s => s.FrameMsMedian))} ms, p95 {Spread(bare.Select(s => s.FrameMsP95))} ms, draw calls {bare[^1].DrawCalls}, peak RSS {Spread(bare.Select(s => s.PeakRssMb), "0")} MB");
        // The two ratios can differ. Game medians 2, 4, 9 against bare 1, 4, 3 give round ratios
        // 2, 1, 3 with median 2, but medians 4 / 3 = 1.333.
        Console.WriteLine($"  ratio game/bare per round {Spread(ratios, "0.000")}; ratio of the medians {Median(ours.Select(s => s.FrameMsMedian)) / Median(bare.Select(s => s.FrameMsMedian)):0.000}");
        Console.WriteLine($"  CPU per steady frame: game {Spread(ours.Select(s => s.CpuMsPerFrame))} ms, bare {Spread(bare.Select(s => s.CpuMsPerFrame))} ms, ratio per round {Spread(cpuRatios, "0.000")}");
        // A missing time becomes NaN, which sorts below every number, so a single run without it
        // shows up as the lower bound.
        Console.WriteLine($"  start-up: content ready {Spread(ours.Select(s => s.ContentReadyS ?? double.NaN), "0.000")} s, first frame {Spread(ours.Select(s => s.FirstFrameS), "0.000")} s, input ready {Spread(ours.Select(s => s.InputReadyS ?? double.NaN), "0.000")} s");
        // Input-ready time is kept only when every round reported one; otherwise it stays null and
        // is written as null in the JSON.
        return new SceneComparison(Median(cpuRatios), Median(ratios), Median(ours.Select(s => s.PeakRssMb)), (int)Median(ours.Select(s => (double)s.FramesThatAllocated)),
            (int)Median(ours.Select(s => (double)s.SteadyFrames)), Median(ours.Select(s => s.FirstFrameS)), ours.All(s => s.InputReadyS != null) ? Median(ours.Select(s => s.InputReadyS!.Value)) : null);
    }

    // Later starts of one data folder: the first run fills the content cache and is not counted. Each runs past
    // the frame statistics' first second, which a few hundred quick lobby frames would not.
    private static void WarmStart(string work)
    {
        // One folder for all six runs, unlike the lobby rounds, so the later five find the cache
        // that the first one filled.
        var data = Path.Combine(work, "warm.data");
        var runs = new List<FrameStatsFile>();
        for (var i = 0; i <= 5; i++)
        {
            var stats = Path.Combine(work, $"warm-{i}.json");
            GameChild.Game("--data-dir", data, "--seed", "5", "--no-vsync", "--frames", "2000", "--frame-stats", stats);
            if (i > 0) runs.Add(FrameStatsFile.Read(stats));
        }
        Console.WriteLine($"warm start (content cache filled), 5 runs: content ready {Spread(runs.Select(s => s.ContentReadyS ?? double.NaN), "0.000")} s, first frame {Spread(runs.Select(s => s.FirstFrameS), "0.000")} s, peak RSS {Spread(runs.Select(s => s.PeakRssMb), "0")} MB");
    }

    private static void BareStart(string self)
    {
        var first = new List<double>();
        // The time is taken from the child's printed line; output without that line leaves an
        // empty group, and the parse throws.
        for (var i = 0; i < 5; i++)
            first.Add(double.Parse(FirstFrame().Match(GameChild.Run(self, "desktop", "--child", "start")).Groups[1].Value, CultureInfo.InvariantCulture));
        Console.WriteLine($"bare raylib window: first frame {Spread(first, "0.000")} s");
    }

    // "median (min–max)" of the runs.
    private static string Spread(IEnumerable<double> values, string format = "0.00")
    {
        var list = values.ToList();
        return string.Create(CultureInfo.InvariantCulture, $"{Median(list).ToString(format, CultureInfo.InvariantCulture)} ({list.Min().ToString(format, CultureInfo.InvariantCulture)}–{list.Max().ToString(format, CultureInfo.InvariantCulture)})");
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        // The middle item, or the upper of the middle two for an even count: 1, 2, 3, 4 gives
        // index 2, which is 3. An empty sequence throws.
        return sorted[sorted.Length / 2];
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        // A missing, unparsable, zero or negative value gives the fallback, so --frames 0 runs
        // 2000 frames.
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out var v) && v > 0 ? v : fallback;
    }

    private static string Text(string[] args, string name, string fallback)
    {
        var i = Array.IndexOf(args, name);
        // The fallback also applies when the name is the last argument and has no value after it.
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : fallback;
    }

    [GeneratedRegex(@"First frame presented ([0-9.]+) s")]
    private static partial Regex FirstFrame();
}
