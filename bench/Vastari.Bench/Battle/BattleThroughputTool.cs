using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Vastari;
using Vastari.Platform;

namespace Vastari.Bench.Battle;

/// <summary>
/// Whole headless battles, three against three, every authored delay zero: the scene is built, the
/// parties initialised, the battle fought to a win or a loss by <see cref="BenchPilot"/>, and the scene
/// loaded again for the next battle. Reports battles per second and frames per battle.
/// </summary>
public sealed class BattleThroughputTool : IBenchTool
{
    private int _won;
    private int _lost;
    private bool _finished;

    public string Name => "battles";
    public string Description => "headless 3v3 battles per second with zero delays [seconds=5] [seed=1] [longest warm-up seconds=60]";

    public int Run(string[] args)
    {
        var seconds = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 5.0;
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
        var warmUpLimit = args.Length > 2 ? double.Parse(args[2], CultureInfo.InvariantCulture) : 60.0;
        Log.Console = false;

        var content = new BenchContent();
        using var store = new ScratchStore();
        using var host = TestHost.Start(seed);
        SceneManager.Register("BattleScene", () => content.BuildScene(Ended));
        host.LoadScene("Boot", content.BuildBoot);

        var warmUp = WarmUp(host, warmUpLimit);
        (_won, _lost) = (0, 0);
        Log.ClearHistory();
        var frames0 = GameTime.FrameCount;
        var gc0 = GC.CollectionCount(0);
        var bytes0 = GC.GetAllocatedBytesForCurrentThread();
        // One-second windows: a neighbour on a shared machine shows as a spread, not as a lower figure.
        var rates = new List<double>();
        var watch = Stopwatch.StartNew();
        var battles = 0;
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            var start = watch.Elapsed.TotalSeconds;
            var inWindow = RunFor(host, 1.0);
            battles += inWindow;
            rates.Add(inWindow / (watch.Elapsed.TotalSeconds - start));
        }
        watch.Stop();
        var frames = GameTime.FrameCount - frames0;
        rates.Sort();

        Console.WriteLine($"warm-up {warmUp:F0} s, until the JIT had nothing left to compile");
        Console.WriteLine($"{battles} battles in {watch.Elapsed.TotalSeconds:F2} s = {battles / watch.Elapsed.TotalSeconds:F0} battles/s (won {_won}, lost {_lost}); one-second windows {rates[0]:F0}–{rates[^1]:F0}, median {rates[rates.Count / 2]:F0}");
        Console.WriteLine($"{(double)frames / battles:F1} frames per battle, {watch.Elapsed.TotalMilliseconds * 1000 / frames:F2} µs per frame, {GC.CollectionCount(0) - gc0} gen-0 collections, {(GC.GetAllocatedBytesForCurrentThread() - bytes0) / 1024.0 / battles:F1} KB allocated per battle");
        var problems = Log.History.Where(e => e.Level >= LogLevel.Warning).ToList();
        if (problems.Count == 0) return 0;
        Console.WriteLine($"{problems.Count} warnings or errors logged; last: {problems[^1].Message}");
        return 1;
    }

    private void Ended(BattleState state)
    {
        if (state == BattleState.WON) _won++;
        else _lost++;
        _finished = true;
    }

    // Tiered compilation keeps replacing hot methods with optimised code for a while, much longer when
    // pinned to one core; measuring before it settles measures the compiler. Warm up until a whole
    // second of battles compiles nothing new.
    private double WarmUp(TestHost host, double limit)
    {
        var watch = Stopwatch.StartNew();
        var compiled = JitInfo.GetCompiledMethodCount();
        while (watch.Elapsed.TotalSeconds < limit)
        {
            RunFor(host, 1.0);
            var now = JitInfo.GetCompiledMethodCount();
            if (now == compiled && watch.Elapsed.TotalSeconds >= 5.0) break;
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
            SceneManager.LoadScene("BattleScene");
            while (!_finished) host.Step();
            battles++;
        }
        return battles;
    }
}
