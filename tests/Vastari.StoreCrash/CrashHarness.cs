using Vastari.Platform;

namespace Vastari.StoreCrash;

/// <summary>
/// Kills a writing child with SIGKILL at seeded random moments and checks every reopen. Lanes run in
/// parallel, each on its own folder, to keep the wall time of a few hundred kills short.
/// </summary>
public static class CrashHarness
{
    /// <summary>Kill points are drawn from 0 (during open) to this many acknowledged writes.</summary>
    private const int MaxAcksBeforeKill = 40;

    /// <summary>Up to about a millisecond of spinning after the chosen write, about the time of a few writes.</summary>
    private const int MaxSpinIterations = 100_000;

    /// <param name="stopAtFirstFailure">For the in-place run: it only has to be caught once.</param>
    public static CrashReport Run(CrashMode mode, string workFolder, int kills, int lanes, int seed, bool stopAtFirstFailure = false)
    {
        var failures = new List<string>();
        long acknowledged = 0;
        var done = 0;
        Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane =>
        {
            var folder = Path.Combine(workFolder, $"lane{lane}");
            Prepare(mode, folder);
            var random = new Random(seed * 1000 + lane);
            var counter = 0;
            for (var k = lane; k < kills; k += lanes)
            {
                lock (failures)
                    if (stopAtFirstFailure && failures.Count > 0) return;
                var outcome = CrashRunner.RunAndKill(mode, folder, random.Next(0, MaxAcksBeforeKill + 1), random.Next(0, MaxSpinIterations));
                var (failure, stored) = CrashChecker.Check(mode, folder, counter, outcome);
                Interlocked.Add(ref acknowledged, Math.Max(0, (outcome.LastAck ?? counter) - counter));
                Interlocked.Increment(ref done);
                counter = stored;
                if (failure is null) continue;
                lock (failures) failures.Add($"kill {k + 1}: {failure}");
                // Start the lane again from a clean folder so one failure is not counted on every later kill.
                Prepare(mode, folder);
                counter = 0;
            }
        });
        return new CrashReport(mode, done, acknowledged, failures);
    }

    private static void Prepare(CrashMode mode, string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        if (mode != CrashMode.Store) return;
        using var store = KeyValueStore.Open(folder);
        SeedValues.Write(store);
    }
}
