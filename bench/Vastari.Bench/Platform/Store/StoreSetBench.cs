using System.Diagnostics;
using Vastari.Platform;
using Vastari.StoreCrash;

namespace Vastari.Bench.Platform.Store;

/// <summary>
/// The time of one write-through set on a store of about 210 keys (~32 KB): int sets, and sets of a
/// ~3 KB record like a monster list. Run: <c>dotnet run -c Release --project bench/Vastari.Bench -- store-set [count]</c>.
/// </summary>
public sealed class StoreSetBench : IBenchTool
{
    public string Name => "store-set";
    public string Description => "median/p99/max of one durable set (int and ~3 KB record) on a 210-key store";

    public int Run(string[] args)
    {
        var count = args.Length > 0 ? int.Parse(args[0]) : 2000;
        Log.Console = false;
        var folder = Directory.CreateTempSubdirectory("vastari-bench-set-").FullName;
        try
        {
            using var store = KeyValueStore.Open(folder);
            SeedValues.Write(store); // 200 keys
            for (var i = 0; i < 10; i++) store.SetString($"LevelCompleted{i}", new string('x', 100));
            // Warm-up: the first sets compile the code paths and the JSON serializer.
            for (var i = 0; i < 50; i++)
            {
                store.SetInt("CoinAmount", -i);
                store.SetRecord("MonstersCollection", ProgressRecord.For(-i), CrashJsonContext.Default.ProgressRecord);
            }
            var ints = new List<double>(count);
            var records = new List<double>(count);
            var clock = new Stopwatch();
            for (var i = 0; i < count; i++)
            {
                clock.Restart();
                store.SetInt("CoinAmount", i);
                ints.Add(clock.Elapsed.TotalMilliseconds);
                clock.Restart();
                store.SetRecord("MonstersCollection", ProgressRecord.For(i), CrashJsonContext.Default.ProgressRecord);
                records.Add(clock.Elapsed.TotalMilliseconds);
            }
            Console.WriteLine($"SetInt:    {Percentiles.Describe(ints)}");
            Console.WriteLine($"SetRecord: {Percentiles.Describe(records)}");
            Console.WriteLine($"WAL file after the run: {new FileInfo(Path.Combine(folder, "save.db-wal")).Length / 1024} KB");
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
