using System.Diagnostics;
using System.Globalization;
using Vastari.Endurance;
using Vastari.Platform;

namespace Vastari.Bench.Soak;

/// <summary>
/// Save fuzzing: damaged copies of a played game's save store and sound settings, each launched headless to
/// the lobby; prints the counts and every failure. Exit 1 when any case crashed or lost what it could not read.
/// </summary>
public sealed class SaveFuzzTool : IBenchTool
{
    public string Name => "save-fuzz";
    public string Description => "launch the headless game on damaged save stores and sound settings; counts and failures [cases=10000] [seed=1]";

    public int Run(string[] args)
    {
        var cases = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 10_000;
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
        Log.Console = false;
        Log.HistoryLevel = LogLevel.Info;
        var clock = Stopwatch.StartNew();
        using var fuzzer = new SaveFuzzer();
        var report = fuzzer.Run(cases, seed, c => Console.Error.WriteLine(c));
        Console.WriteLine(report);
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"whole tool {clock.Elapsed.TotalSeconds:F0} s (the played game and its clean launch included); peak resident {process.PeakWorkingSet64 / 1048576.0:F0} MiB");
        return report.Failures.Count == 0 ? 0 : 1;
    }
}
