namespace Vastari.Tests.Desktop;

/// <summary>A logout or shutdown with the game open is not a crash: the run ends normally and the save store is closed cleanly.</summary>
[Collection(ProcessCollections.Window)]
public sealed class ShutdownSignalTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-signal-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [XvfbTheory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void The_signal_ends_the_run_with_status_0_and_the_store_closed_without_a_journal(string signal)
    {
        // The game is signalled once its first frame is up, from inside the virtual display's session.
        var log = Path.Combine(_dir, "vastari.log");
        var game = $"dotnet '{DesktopProcess.ExecutablePath}' --data-dir '{_dir}'";
        var shell = $"{game} & pid=$!; for i in $(seq 600); do grep -q 'First frame presented' '{log}' 2>/dev/null && break; sleep 0.1; done; " +
                    $"sleep 1; kill -{signal} $pid; wait $pid; echo exit=$?";
        var run = DesktopProcess.Run(["-c", shell], xvfb: true, program: "sh", fillScreen: false);

        Assert.Contains("exit=0", run.Output);
        Assert.Contains($"SIG{signal} received: the game closes.", File.ReadAllText(log));
        Assert.True(File.Exists(Path.Combine(_dir, "save.db")));
        Assert.False(File.Exists(Path.Combine(_dir, "save.db-wal")), "a clean close leaves no journal");
    }
}
