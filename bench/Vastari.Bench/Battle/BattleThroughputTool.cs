using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Vastari;
using Vastari.Platform;

namespace Vastari.Bench.Battle;

/// <summary>
/// Whole headless battles, three against three, every authored delay zero: the scene is built, the
/// parties initialised, the battle fought to a win or a loss by <see cref="BenchPilot"/>, and the scene
/// loaded again for the next battle. Two lanes side by side in one run, in alternating one-second
/// windows so a busy neighbour on a shared machine weighs on both alike: the rules with the two status
/// panels they write to, and the whole battle screen. Reports battles per second of wall time and of the process's CPU
/// time (which waiting for the core does not inflate: run it pinned to one core), and frames per battle.
/// </summary>
public sealed class BattleThroughputTool : IBenchTool
{
    private int _won;
    private int _lost;
    private bool _finished;
    private bool _wholeScreen;

    public string Name => "battles";
    public string Description => "headless 3v3 battles per second with zero delays, status panels only and whole screen [seconds per lane=5] [seed=1] [longest warm-up seconds=60] "
        + "[--lane panels|whole: that lane alone] [--outcomes N: N battles a lane from the seed, untimed, and their results]";

    public int Run(string[] args)
    {
        var only = Option(ref args, "--lane");
        var outcomes = Option(ref args, "--outcomes");
        var seconds = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 5.0;
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
        var warmUpLimit = args.Length > 2 ? double.Parse(args[2], CultureInfo.InvariantCulture) : 60.0;
        Log.Console = false;
        // As in the game: debug lines are neither kept nor built.
        Log.HistoryLevel = LogLevel.Info;

        var content = new BenchContent();
        using var store = new ScratchStore();
        using var host = TestHost.Start(seed);
        SceneManager.Register(SceneCatalog.BattleName, () => content.BuildScene(Ended, _wholeScreen));
        host.LoadScene(SceneCatalog.BootName, content.BuildBoot);

        var lanes = new[] { new Lane("status panels only", false), new Lane("whole battle screen", true) }
            .Where(l => only == null || only == (l.WholeScreen ? "whole" : "panels")).ToArray();
        if (lanes.Length == 0) throw new ArgumentException($"--lane takes panels or whole, not {only}");
        if (outcomes != null)
            foreach (var lane in lanes) Outcomes(host, lane, seed, int.Parse(outcomes, CultureInfo.InvariantCulture));
        else
        {
            var warmUp = WarmUp(host, lanes, warmUpLimit);
            Log.ClearHistory();
            for (var window = 0; window < seconds; window++)
                foreach (var lane in lanes) Measure(host, lane);

            Console.WriteLine($"warm-up {warmUp:F0} s, until the JIT had nothing left to compile; {seconds:F0} one-second windows per lane, alternating");
            foreach (var lane in lanes) Console.WriteLine(lane.Report());
            if (lanes.Length == 2) Console.WriteLine($"whole screen / status panels: {lanes[1].Rate / lanes[0].Rate:F2}");
        }
        var problems = Log.History.Where(e => e.Level >= LogLevel.Warning).ToList();
        if (problems.Count == 0) return 0;
        Console.WriteLine($"{problems.Count} warnings or errors logged; last: {problems[^1].Message}");
        return 1;
    }

    private static string? Option(ref string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        if (at < 0) return null;
        if (at + 1 >= args.Length) throw new ArgumentException($"{name} needs a value");
        var value = args[at + 1];
        args = [.. args[..at], .. args[(at + 2)..]];
        return value;
    }

    // The same seed and count fight the same battles: what they came to must not change with how fast they run.
    private void Outcomes(TestHost host, Lane lane, int seed, int count)
    {
        _wholeScreen = lane.WholeScreen;
        RandomSource.SeedAll(seed);
        (_won, _lost) = (0, 0);
        var frames = GameTime.FrameCount;
        for (var i = 0; i < count; i++) RunBattle(host);
        Console.WriteLine($"{lane.Name}: {count} battles from seed {seed}: won {_won}, lost {_lost}, {GameTime.FrameCount - frames} frames");
    }

    private void Measure(TestHost host, Lane lane)
    {
        _wholeScreen = lane.WholeScreen;
        (_won, _lost) = (0, 0);
        var frames = GameTime.FrameCount;
        var collections = GC.CollectionCount(0);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var process = Process.GetCurrentProcess();
        var cpu = process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        var battles = RunFor(host, 1.0);
        watch.Stop();
        process.Refresh();
        lane.Add(battles, watch.Elapsed.TotalSeconds, (process.TotalProcessorTime - cpu).TotalSeconds, GameTime.FrameCount - frames,
            GC.CollectionCount(0) - collections, GC.GetAllocatedBytesForCurrentThread() - bytes, _won, _lost);
    }

    private void Ended(BattleState state)
    {
        if (state == BattleState.WON) _won++;
        else _lost++;
        _finished = true;
    }

    // Tiered compilation keeps replacing hot methods with optimised code for a while, much longer when
    // pinned to one core; measuring before it settles measures the compiler. Warm up both lanes until a
    // whole round compiles nothing new.
    private double WarmUp(TestHost host, Lane[] lanes, double limit)
    {
        var watch = Stopwatch.StartNew();
        var compiled = JitInfo.GetCompiledMethodCount();
        while (watch.Elapsed.TotalSeconds < limit)
        {
            foreach (var lane in lanes)
            {
                _wholeScreen = lane.WholeScreen;
                RunFor(host, 1.0);
            }
            var now = JitInfo.GetCompiledMethodCount();
            if (now == compiled && watch.Elapsed.TotalSeconds >= 6.0) break;
            compiled = now;
        }
        return watch.Elapsed.TotalSeconds;
    }

    private int RunFor(TestHost host, double seconds)
    {
        var battles = 0;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            RunBattle(host);
            battles++;
        }
        return battles;
    }

    private void RunBattle(TestHost host)
    {
        _finished = false;
        SceneManager.LoadScene(SceneCatalog.BattleName);
        while (!_finished) host.Step();
    }
}
