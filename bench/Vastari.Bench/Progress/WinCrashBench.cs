using Vastari.Platform;
using Vastari.StoreCrash;

namespace Vastari.Bench.Progress;

/// <summary>
/// SIGKILLs of the real game, headless, while it stores battle wins (the store-crash harness in its win
/// mode): reports kills, corrupt stores, lost commits and torn wins; sound means none of the three.
/// Run: <c>dotnet run -c Release --project bench/Vastari.Bench -- win-crash [kills] [lanes] [seed]</c>.
/// </summary>
public sealed class WinCrashBench : IBenchTool
{
    public string Name => "win-crash";
    public string Description => "500 SIGKILLs of the headless game while it stores battle wins";

    public int Run(string[] args)
    {
        var kills = args.Length > 0 ? int.Parse(args[0]) : 500;
        var lanes = args.Length > 1 ? int.Parse(args[1]) : 4;
        var seed = args.Length > 2 ? int.Parse(args[2]) : 1;
        Log.Console = false;
        var folder = Directory.CreateTempSubdirectory("vastari-bench-win-crash-").FullName;
        try
        {
            var started = DateTime.UtcNow;
            var report = CrashHarness.Run(CrashMode.Win, folder, kills, lanes, seed);
            Console.WriteLine($"{report} [{(DateTime.UtcNow - started).TotalSeconds:F1} s]");
            return report.Failures.Count == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
