/*
 * Launches the game under a virtual monitor and measures the result from outside, through
 * screenshots and JSON layout dumps. One test repeats launches on a shared data folder, so each
 * launch depends on the size the one before it left there. The other reads the dump of a single
 * 800×600 launch and checks how a button and its caption are described and placed. Both write
 * their script, pictures and data under a temporary folder that belongs to the test instance.
 */
using System.Text.Json;

namespace Vastari.Tests.Desktop;

/// <summary>
/// The window's start size (asked for, fitted to the monitor, or remembered in the save store when it still fits) and the
/// layout dump of what it drew.
/// </summary>
[Collection(ProcessCollections.Window)]
public sealed class WindowDesktopTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-window-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [XvfbFact]
    [Trait("Category", "Slow")]
    public void The_window_opens_at_two_thirds_of_the_monitor_at_the_asked_size_or_at_the_remembered_one_if_it_fits()
    {
        var data = Path.Combine(_dir, "data");
        var shot = Path.Combine(_dir, "shot.png");
        var script = Path.Combine(_dir, "script.txt");
        // The same script serves each launch: it waits until the egg screen is there, so that the
        // picture is of a window already in use, and then quits.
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
        // The order of the cases matters. Two thirds of 1280×720 is 853×480; the third launch gets
        // 1000×600 only because the second asked for it, and the fifth falls back to 853×480
        // because the fourth left 1600×900 behind.
        foreach (var (args, size, why) in launches)
        {
            var run = DesktopProcess.Run(["--data-dir", data, "--seed", "5", "--script", script, .. args], xvfb: true, fillScreen: false);

            Assert.True(run.ExitCode == 0, $"{why}: exit {run.ExitCode}\n{run.Output}\n{run.Error}");
            // The picture's pixel size stands for the window's size. The launches share one
            // screenshot path, so it is read before the next launch replaces it.
            var image = Screenshot.Load(shot);
            Assert.True((image.Width, image.Height) == size, $"{why}: {image.Width}×{image.Height}");
        }
    }

    [XvfbFact]
    public void A_layout_dump_at_each_screenshot_and_at_exit_lists_the_drawn_elements_in_window_pixels()
    {
        var dumps = Path.Combine(_dir, "dumps");
        var script = Path.Combine(_dir, "script.txt");
        File.WriteAllLines(script, ["wait for EggScreen", $"screenshot {Path.Combine(_dir, "shots", "egg.png")}", "quit"]);

        var run = DesktopProcess.Run(["--data-dir", Path.Combine(_dir, "data"), "--seed", "5", "--script", script, "--window", "800x600", "--layout-dump", dumps], xvfb: true);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        Assert.True(File.Exists(Path.Combine(dumps, "exit.json")), "the last frame is dumped as exit.json");
        // The dump takes its name from the screenshot: egg.png gives egg.json.
        using var dump = JsonDocument.Parse(File.ReadAllText(Path.Combine(dumps, "egg.json")));
        var root = dump.RootElement;
        Assert.Equal([800, 600], root.GetProperty("window").EnumerateArray().Select(v => v.GetInt32()));
        // A scale below 1 shows that the canvas is shrunk to fit 800×600, which the check on the
        // button's width further down relies on.
        Assert.InRange(root.GetProperty("scale").GetSingle(), 0.5f, 0.99f);
        // ToDictionary throws on a repeated key, so this also requires that no two dumped elements
        // share a path.
        var elements = root.GetProperty("elements").EnumerateArray().ToDictionary(e => e.GetProperty("path").GetString()!);
        var button = elements["EggScreen/StageButton"];
        var caption = elements["EggScreen/StageButton/Text"];
        Assert.Equal("Button", button.GetProperty("kind").GetString());
        // The button itself has no text; its words belong to the child label, which is dumped as
        // an element of its own.
        Assert.Equal(JsonValueKind.Null, button.GetProperty("text").ValueKind);
        Assert.Equal("Label", caption.GetProperty("kind").GetString());
        Assert.Equal("Ir para o palco", caption.GetProperty("text").GetString());
        Assert.True(caption.GetProperty("textFits").GetBoolean());
        var b = Rect(button);
        var c = Rect(caption);
        Assert.True(b.X >= 0 && b.Y >= 0 && b.X + b.W <= 800 && b.Y + b.H <= 600, $"the button lies in the 800×600 window: {b}");
        Assert.True(c.X >= b.X && c.Y >= b.Y && c.X + c.W <= b.X + b.W && c.Y + c.H <= b.Y + b.H, $"its caption {c} lies inside it {b}");
        Assert.True(b.W < 300, $"rects are in window pixels after scaling, not canvas units: {b}");
    }

    /// <summary>
    /// Reads the dump's rect array as left, top, width and height, in that order; the right edge is
    /// therefore X + W.
    /// </summary>
    private static (float X, float Y, float W, float H) Rect(JsonElement element)
    {
        var r = element.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()).ToArray();
        return (r[0], r[1], r[2], r[3]);
    }
}
