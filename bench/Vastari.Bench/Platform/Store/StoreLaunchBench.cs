/*
 * Fills a store once, then starts a fresh child process per run to open it, and prints percentiles
 * of four timings. Three of them come from the child, as name=value fields on one output line; the
 * fourth is the parent's own stopwatch around the spawn. Runs go one after another, each child
 * exiting before the next starts.
 */
using System.Diagnostics;
using System.Globalization;
using Vastari.Platform;
using Vastari.StoreCrash;

namespace Vastari.Bench.Platform.Store;

/// <summary>
/// Launch to first read: a fresh process opens a 210-key store (integrity check, last-good copy) and
/// reads one key. Run: <c>dotnet run -c Release --project bench/Vastari.Bench -- store-launch [runs]</c>.
/// </summary>
public sealed class StoreLaunchBench : IBenchTool
{
    public string Name => "store-launch";
    public string Description => "process start to the first read of a 210-key store, in a fresh child process";

    public int Run(string[] args)
    {
        var runs = args.Length > 0 ? int.Parse(args[0]) : 20;
        Log.Console = false;
        var folder = Directory.CreateTempSubdirectory("vastari-bench-launch-").FullName;
        try
        {
            // The block disposes the store before any child starts, so the children open a closed,
            // fully written store and not one this process still holds.
            using (var store = KeyValueStore.Open(folder))
            {
                SeedValues.Write(store);
                for (var i = 0; i < 10; i++) store.SetRecord($"Record{i}", ProgressRecord.For(i), CrashJsonContext.Default.ProgressRecord);
            }
            var opens = new List<double>();
            var fromStart = new List<double>();
            var spawnToRead = new List<double>();
            var warm = new List<double>();
            for (var r = 0; r < runs; r++)
            {
                // Started before the spawn, so process creation and runtime start-up count, which
                // a clock inside the child cannot fully see.
                var clock = Stopwatch.StartNew();
                using var child = ChildProcess.Start("launch", folder);
                // ReadLine returns null when the child ends without output, and the exception
                // names that case instead of a null failure in the parsing below.
                var line = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the launch child printed nothing");
                // Recorded before WaitForExit, so the child's shutdown is not included.
                spawnToRead.Add(clock.Elapsed.TotalMilliseconds);
                child.WaitForExit();
                // Drops the leading word and splits the rest at the equals sign, so "x open=1.5
                // warm-open=0.3" maps open to 1.5. Field order does not matter, but a missing name
                // throws at the lookup.
                var fields = line.Split(' ').Skip(1).Select(f => f.Split('=')).ToDictionary(f => f[0], f => f[1]);
                opens.Add(double.Parse(fields["open"], CultureInfo.InvariantCulture));
                fromStart.Add(double.Parse(fields["first-read-from-start"], CultureInfo.InvariantCulture));
                warm.Add(double.Parse(fields["warm-open"], CultureInfo.InvariantCulture));
            }
            Console.WriteLine($"Open + first read inside the process: {Percentiles.Describe(opens)}");
            Console.WriteLine($"Process start to first read:          {Percentiles.Describe(fromStart)}");
            Console.WriteLine($"Spawn to first read (parent clock):   {Percentiles.Describe(spawnToRead)}");
            Console.WriteLine($"Second open + read, same process:     {Percentiles.Describe(warm)}");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
