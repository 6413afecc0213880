namespace Vastari.StoreCrash;

/// <summary>Runs the child once and kills it with SIGKILL after a chosen number of reported writes
/// (0: while it opens its files) and a spin of a chosen length, so kills land anywhere in a write. The
/// win child is killed after a chosen number of wins begun instead, so kills land in the storing of a win.</summary>
public static class CrashRunner
{
    private static readonly TimeSpan _hangLimit = TimeSpan.FromSeconds(60);

    public static KillOutcome RunAndKill(CrashMode mode, string folder, int killAfterAcks, int spinIterations)
    {
        using var child = ChildProcess.Start(mode.ToString(), folder);
        using var hang = new CancellationTokenSource(_hangLimit);
        int? lastAck = null;
        var acks = 0;
        var wins = 0;
        var killed = false;
        string? problem = null, detail = null, winUnderWay = null;
        while (ReadLine(child, hang.Token) is { } line)
        {
            if (line.StartsWith("ack ", StringComparison.Ordinal) && IsWhole(mode, line))
            {
                var parts = line.Split(' ', 3);
                lastAck = int.Parse(parts[1]);
                detail = parts.Length > 2 ? parts[2][..^(WinChild.AckEnd.Length + 1)] : null;
                winUnderWay = null;
                acks++;
            }
            if (line.StartsWith("win ", StringComparison.Ordinal))
            {
                winUnderWay = line;
                wins++;
            }
            if (line.StartsWith("problem ", StringComparison.Ordinal)) problem = line;
            var due = killAfterAcks == 0 ? line == "open" : (mode == CrashMode.Win ? wins : acks) >= killAfterAcks;
            if (due && !killed)
            {
                Thread.SpinWait(spinIterations);
                child.Kill(); // SIGKILL on Unix
                killed = true;
            }
        }
        // Lines still in the pipe after the kill are writes that did return before the child died.
        child.WaitForExit();
        return new KillOutcome(lastAck, killed, child.ExitCode, problem, detail, winUnderWay);
    }

    // The win child's long "ack" line may be cut by the kill; the store children's short ones cannot be.
    private static bool IsWhole(CrashMode mode, string line) => mode != CrashMode.Win || line.EndsWith(" " + WinChild.AckEnd, StringComparison.Ordinal);

    private static string? ReadLine(System.Diagnostics.Process child, CancellationToken hang)
    {
        try
        {
            return child.StandardOutput.ReadLineAsync(hang).AsTask().GetAwaiter().GetResult();
        }
        catch (OperationCanceledException)
        {
            child.Kill();
            throw new TimeoutException($"The crash child printed nothing for {_hangLimit.TotalSeconds} s.");
        }
    }
}
