using Vastari;
using Vastari.Platform;
using Xunit;

namespace Vastari.Tests.BattleView;

public sealed class BattleSandboxTests
{
    [Fact]
    public void The_sandbox_launches_through_one_loading_screen_and_its_first_level_is_won_by_clicks_on_its_own_store()
    {
        var load = ContentLoader.Load();
        Assert.True(load.IsClean, string.Join("\n", load.Problems));
        using var host = TestHost.Start(5);
        var scenes = new List<string>();
        SceneManager.SceneLoaded += scenes.Add;
        using var launch = new GameLaunch(l => BattleSceneSandbox.Begin(l, 1));
        launch.Await(Task.FromResult(load));
        launch.Show(host.Host);
        Assert.True(host.StepUntil(() => SceneManager.ActiveSceneName == BattleSceneBuilder.SceneName, 60));
        Assert.Equal([SceneLoader.LoadingScreenScene, BattleSceneBuilder.SceneName], scenes);
        Assert.StartsWith(BattleSceneSandbox.ScratchFolder, KeyValueStore.Current.FilePath);

        var shown = () => CanvasManager.Instance?.LastActiveCanvas is { } c && c.SceneObject.ActiveSelf ? c.canvasType : (CanvasType?)null;
        for (var turn = 0; turn < 20 && shown() != CanvasType.Battle_Win; turn++)
        {
            Assert.True(host.StepUntil(() => shown() is CanvasType.none or CanvasType.Battle_Win, 2_000), $"turn {turn} never came");
            if (shown() == CanvasType.Battle_Win) break;
            host.Step();
            var strongest = ScreenInfoUpate.Instance!.moveButtons.Where(b => b.IsInteractable).Last();
            Assert.True(host.Click(strongest));
            host.StepUntil(() => shown() != CanvasType.none, 600);
        }
        Assert.True(host.StepUntil(() => shown() == CanvasType.Battle_Win, 2_000), "the win screen");
        Assert.NotNull(ScreenInfoUpate.Instance!.inBattlePlayerPhoto!.Sprite);
        Assert.Equal("Nível 1", host.ReadLabel("LevelTitle"));

        // The next level opens through the usual loading screen.
        host.Step();
        Assert.True(host.Click("NextLevelButton"));
        Assert.True(host.StepUntil(() => SceneManager.ActiveSceneName == SceneLoader.LoadingScreenScene, 60));
        Assert.True(host.StepUntil(() => SceneManager.ActiveSceneName == BattleSceneBuilder.SceneName, 600));
        Assert.Equal("Nível 2", host.ReadLabel("LevelTitle"));
    }

    [Fact]
    public void A_level_the_content_lacks_refuses_the_sandbox_with_a_logged_reason()
    {
        using var host = TestHost.Start();
        Log.ClearHistory();
        using var launch = new GameLaunch(l => BattleSceneSandbox.Begin(l, 999));
        launch.Await(Task.FromResult(ContentLoader.Load()));
        launch.Show(host.Host);
        host.Step(3);
        Assert.True(launch.Refused);
        Assert.True(host.Host.IsQuitRequested);
        Assert.Contains(Log.History, e => e.Level == LogLevel.Error && e.Message == "The battle cannot start: the content has no level 999.");
    }
}
