using Vastari.Platform;

namespace Vastari.Bench.Platform.Store.PowerLoss;

/// <summary>
/// Power cuts under the store: batches of eleven keys (a batch number and ten keys holding it, now and then a
/// large record so the journal is checkpointed into the file) are stored through the real store on the
/// power-loss file layer, the power is cut after a random number of writes and syncs, the disk keeps a random part
/// of what was not synced, and the store reopens on it. Every batch acknowledged before the cut must be there
/// whole, and the file sound. Then the same with syncs turned off: that control run must lose commits, or the
/// layer would not catch a store that syncs too little.
/// Run: <c>dotnet run -c Release --project bench/Vastari.Bench -- store-powerloss [cuts] [seed]</c>.
/// </summary>
public sealed class StorePowerLossBench : IBenchTool
{
    private const int Keys = 10;

    public string Name => "store-powerloss";
    public string Description => "N simulated power cuts under store batches (and a control run with syncs off that must lose commits)";

    public int Run(string[] args)
    {
        var cuts = args.Length > 0 ? int.Parse(args[0]) : 1000;
        var seed = args.Length > 1 ? int.Parse(args[1]) : 1;
        Log.Console = false;
        PowerLossVfs.Install();
        var real = Cuts(cuts, seed, syncs: true);
        Console.WriteLine(real);
        var control = Cuts(Math.Max(50, cuts / 10), seed, syncs: false);
        Console.WriteLine("control, syncs off: " + control);
        var sound = real is { Corrupt: 0, Lost: 0, Torn: 0 } && control.Lost > 0;
        if (control.Lost == 0) Console.WriteLine("The control run lost nothing: the file layer does not catch a store that syncs too little.");
        return sound ? 0 : 1;
    }

    private static PowerCutCounts Cuts(int cuts, int seed, bool syncs)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("vastari-bench-powerloss-").FullName;
        var counts = new PowerCutCounts();
        var acknowledged = 0;
        try
        {
            PowerLossVfs.HonourSyncs = syncs;
            for (var cut = 0; cut < cuts; cut++)
            {
                var store = KeyValueStore.Open(folder);
                PowerLossVfs.Cut(random.Next(1, 400));
                for (var batch = acknowledged + 1; !PowerLossVfs.Dead; batch++)
                {
                    var failure = store.TryBatch(() => Write(store, batch, random));
                    if (failure == null && !PowerLossVfs.Dead) acknowledged = batch;
                }
                store.Dispose();
                PowerLossVfs.ApplyCut(random);
                acknowledged = Check(folder, acknowledged, counts);
            }
        }
        finally
        {
            PowerLossVfs.HonourSyncs = true;
            Directory.Delete(folder, recursive: true);
        }
        return counts;
    }

    private static void Write(KeyValueStore store, int batch, Random random)
    {
        store.SetInt("Batch", batch);
        for (var k = 0; k < Keys; k++) store.SetInt("Key" + k, batch);
        if (random.Next(4) == 0) store.SetString("Record", new string((char)('a' + batch % 26), random.Next(1000, 9000)));
    }

    // Reopens after a cut; returns the batch the store now holds, from which the next run goes on.
    private static int Check(string folder, int acknowledged, PowerCutCounts counts)
    {
        counts.Cuts++;
        var problems = new List<StoreProblem>();
        Action<StoreProblem> note = problems.Add;
        StoreEvents.ProblemReported += note;
        try
        {
            using var store = KeyValueStore.Open(folder);
            if (store.DamageFound != null || problems.Count > 0) counts.Corrupt++;
            var batch = store.GetInt("Batch");
            if (batch < acknowledged) counts.Lost++;
            if (Enumerable.Range(0, Keys).Any(k => store.GetInt("Key" + k) != batch)) counts.Torn++;
            return batch;
        }
        finally
        {
            StoreEvents.ProblemReported -= note;
        }
    }
}
