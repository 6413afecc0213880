using Vastari;
using Vastari.Platform;
using Vastari.Tests.Progress;

namespace Vastari.Tests.Scenes;

public sealed class TutorialTests
{
    private static bool Running(string flow) => SceneObject.Find(flow)!.GetComponent<TutorialFlow>()!.Enabled;

    [Fact]
    public void The_lobby_runs_the_first_run_flow_then_the_tour_once_monsters_are_owned_and_nothing_once_it_is_done()
    {
        using var w = GameWorld.Start();
        w.UntilScene("Start");
        Assert.True(Running("FirstRunFlow"));
        Assert.False(Running("LobbyFlow"));
        Assert.StartsWith("Bem-vindo", w.Host.ReadLabel("Tutorial/HintPanel/Hint"));
        Assert.True(w.Click("HintButton"));
        Assert.True(w.Click("HintButton"));
        Assert.False(w.Host.Get("Tutorial").ActiveSelf, "the panel hides after the last step");
        Assert.False(Running("FirstRunFlow"));
        Assert.False(KeyValueStore.Current.HasKey(TutorialController.StartTutorialKey));
        w.Hatch();

        w.Relaunch();
        w.UntilScene("Start");
        Assert.False(Running("FirstRunFlow"));
        Assert.True(Running("LobbyFlow"));
        Assert.True(w.Click("HintButton"));
        Assert.True(w.Click("HintButton"));
        Assert.True(KeyValueStore.Current.GetBool(TutorialController.StartTutorialKey));
        Assert.True(Running("FollowUpFlow"));
        Assert.True(w.Host.Get("Tutorial").ActiveSelf, "the follow-up shows at once");

        w.Relaunch();
        w.UntilScene("Start");
        Assert.DoesNotContain(new[] { "FirstRunFlow", "LobbyFlow", "FollowUpFlow" }, Running);
        Assert.False(w.Host.Get("Tutorial").ActiveSelf);
    }

    [Fact]
    public void A_stored_false_start_flag_runs_the_tour_even_with_an_empty_collection()
    {
        using var w = GameWorld.Start();
        KeyValueStore.Current.SetBool(TutorialController.StartTutorialKey, false);
        w.UntilScene("Start");
        Assert.True(Running("LobbyFlow"));
        Assert.False(Running("FirstRunFlow"));
    }

    [Theory]
    [InlineData(null, 1, "Flow")]
    [InlineData(false, 2, "Flow")]
    [InlineData(true, 1, "Flow2")]
    [InlineData(true, 2, null)]
    public void The_battle_runs_its_flow_until_saved_then_the_follow_up_on_level_one_only(bool? stored, int levelId, string? expected)
    {
        using var store = new TempStore();
        using var host = TestHost.Start();
        if (stored is { } flag) store.Store.SetBool(TutorialController.BattleTutorialKey, flag);
        var level = new LevelData { Name = "Nivel", _levelID = levelId };
        var levels = new LevelDataManifest { Name = "Levels", _levelDataList = [level] };
        levels.UpdateLevel(level);
        TutorialController controller = null!;
        host.LoadScene(BattleSceneBuilder.SceneName, () => controller = Controller(levels));
        host.Step();

        var running = new[] { "Flow0", "Flow", "Flow2" }.Where(Running).ToList();
        Assert.Equal(expected == null ? [] : [expected], running);

        controller.SaveBattleTutorial();
        Assert.True(store.Store.GetBool(TutorialController.BattleTutorialKey));
        Assert.Equal(running, new[] { "Flow0", "Flow", "Flow2" }.Where(Running));
    }

    private static TutorialController Controller(LevelDataManifest levels)
    {
        var panel = new SceneObject("Panel");
        var text = new SceneObject("Text", panel.Transform).AddComponent<Label>();
        var button = new SceneObject("Next", panel.Transform).AddComponent<Button>();
        var controller = new SceneObject("Tutorial").AddComponent<TutorialController>();
        controller.levelDataManifest = levels;
        TutorialFlow Flow(string name)
        {
            var flow = new SceneObject(name).AddComponent<TutorialFlow>();
            (flow._steps, flow._panel, flow._stepText, flow._nextButton) = (["Passo"], panel, text, button);
            flow.Enabled = false;
            return flow;
        }
        (controller._flowChart0, controller._flowChart, controller._flowChart2) = (Flow("Flow0"), Flow("Flow"), Flow("Flow2"));
        return controller;
    }
}
