namespace Vastari.Tests.Desktop;

/// <summary>The real executable: flags, the missing display, and a scripted run under Xvfb checked by its screenshots.</summary>
public sealed class DesktopSmokeTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-desktop-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private static bool Sky((byte R, byte G, byte B) p) => p.B > 180 && p.B > p.R + 60 && p.G > 120;
    private static bool Grass((byte R, byte G, byte B) p) => p.G > 90 && p.G > p.R + 25 && p.G > p.B + 15;
    private static bool Orange((byte R, byte G, byte B) p) => p.R > 140 && p.R > p.G + 40 && p.G > p.B + 30;

    private string Script(params string[] lines)
    {
        var path = Path.Combine(_dir, "script.txt");
        File.WriteAllLines(path, lines);
        return path;
    }

    [XvfbFact]
    public void A_scripted_run_exits_cleanly_and_its_screenshots_show_the_lit_scene()
    {
        var first = Path.Combine(_dir, "first.png");
        var second = Path.Combine(_dir, "shots", "second.png");
        var exit = Path.Combine(_dir, "exit.jpg");
        var script = Script("# smoke", "wait 0.4s", $"screenshot {first}", "press Space", "wait 5 frames", $"screenshot {second}", "wait 2 frames", "quit");

        var run = DesktopProcess.Run(["--script", script, "--seed", "3", "--fast", "2", "--data-dir", Path.Combine(_dir, "data"), "--screenshot-on-exit", exit], xvfb: true);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        foreach (var path in new[] { first, second })
        {
            var shot = Screenshot.Load(path);
            Assert.Equal((1280, 720), (shot.Width, shot.Height));
            Assert.True(shot.DistinctColours() > 500, $"{path} looks blank: {shot.DistinctColours()} colours");
            Assert.True(shot.Share(Sky, bottom: 0.25) > 0.9, "the camera's sky fills the top of the frame");
            Assert.True(shot.Share(Grass, top: 0.8) > 0.9, "the lit floor fills the bottom of the frame");
            var model = shot.Share(Orange, 0.4, 0.15, 0.6, 0.75);
            Assert.True(model > 0.08, $"the model stands in the middle ({model:P0} orange)");
        }
        var jpeg = File.ReadAllBytes(exit);
        Assert.Equal(new byte[] { 0xFF, 0xD8 }, jpeg[..2]);
    }

    [Fact]
    public void Without_a_display_it_says_so_and_exits_with_status_1()
    {
        var run = DesktopProcess.Run(["--frames", "1"], xvfb: false, new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("needs a display", run.Error);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "abc")]
    [InlineData("--frames", "0")]
    [InlineData("--fast", "-1")]
    [InlineData("--seed")]
    [InlineData("--script", "no-such-file.txt")]
    public void An_unknown_or_malformed_flag_prints_the_usage_and_exits_with_status_2(params string[] args)
    {
        var run = DesktopProcess.Run(args, xvfb: false);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("--screenshot-on-exit", run.Error);
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("wait soon")]
    [InlineData("press Banana")]
    [InlineData("click")]
    public void A_malformed_script_is_refused_with_its_line_before_the_window_opens(string line)
    {
        var run = DesktopProcess.Run(["--script", Script("wait 1s", line)], xvfb: false, new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("script.txt line 2", run.Error);
    }
}
