using Vastari.Tests.Desktop;
using Xunit;

namespace Vastari.Tests.BattleView;

/// <summary>
/// The scripted battle of scripts/ in the real window: it opens on the loading screen, plays level 1 to a win and its
/// screenshots show each step. Its move panel is photographed in the same frame as the key press after it.
/// </summary>
[Collection(ProcessCollections.Window)]
[Trait("Category", "Slow")]
public sealed class BattleDesktopTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-battle-desktop-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private static bool Panel((byte R, byte G, byte B) p) => p.R < 70 && p.G < 80 && p.B < 120 && p.B > p.R;
    private static bool Red((byte R, byte G, byte B) p) => p.R > 200 && p.G < 60 && p.B < 60;
    private static bool Gold((byte R, byte G, byte B) p) => p.R > 220 && p.G > 170 && p.B < 120;
    private static bool Dusk((byte R, byte G, byte B) p) => p.R < 70 && p.B > p.R + 40 && p.B > p.G + 30;

    [XvfbFact]
    public void The_scripted_battle_opens_on_the_loading_screen_and_shows_the_moves_a_numbered_hit_and_the_win_screen()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Vastari.sln"))) root = root.Parent!;
        // The script writes its screenshots beside the working folder; here they go into the test's folder.
        var lines = File.ReadAllLines(Path.Combine(root.FullName, "scripts", "battle-win.script"))
            .Select(l => l.StartsWith("screenshot ", StringComparison.Ordinal) ? "screenshot " + Path.Combine(_dir, l["screenshot ".Length..]) : l);
        var script = Path.Combine(_dir, "battle.script");
        File.WriteAllLines(script, lines);

        var stats = Path.Combine(_dir, "frames.json");
        var dumps = Path.Combine(_dir, "dumps");
        var run = DesktopProcess.Run(["--battle", "1", "--seed", "5", "--script", script, "--data-dir", Path.Combine(_dir, "data"), "--frame-stats", stats, "--layout-dump", dumps], xvfb: true);

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        var loading = Screenshot.Load(Path.Combine(_dir, "battle-loading.png"));
        Assert.True(loading.Share(Dusk, bottom: 0.2) > 0.9, "the first frame is the loading screen's dusk, not the battle's sky");
        Assert.True(loading.Share(Gold, 0.4, 0.28, 0.6, 0.38) > 0.05, "with its gold title");
        var moves = Screenshot.Load(Path.Combine(_dir, "battle-moves.png"));
        Assert.True(moves.Share(Panel, 0.05, 0.75, 0.95, 0.97) > 0.5, "the action panel fills the bottom, as it was before the move's key press");
        AssertPlainBetweenChildren(moves, Path.Combine(dumps, "battle-moves.json"), "Actions/ActionBar");
        var hit = Screenshot.Load(Path.Combine(_dir, "battle-hit.png"));
        Assert.True(hit.Share(Red, 0.55, 0.25, 0.8, 0.5) > 0.003, "a red damage number floats by the enemy");
        var win = Screenshot.Load(Path.Combine(_dir, "battle-win.png"));
        Assert.True(win.Share(Panel, 0.2, 0.3, 0.8, 0.9) > 0.4, "the win panel covers the middle");
        Assert.True(win.Share(Gold, 0.4, 0.1, 0.6, 0.2) > 0.05, "its title is gold");
        Assert.False(File.Exists(Path.Combine(_dir, "data", Vastari.Platform.KeyValueStore.FileName)), "the won battle was stored in the sandbox's own store, not the data folder's");
        // The move panel, once the presentation is over, is when the battle takes input.
        using var frames = System.Text.Json.JsonDocument.Parse(File.ReadAllText(stats));
        var (first, input) = (frames.RootElement.GetProperty("firstFrameS").GetDouble(), frames.RootElement.GetProperty("inputReadyS").GetDouble());
        Assert.True(input > first + 1, $"input ready at {input} s, first frame at {first} s");
    }

    // The panel's fill is painted around the opaque buttons drawn over it, not under them: between and around
    // its children every pixel must still be the one fill colour, with no piece left out and none painted twice.
    private static void AssertPlainBetweenChildren(Screenshot shot, string dump, string panel)
    {
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(dump));
        var elements = doc.RootElement.GetProperty("elements").EnumerateArray()
            .Select(e => (Path: e.GetProperty("path").GetString()!, Rect: e.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()).ToArray())).ToList();
        var fill = elements.Single(e => e.Path == panel + "/Fill").Rect;
        // Children, grown by a few pixels for their soft edges and the glyphs that reach past a label's line.
        var children = elements.Where(e => e.Path.StartsWith(panel + "/", StringComparison.Ordinal) && e.Path != panel + "/Fill")
            .Select(e => (X0: e.Rect[0] - 4, Y0: e.Rect[1] - 4, X1: e.Rect[0] + e.Rect[2] + 4, Y1: e.Rect[1] + e.Rect[3] + 4)).ToList();
        Assert.True(children.Count >= 4, $"the panel {panel} has its buttons");
        var colours = new Dictionary<(byte, byte, byte), int>();
        for (var y = (int)fill[1] + 6; y < (int)(fill[1] + fill[3]) - 6; y++)
            for (var x = (int)fill[0] + 6; x < (int)(fill[0] + fill[2]) - 6; x++)
                if (!children.Any(c => x >= c.X0 && x < c.X1 && y >= c.Y0 && y < c.Y1))
                    colours[shot.Pixel(x, y)] = colours.GetValueOrDefault(shot.Pixel(x, y)) + 1;
        Assert.True(colours.Values.Sum() > 5000, $"{colours.Values.Sum()} pixels of {panel} lie between its children");
        Assert.True(colours.Count == 1, $"{panel} between its children: {string.Join(", ", colours.OrderByDescending(c => c.Value).Take(5).Select(c => $"{c.Key}×{c.Value}"))}");
    }
}
