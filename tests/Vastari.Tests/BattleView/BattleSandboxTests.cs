/*
 * Runs the battle sandbox on the shipped content, from launch through play to leaving or refusal.
 * Launch loads the content, hands it to a GameLaunch and steps the host until the battle scene is
 * active. WinByClicks then plays by clicking move buttons, using Shown to tell when the player may
 * act. The tests also check the scratch store that a run keeps in the temp folder, and the scenes,
 * log entries and quit request it leaves behind.
 */
using Vastari;
using Vastari.Platform;
using Xunit;

namespace Vastari.Tests.BattleView;

public sealed class BattleSandboxTests
{
    /// <summary>
    /// Yields null when there is no canvas yet or the last one is inactive, so waiting loops can
    /// call it at any moment.
    /// </summary>
    private static CanvasType? Shown() => CanvasManager.Instance?.LastActiveCanvas is { } c && c.SceneObject.ActiveSelf ? c.canvasType : null;

    /// <summary>Launches the sandbox on level 1 of the shipped content, as the desktop program does, and steps into its battle.</summary>
    private static GameLaunch Launch(TestHost host, List<string>? scenes = null)
    {
        var load = ContentLoader.Load();
        Assert.True(load.IsClean, string.Join("\n", load.Problems));
        // Subscribed before the launch is shown, so the loading screen is recorded as well as the
        // battle.
        if (scenes != null) SceneManager.SceneLoaded += scenes.Add;
        var launch = new GameLaunch(l => BattleSceneSandbox.Begin(l, 1));
        launch.Await(Task.FromResult(load));
        launch.Show(host.Host);
        Assert.True(host.StepUntil(() => SceneManager.ActiveSceneName == SceneCatalog.BattleName, 60));
        return launch;
    }

    /// <summary>Plays the battle shown by clicking, each turn, the strongest move that can be paid, up to the win screen.</summary>
    private static void WinByClicks(TestHost host)
    {
        for (var turn = 0; turn < 20 && Shown() != CanvasType.Battle_Win; turn++)
        {
            // Either the player's turn comes or the battle is already won, as when the last hit
            // ended it; the next line leaves the loop in that case.
            Assert.True(host.StepUntil(() => Shown() is CanvasType.none or CanvasType.Battle_Win, 2_000), $"turn {turn} never came");
            if (Shown() == CanvasType.Battle_Win) break;
            host.Step();
            // Strength is judged by position: this takes the last button that is enabled, and
            // buttons are disabled when stamina falls short.
            var strongest = ScreenInfoUpate.Instance!.moveButtons.Where(b => b.IsInteractable).Last();
            Assert.True(host.Click(strongest));
            // Waits for the action panel to go away; otherwise the next pass could take this same
            // turn for a new one.
            host.StepUntil(() => Shown() != CanvasType.none, 600);
        }
        // Also catches a battle that used up its 20 turns without a win.
        Assert.True(host.StepUntil(() => Shown() == CanvasType.Battle_Win, 2_000), "the win screen");
        host.Step();
    }

    [Fact]
    public void Each_sandbox_run_has_a_scratch_store_of_its_own_removed_when_it_ends()
    {
        // Another sandbox running at the same time.
        var other = Directory.CreateTempSubdirectory(BattleSceneSandbox.ScratchPrefix).FullName;
        File.WriteAllText(Path.Combine(other, KeyValueStore.FileName), "another run's store");
        string scratch;
        // The using blocks close in reverse order, the launch before its host, and both are closed
        // before the folder is checked.
        using (var host = TestHost.Start(5))
        using (Launch(host))
        {
            // Read while the run is alive, because the path is needed after it has ended.
            scratch = Path.GetDirectoryName(KeyValueStore.Current.FilePath)!;
            Assert.NotEqual(other, scratch);
        }

        Assert.False(Directory.Exists(scratch));
        // Cleaning up must remove only the run's own folder, not others that share the prefix.
        Assert.Equal("another run's store", File.ReadAllText(Path.Combine(other, KeyValueStore.FileName)));
        Directory.Delete(other, recursive: true);
    }

    [Fact]
    public void The_sandbox_launches_through_one_loading_screen_and_its_first_level_is_won_by_clicks_on_its_own_store()
    {
        using var host = TestHost.Start(5);
        var scenes = new List<string>();
        using var launch = Launch(host, scenes);
        // The exact list proves that the loading screen appears once and that no other scene comes
        // between.
        Assert.Equal([SceneCatalog.LoadingName, SceneCatalog.BattleName], scenes);
        Assert.StartsWith(Path.Combine(Path.GetTempPath(), BattleSceneSandbox.ScratchPrefix), KeyValueStore.Current.FilePath);

        WinByClicks(host);
        Assert.NotNull(ScreenInfoUpate.Instance!.inBattlePlayerPhoto!.Sprite);
        Assert.Equal(Texts.Common.LevelNumber(1), host.ReadLabel("LevelTitle"));

        // The next level opens through the usual loading screen.
        Assert.True(host.Click("NextLevelButton"));
        Assert.True(host.StepUntil(() => SceneManager.ActiveSceneName == SceneCatalog.LoadingName, 60));
        Assert.True(host.StepUntil(() => SceneManager.ActiveSceneName == SceneCatalog.BattleName, 600));
        Assert.Equal(Texts.Common.LevelNumber(2), host.ReadLabel("LevelTitle"));
    }

    // The sandbox has no lobby to go back to: its leave controls say so and end it.
    [Theory]
    [InlineData("Win/WinPanel/LobbyButton")]
    [InlineData("Pause/PausePanel/LeaveButton")]
    public void Leaving_the_sandbox_from_the_win_screen_or_the_pause_menu_ends_it(string control)
    {
        using var host = TestHost.Start(5);
        using var launch = Launch(host);
        // The win panel's button needs a won battle, while the pause menu can be opened on the
        // first turn.
        if (control.StartsWith("Win/")) WinByClicks(host);
        else
        {
            Assert.True(host.StepUntil(() => Shown() == CanvasType.none, 2_000), "the first turn");
            host.Step();
            Assert.True(host.Click("PauseButton"));
            host.Step();
            // The pause stops game time, so leaving has to set it back to 1, as checked below.
            Assert.Equal(0f, GameTime.TimeScale);
        }
        Assert.Equal(Texts.Common.Leave, host.ReadLabel(control + "/Text"));
        // Cleared just before the click, so the log checks cover only what leaving writes.
        Log.ClearHistory();

        Assert.True(host.Click(control));
        host.Step();
        Assert.True(host.Host.IsQuitRequested);
        // The quit is only requested: the battle scene stays active and no lobby is loaded.
        Assert.Equal((1f, SceneCatalog.BattleName), (GameTime.TimeScale, SceneManager.ActiveSceneName));
        Assert.DoesNotContain(Log.History, e => e.Level == LogLevel.Error);
        Assert.Contains(Log.History, e => e.Message == "The battle sandbox ends: the player left the battle.");
    }

    [Fact]
    public void A_level_the_content_lacks_refuses_the_sandbox_with_a_logged_reason()
    {
        using var host = TestHost.Start();
        Log.ClearHistory();
        // The content itself loads as usual; only the level number, 999, has no match, and that
        // alone must lead to the refusal.
        using var launch = new GameLaunch(l => BattleSceneSandbox.Begin(l, 999));
        launch.Await(Task.FromResult(ContentLoader.Load()));
        launch.Show(host.Host);
        host.Step(3);
        Assert.Equal(RefusalKind.BrokenContent, launch.Refusal?.Kind);
        // The player reads the reason in Portuguese on the refusal screen, while the log keeps its
        // own English text.
        Assert.Equal("O conteúdo do jogo não tem o nível 999.", host.ReadLabel("Message"));
        Assert.Contains(Log.History, e => e.Level == LogLevel.Error && e.Message == "The battle cannot start: the content has no level 999.");
    }
}
