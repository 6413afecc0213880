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
/// panels they write to, and the whole battle screen. Reports battles per second and frames per battle.
/// </summary>
public sealed class BattleThroughputTool : IBenchTool
{
    private int _won;
    private int _lost;
    private bool _finished;
    private bool _wholeScreen;

    public string Name => "battles";
    public string Description => "headless 3v3 battles per second with zero delays, status panels only and whole screen [seconds per lane=5] [seed=1] [longest warm-up seconds=60]";

    public int Run(string[] args)
    {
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

        var warmUp = WarmUp(host, warmUpLimit);
        Log.ClearHistory();
        var lanes = new[] { new Lane("status panels only", false), new Lane("whole battle screen", true) };
        for (var window = 0; window < seconds; window++)
            foreach (var lane in lanes) Measure(host, lane);

        Console.WriteLine($"warm-up {warmUp:F0} s, until the JIT had nothing left to compile; {seconds:F0} one-second windows per lane, alternating");
        foreach (var lane in lanes) Console.WriteLine(lane.Report());
        Console.WriteLine($"whole screen / status panels: {lanes[1].Rate / lanes[0].Rate:F2}");
        var problems = Log.History.Where(e => e.Level >= LogLevel.Warning).ToList();
        if (problems.Count == 0) return 0;
        Console.WriteLine($"{problems.Count} warnings or errors logged; last: {problems[^1].Message}");
        return 1;
    }

    private void Measure(TestHost host, Lane lane)
    {
        _wholeScreen = lane.WholeScreen;
        (_won, _lost) = (0, 0);
        var frames = GameTime.FrameCount;
        var collections = GC.CollectionCount(0);
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        var battles = RunFor(host, 1.0);
        watch.Stop();
        lane.Add(battles, watch.Elapsed.TotalSeconds, GameTime.FrameCount - frames, GC.CollectionCount(0) - collections,
            GC.GetAllocatedBytesForCurrentThread() - bytes, _won, _lost);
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
    private double WarmUp(TestHost host, double limit)
    {
        var watch = Stopwatch.StartNew();
        var compiled = JitInfo.GetCompiledMethodCount();
        while (watch.Elapsed.TotalSeconds < limit)
        {
            foreach (var wholeScreen in new[] { false, true })
            {
                _wholeScreen = wholeScreen;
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
            _finished = false;
            SceneManager.LoadScene(SceneCatalog.BattleName);
            while (!_finished) host.Step();
            battles++;
        }
        return battles;
    }
}
