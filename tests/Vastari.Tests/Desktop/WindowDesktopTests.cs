namespace Vastari.Tests.Desktop;

/// <summary>The window's start size: asked for, fitted to the monitor, or remembered in the save store when it still fits.</summary>
public sealed class WindowDesktopTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-window-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [XvfbFact]
    public void The_window_opens_at_two_thirds_of_the_monitor_at_the_asked_size_or_at_the_remembered_one_if_it_fits()
    {
        var data = Path.Combine(_dir, "data");
        var shot = Path.Combine(_dir, "shot.png");
        var script = Path.Combine(_dir, "script.txt");
        File.WriteAllLines(script, ["wait for EggScreen", $"screenshot {shot}", "quit"]);
        // One data folder across the launches, on a 1280×720 virtual monitor.
        (string[] Args, (int, int) Size, string Why)[] launches =
        [
            ([], (853, 480), "a fresh start takes two thirds of the monitor"),
            (["--window", "1000x600"], (1000, 600), "the asked size wins"),
            ([], (1000, 600), "the last size is remembered"),
            (["--window", "1600x900"], (1600, 900), "an asked size may exceed the monitor"),
            ([], (853, 480), "a remembered size larger than the monitor is not taken"),
        ];
        foreach (var (args, size, why) in launches)
        {
            var run = DesktopProcess.Run(["--data-dir", data, "--seed", "5", "--script", script, .. args], xvfb: true, fillScreen: false);

            Assert.True(run.ExitCode == 0, $"{why}: exit {run.ExitCode}\n{run.Output}\n{run.Error}");
            var image = Screenshot.Load(shot);
            Assert.True((image.Width, image.Height) == size, $"{why}: {image.Width}×{image.Height}");
        }
    }
}
