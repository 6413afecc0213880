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

    /// <summary>The win child is killed during its open or in one of its first wins.</summary>
    private const int MaxWinsBeforeKill = 3;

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
            var winState = mode == CrashMode.Win ? ReadWinState(folder) : null;
            var killPoints = mode == CrashMode.Win ? MaxWinsBeforeKill : MaxAcksBeforeKill;
            for (var k = lane; k < kills; k += lanes)
            {
                lock (failures)
                    if (stopAtFirstFailure && failures.Count > 0) return;
                var outcome = CrashRunner.RunAndKill(mode, folder, random.Next(0, killPoints + 1), random.Next(0, MaxSpinIterations));
                string? failure;
                if (winState is null)
                {
                    (failure, var stored) = CrashChecker.Check(mode, folder, counter, outcome);
                    Interlocked.Add(ref acknowledged, Math.Max(0, (outcome.LastAck ?? counter) - counter));
                    counter = stored;
                }
                else
                {
                    (failure, winState) = WinChecker.Check(folder, winState, outcome);
                    Interlocked.Add(ref acknowledged, outcome.LastAck ?? 0);
                }
                Interlocked.Increment(ref done);
                if (failure is null) continue;
                lock (failures) failures.Add($"kill {k + 1}: {failure}");
                // Start the lane again from a clean folder so one failure is not counted on every later kill.
                Prepare(mode, folder);
                counter = 0;
                if (winState is not null) winState = ReadWinState(folder);
            }
        });
        return new CrashReport(mode, done, acknowledged, failures);
    }

    private static void Prepare(CrashMode mode, string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        if (mode == CrashMode.Win) SetUpGame(folder);
        if (mode != CrashMode.Store) return;
        using var store = KeyValueStore.Open(folder);
        SeedValues.Write(store);
    }

    private static void SetUpGame(string folder)
    {
        using var child = ChildProcess.Start("winsetup", folder);
        child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0) throw new InvalidOperationException($"Setting up the crash child's game failed with code {child.ExitCode}.");
    }

    private static Dictionary<string, string> ReadWinState(string folder)
    {
        using var store = KeyValueStore.Open(folder);
        return WinState.Read(store);
    }
}
