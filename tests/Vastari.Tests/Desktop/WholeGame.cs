using Vastari.Platform;

namespace Vastari.Tests.Desktop;

/// <summary>
/// The whole game of scripts/whole-game.sh, played by its two scripts in the real window: a fresh game to level 5
/// won, then a second launch on the same data folder. The scripts' expect lines check the scene as they go; this
/// checks every screenshot for its screen and the stored progress.
/// </summary>
internal static class WholeGame
{
    /// <summary>Plays both launches with <paramref name="program"/> (null: the built game) into <paramref name="dir"/>'s shots/ and data/.</summary>
    public static (string Shots, string Data) Play(string dir, string? program = null, IDictionary<string, string?>? environment = null)
    {
        var shots = Directory.CreateDirectory(Path.Combine(dir, "shots")).FullName;
        var data = Path.Combine(dir, "data");
        var scripts = Path.Combine(DesktopProcess.RepositoryRoot, "scripts");
        foreach (var script in new[] { "whole-game.script", "whole-game-return.script" })
        {
            var run = DesktopProcess.Run(["--data-dir", data, "--seed", "5", "--fast", "2", "--script", Path.Combine(scripts, script)], xvfb: true,
                environment, timeoutSeconds: 600, program, workingDirectory: shots);
            var log = File.Exists(Path.Combine(data, "vastari.log")) ? File.ReadAllText(Path.Combine(data, "vastari.log")) : "";
            Assert.True(run.ExitCode == 0, $"{script}: exit {run.ExitCode}\n{run.Output}\n{run.Error}\n{log[Math.Max(0, log.Length - 3000)..]}");
        }
        return (shots, data);
    }

    /// <summary>The stored game after both launches: the levels won, the settings, the stone spent on the evolution, the party and the favourite.</summary>
    public static void CheckStore(string data)
    {
        using var store = KeyValueStore.Open(data);
        for (var level = 1; level <= 5; level++) Assert.True(store.GetBool("LevelCompleted" + level, false), $"level {level} is stored as won");
        Assert.False(store.GetBool("LevelCompleted6", false), "level 6 was not played");
        Assert.False(store.GetBool("LevelLocked6", true), "level 6 is stored as open");
        Assert.Equal(2, store.GetInt("BattleSpeed"));
        Assert.Equal(0, store.GetInt("StoneAmount"));
        Assert.InRange(store.GetFloat("MusicVolume", -1f), 0.4f, 0.6f);
        Assert.InRange(store.GetFloat("SFXVolume", -1f), 0.4f, 0.6f);
        Assert.True(store.GetInt("GemAmount") >= 200, "the 200 gem pack was added (less the coins and the stone)");
        // Saved monsters name their species by its stable id, a position in the id list.
        using var ids = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(DesktopProcess.RepositoryRoot, "content", "ids.lock")));
        var species = ids.RootElement.GetProperty("species").EnumerateArray().Select(e => e.GetString()!).ToList();
        var party = store.GetRecord(SaveKeys.MonstersParty, ProgressJson.Default.ListSavedMonster)!;
        Assert.Equal(["Ramalhudo", "Piupiu", "Pinguito"], party.Select(m => species[m!.BaseId]));
        Assert.Equal("Pinguito", species[store.GetRecord(SaveKeys.FavoriteMonster, ProgressJson.Default.SavedMonster)!.BaseId]);
    }

    private static bool Purple((byte R, byte G, byte B) p) => p.B > p.G + 15 && p.R > p.G && p.B < 160;
    private static bool Sky((byte R, byte G, byte B) p) => p.B > 180 && p.B > p.R + 40 && p.G > 120;
    private static bool Gold((byte R, byte G, byte B) p) => p.R > 200 && p.G > 150 && p.B < 120;
    private static bool Panel((byte R, byte G, byte B) p) => p.R < 70 && p.G < 80 && p.B < 110 && p.B > p.R;
    private static bool Brown((byte R, byte G, byte B) p) => p.R > p.G + 10 && p.G > p.B && p.R < 140;
    private static bool DarkGreen((byte R, byte G, byte B) p) => p.G > p.R + 8 && p.G > p.B && p.G < 110;
    private static bool Warm((byte R, byte G, byte B) p) => p.R > 180 && p.R > p.G + 20 && p.G > p.B + 20;
    private static bool Red((byte R, byte G, byte B) p) => p.R > 180 && p.R > p.G + 60 && p.R > p.B + 60;

    /// <summary>What each kind of screen shows that the others do not: a colour over a share of a region (fractions of the frame).</summary>
    private sealed record Look(string What, Func<(byte R, byte G, byte B), bool> Test, double Left, double Top, double Right, double Bottom, double Share);

    private static readonly Look Egg = new("the egg screen's purple fills its left side", Purple, 0.05, 0.2, 0.25, 0.7, 0.9);
    private static readonly Look Stage = new("the stage's sky fills the top", Sky, 0.35, 0.02, 0.65, 0.15, 0.9);
    private static readonly Look Title = new("a gold title stands at the top", Gold, 0.35, 0.01, 0.65, 0.09, 0.02);
    private static readonly Look Map = new("the map's dark green runs under the levels", DarkGreen, 0.25, 0.8, 0.75, 0.835, 0.9);
    private static readonly Look PopUp = new("the level pop-up's gold title", Gold, 0.4, 0.02, 0.6, 0.1, 0.02);
    private static readonly Look Confirm = new("the confirmation's gold item name over the dimmed shop", Gold, 0.38, 0.33, 0.62, 0.47, 0.01);
    private static readonly Look Hud = new("the battle's status panel at the top left", Panel, 0.12, 0.12, 0.34, 0.16, 0.5);
    private static readonly Look Won = new("the win screen's gold \"Vitória!\"", Gold, 0.42, 0.1, 0.58, 0.18, 0.05);
    private static readonly Look Party = new("the party screen's brown backdrop", Brown, 0.005, 0.2, 0.03, 0.8, 0.9);
    private static readonly Look TestStore = new("the test store's red notice that nothing is charged", Red, 0.25, 0.28, 0.75, 0.36, 0.01);
    private static readonly Look Detail = new("the detail screen's dark side panel", Panel, 0.62, 0.5, 0.98, 0.7, 0.5);
    private static readonly Look Room = new("photo mode's room has its warm floor in the middle", Warm, 0.2, 0.45, 0.8, 0.6, 0.5);
    private static readonly Look Share = new("the share panel's yellow title at the top", Gold, 0.3, 0.04, 0.7, 0.1, 0.02);

    /// <summary>Every screenshot the two scripts take and the look of its screen.</summary>
    private static readonly IReadOnlyList<(string File, Look Look)> Screens =
    [
        ("01-first-run.png", Egg), ("02-first-egg.png", Egg), ("03-stage.png", Stage), ("04-settings.png", Title),
        ("05-map.png", Map), ("06-level-1.png", PopUp), ("07-battle-hints.png", Hud), ("08-level-1-won.png", Won),
        ("09-lobby-tour.png", Stage), ("10-second-egg.png", Egg), ("11-level-2-won.png", Won), ("12-level-3.png", PopUp),
        ("13-level-3-won.png", Won), ("14-third-egg.png", Egg), ("15-party.png", Party), ("16-party-choices.png", Party),
        ("17-party-rearranged.png", Party), ("18-shop-items.png", Title), ("19-shop-bank.png", Title), ("20-test-store.png", TestStore),
        ("21-bank-confirm.png", Confirm), ("22-item-confirm.png", Confirm), ("23-shop-bought.png", Title), ("24-level-4.png", PopUp),
        ("25-level-4-won.png", Won), ("26-level-5.png", PopUp), ("27-boss-battle.png", Hud), ("28-level-5-won.png", Won),
        ("29-collection.png", Title), ("30-favourite.png", Detail), ("31-evolution.png", Detail), ("32-evolved.png", Detail),
        ("33-bag.png", Title), ("34-photo-room.png", Room), ("35-photo-taken.png", Share), ("36-stage-at-the-end.png", Stage),
        ("40-back-stage.png", Stage), ("41-back-map.png", Map), ("42-back-party.png", Party), ("43-back-favourite.png", Detail),
        ("44-back-settings.png", Title), ("45-back-bag.png", Title),
    ];

    /// <summary>Each screenshot: its size (upright in photo mode), not blank, and its screen's own look.</summary>
    public static void CheckShots(string shots)
    {
        Assert.Equal(Screens.Select(s => s.File).Order(), Directory.GetFiles(shots, "*.png").Select(Path.GetFileName).Order());
        var wrong = new List<string>();
        foreach (var (file, look) in Screens)
        {
            var shot = Screenshot.Load(Path.Combine(shots, file));
            var upright = look == Room || look == Share;
            if (upright ? shot.Height <= shot.Width : (shot.Width, shot.Height) != (1280, 720)) wrong.Add($"{file}: {shot.Width}×{shot.Height}");
            if (shot.DistinctColours() <= 300) wrong.Add($"{file} looks blank: {shot.DistinctColours()} colours");
            var share = shot.Share(look.Test, look.Left, look.Top, look.Right, look.Bottom);
            if (share < look.Share) wrong.Add($"{file}: {look.What} ({share:P1} of its region)");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }
}
