/*
 * Walks the lobby, the battle and photo mode through their screens and hands each to LayoutCheck,
 * which measures the one on show at a set of window sizes. Problems gather in a list local to the
 * test and are asserted at the end, so one run reports all of them. Order matters: a screen has to
 * be open before its check, and a click relies on the screen the previous step left behind.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

/// <summary>Every screen laid out at the window sizes players have: nothing leaves the window, no two controls overlap, every text fits.</summary>
public sealed class ScreenLayoutTests
{
    /// <summary>
    /// Null sizes mean the landscape set; photo mode passes the upright set instead.
    /// </summary>
    private static void Check(List<string> problems, string screen, (int, int)[]? sizes = null) =>
        problems.AddRange(LayoutCheck.Problems(screen, sizes ?? LayoutCheck.Landscape));

    private static void Switch(GameWorld w, CanvasType screen)
    {
        CanvasManager.Instance!.SwitchCanvas(screen);
        w.Host.Step(2);
    }

    [Fact]
    public void The_lobby_screens_fit_every_window()
    {
        using var w = LobbyWorld.WithMonsters(6);
        var problems = new List<string>();
        Check(problems, "stage");
        Assert.True(w.Click("CollectionButton"));
        Check(problems, "collection");
        Assert.True(w.Click(w.CollectionCards()[0].GetComponent<Button>()!));
        w.Host.Step();
        Check(problems, "details");
        // LevelSelection comes last because the level button clicked after the loop is on that
        // screen.
        foreach (var screen in new[] { CanvasType.MonsterParty, CanvasType.EggScreen, CanvasType.Inventory, CanvasType.Store, CanvasType.Settings, CanvasType.LevelSelection })
        {
            Switch(w, screen);
            Check(problems, screen.ToString());
            // The bank is a tab of the store, so it is checked while the store is still open.
            if (screen != CanvasType.Store) continue;
            Assert.True(w.Click("BankTab"));
            Check(problems, "bank");
        }
        Assert.True(w.Click(w.LevelButton(1).GetComponentInChildren<Button>()!));
        Check(problems, "level pop-up");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_battle_screens_fit_every_window()
    {
        using var w = LobbyWorld.WithMonsters(3);
        var problems = new List<string>();
        Assert.True(w.Click("PlayButton"));
        Assert.True(w.Click(w.LevelButton(1).GetComponentInChildren<Button>()!));
        Assert.True(w.Click("FightButton"));
        w.UntilScene(SceneCatalog.BattleName);
        // Reaching the scene is not enough: the HUD is measured once no canvas is shown and the
        // turn is the player's.
        w.StepUntil(() => w.Shown == CanvasType.none && BattleSystem.Instance!.State == BattleState.PLAYERTURN, "the player's turn");
        Check(problems, "battle HUD");
        foreach (var screen in new[] { CanvasType.Battle_Moves, CanvasType.Battle_Party, CanvasType.Battle_Iten, CanvasType.Battle_Pause, CanvasType.Battle_Win, CanvasType.Battle_Lose })
        {
            Switch(w, screen);
            Check(problems, screen.ToString());
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Photo_mode_and_its_share_panel_fit_every_upright_window()
    {
        using var w = Vastari.Tests.Ar.ArPhotoWorld.Start();
        Screen.Resize(LayoutCheck.Upright[0].Width, LayoutCheck.Upright[0].Height);
        var problems = new List<string>();
        Check(problems, "photo mode", LayoutCheck.Upright);
        // The test writes no file at this path; the panel's layout is what counts, and the Guid
        // keeps the name unique between runs.
        var picture = Path.Combine(Path.GetTempPath(), "vastari-layout-" + Guid.NewGuid().ToString("N") + ".png");
        new DesktopShareSheet(Texts.Share.Sheet).ShareFile(picture);
        w.Host.Step();
        Assert.NotNull(SceneObject.Find(DesktopShareSheet.ObjectName));
        Check(problems, "share panel", LayoutCheck.Upright);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
