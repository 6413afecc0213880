using System.Diagnostics;
using System.Globalization;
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
    public string Description => "headless 3v3 battles per second with zero delays [seconds=5] [seed=1] [warm-up seconds=8]";

    public int Run(string[] args)
    {
        var seconds = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 5.0;
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
        // Long enough for tiered compilation to finish its optimised code, also when pinned to one core.
        var warmUp = args.Length > 2 ? double.Parse(args[2], CultureInfo.InvariantCulture) : 8.0;
        Log.Console = false;

        var content = new BenchContent();
        using var store = new ScratchStore();
        using var host = TestHost.Start(seed);
        SceneManager.Register("BattleScene", () => content.BuildScene(Ended));
        host.LoadScene("Boot", content.BuildBoot);

        RunFor(host, warmUp);
        (_won, _lost) = (0, 0);
        Log.ClearHistory();
        var frames0 = GameTime.FrameCount;
        var gc0 = GC.CollectionCount(0);
        var bytes0 = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        var battles = RunFor(host, seconds);
        watch.Stop();
        var frames = GameTime.FrameCount - frames0;

        Console.WriteLine($"{battles} battles in {watch.Elapsed.TotalSeconds:F2} s = {battles / watch.Elapsed.TotalSeconds:F0} battles/s (won {_won}, lost {_lost})");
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
