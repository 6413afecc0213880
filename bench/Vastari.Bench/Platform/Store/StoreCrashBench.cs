using Vastari.Platform;
using Vastari.StoreCrash;

namespace Vastari.Bench.Platform.Store;

/// <summary>
/// The long crash run: SIGKILLs of a writing child for the store and for atomic record files (0 failures
/// expected), and for a file written in place (failures expected: the harness bites).
/// Run: <c>dotnet run -c Release --project bench/Vastari.Bench -- store-crash [kills] [lanes] [seed]</c>.
/// </summary>
public sealed class StoreCrashBench : IBenchTool
{
    public string Name => "store-crash";
    public string Description => "500 SIGKILLs each of store sets, atomic record saves and in-place writes";

    public int Run(string[] args)
    {
        var kills = args.Length > 0 ? int.Parse(args[0]) : 500;
        var lanes = args.Length > 1 ? int.Parse(args[1]) : 4;
        var seed = args.Length > 2 ? int.Parse(args[2]) : 1;
        Log.Console = false;
        var folder = Directory.CreateTempSubdirectory("vastari-bench-crash-").FullName;
        try
        {
            var sound = true;
            foreach (var mode in new[] { CrashMode.Store, CrashMode.Record, CrashMode.InPlace })
            {
                var started = DateTime.UtcNow;
                var report = CrashHarness.Run(mode, Path.Combine(folder, mode.ToString()), kills, lanes, seed);
                Console.WriteLine($"{report} [{(DateTime.UtcNow - started).TotalSeconds:F1} s]");
                sound &= mode == CrashMode.InPlace ? report.Failures.Count > 0 : report.Failures.Count == 0;
            }
            return sound ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
