/*
 * Drives the tutorial hints through whole games and small hand-built scenes, checking which flow
 * is enabled, what its hint says and what gets stored. The full-game tests click through
 * GameWorld, where Tour, Open and Back carry the walk; the others load a scene with just the
 * objects a controller needs. Which flow runs depends on the stored keys, the monsters owned and
 * the level, so a test sets these up before the scene loads. The layout helpers resize the window
 * and measure the hint against the screen beneath it.
 */
using Vastari;
using Vastari.Platform;
using Vastari.Tests.Progress;

namespace Vastari.Tests.Scenes;

public sealed class TutorialTests
{
    /// <summary>
    /// Tells whether a flow is enabled, not whether its hint is visible: a flow can be running
    /// while its panel waits for another screen. The named object must exist, or the lookup throws.
    /// </summary>
    private static bool Running(string flow) => SceneObject.Find(flow)!.GetComponent<TutorialFlow>()!.Enabled;

    [Fact]
    public void The_lobby_runs_the_first_run_flow_then_the_tour_once_monsters_are_owned_and_nothing_once_it_is_done()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        Assert.True(Running("FirstRunFlow"));
        Assert.False(Running("LobbyFlow"));
        Assert.StartsWith("Bem-vindo", w.Host.ReadLabel("Tutorial/HintPanel/Hint"));
        w.Hatch();
        Assert.DoesNotContain("ovos", w.Host.ReadLabel("Tutorial/HintPanel/Hint"));
        // Two clicks use up the steps read on the egg screen; the third step belongs to the stage,
        // so the panel hides until that screen opens.
        Assert.True(w.Click("HintButton"));
        Assert.True(w.Click("HintButton"));
        Assert.False(w.Host.Get("Tutorial").ActiveSelf, "the last step waits for the stage");
        Assert.True(w.Click("StageButton"));
        w.Host.Step();
        Assert.True(w.Click("HintButton"));
        Assert.False(Running("FirstRunFlow"));
        // Ending the first-run flow stores no start flag, which is why the tour still runs after
        // the relaunch below.
        Assert.False(KeyValueStore.Current.HasKey(TutorialController.StartTutorialKey));

        // Relaunched in the middle of the tour: it starts again from its first step, and nothing was stored.
        w.Relaunch();
        w.UntilScene(SceneCatalog.LobbyName);
        Assert.True(Running("LobbyFlow"));
        Assert.True(w.Click("HintButton"));
        Assert.True(w.Click("HintButton"));
        Open(w, "CollectionButton");
        Assert.StartsWith("Clique num monstro", w.Host.ReadLabel("Tutorial/HintPanel/Hint"));
        w.Relaunch();
        w.UntilScene(SceneCatalog.LobbyName);
        Assert.False(KeyValueStore.Current.HasKey(TutorialController.StartTutorialKey));
        Assert.StartsWith("Este é o palco", w.Host.ReadLabel("Tutorial/HintPanel/Hint"));

        // The relaunch put the lobby back on the stage at the tour's first step, which is where
        // Tour has to begin.
        Tour(w);
        Assert.True(KeyValueStore.Current.GetBool(TutorialController.StartTutorialKey));
        // The end of the tour brings in the follow-up within the same scene, without a relaunch.
        Assert.True(Running("FollowUpFlow"));
        Assert.False(w.Host.Get("Tutorial").ActiveSelf, "the follow-up speaks about the map, not the stage");
        Assert.True(w.Click("PlayButton"));
        w.Host.Step();
        Assert.True(w.Host.Get("Tutorial").ActiveSelf, "the follow-up shows on the map");

        // The follow-up's hint was shown but not clicked away, and even so no flow may run in the
        // next launch.
        w.Relaunch();
        w.UntilScene(SceneCatalog.LobbyName);
        Assert.DoesNotContain(new[] { "FirstRunFlow", "LobbyFlow", "FollowUpFlow" }, Running);
        Assert.False(w.Host.Get("Tutorial").ActiveSelf);
    }

    // Walks the lobby tour from its first step: the stage, the collection, the party, the shop and the stage again,
    // each step read on its own screen.
    private static void Tour(GameWorld w)
    {
        var screens = new List<CanvasType?>();
        void Read()
        {
            // Recorded before the click, so the list holds the screen on which the step was read
            // and not the one that follows.
            screens.Add(w.Shown);
            Assert.True(w.Click("HintButton"));
        }
        Read();
        Read();
        Open(w, "CollectionButton");
        Read();
        Read();
        Back(w, "MonsterCollection");
        Open(w, "PartyButton");
        Read();
        Read();
        Back(w, "MonsterParty");
        Open(w, "StoreButton");
        Read();
        Back(w, "Store");
        Read();
        // Eight reads: two on the stage, two in the collection, two in the party, one in the store
        // and a last one back on the stage.
        Assert.Equal([CanvasType.MonsterStage, CanvasType.MonsterStage, CanvasType.MonsterCollection, CanvasType.MonsterCollection,
            CanvasType.MonsterParty, CanvasType.MonsterParty, CanvasType.Store, CanvasType.MonsterStage], screens);
        Assert.False(Running("LobbyFlow"));
    }

    /// <summary>
    /// The step after the click gives the hint a frame to follow the newly opened screen before it
    /// is read.
    /// </summary>
    private static void Open(GameWorld w, string button)
    {
        Assert.True(w.Click(button));
        w.Host.Step();
    }

    /// <summary>
    /// Several screens have a button named BackButton, so it is looked up under the given screen
    /// and not by name in the whole scene.
    /// </summary>
    private static void Back(GameWorld w, string screen)
    {
        Assert.True(w.Click(w.Host.Get(screen).GetComponentsInChildren<Button>().First(b => b.SceneObject.Name == "BackButton")));
        w.Host.Step();
    }

    [Fact]
    public void The_first_battles_teach_moves_defence_the_bag_and_a_switch_then_level_one_brings_the_follow_up()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        w.Hatch();
        Assert.True(w.Click("StageButton"));
        Assert.True(w.Click("PlayButton"));
        Assert.True(w.Click(w.LevelButton(1).GetComponentInChildren<Button>()!));
        Assert.True(w.Click("FightButton"));
        w.UntilScene(SceneCatalog.BattleName);
        w.StepUntil(() => w.Shown == CanvasType.none && BattleSystem.Instance!.State == BattleState.PLAYERTURN, "the first player turn");
        w.Host.Step();
        Assert.True(Running("BattleFlow"));
        Assert.False(Running("BattleFollowUpFlow"));
        var steps = new List<string>();
        // Each pass reads the hint before clicking it away, so the list also proves the order of
        // the four steps.
        for (var step = 0; step < 4; step++)
        {
            Assert.True(w.Host.Get("Tutorial").ActiveSelf);
            steps.Add(w.Host.ReadLabel("Tutorial/HintPanel/Hint"));
            Assert.True(w.Click("HintButton"));
        }
        Assert.Equal([Texts.Tutorial.BattleStamina, Texts.Tutorial.BattleDefend, Texts.Tutorial.BattleBag, Texts.Tutorial.BattleParty], steps);
        Assert.True(KeyValueStore.Current.GetBool(TutorialController.BattleTutorialKey));
        Assert.False(Running("BattleFollowUpFlow"), "saving switches no flow");
        // The fight has to be won here: the next click is on the win panel, and the map must then
        // mark level 1.
        Assert.True(w.FightByClicks());

        Assert.True(w.Click("Win/WinPanel/LobbyButton"));
        w.UntilScene(SceneCatalog.LobbyName);
        Assert.True(w.Click("PlayButton"));
        Assert.True(w.LevelButton(1)._completedMark.ActiveSelf, "level 1 is marked as won");
        Assert.False(w.LevelButton(2)._completedMark.ActiveSelf);
        Assert.True(w.Click(w.LevelButton(1).GetComponentInChildren<Button>()!));
        Assert.True(w.Click("FightButton"));
        w.UntilScene(SceneCatalog.BattleName);
        w.Host.Step();
        // The battle scene has been loaded anew with the battle key stored, so this time level 1
        // gets the follow-up flow.
        Assert.False(Running("BattleFlow"));
        Assert.True(Running("BattleFollowUpFlow"));
    }

    /// <summary>
    /// Run with no monsters and with two, because the expectations are the same for both: owning
    /// monsters must not change the screen that opens.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_tutorial_scene_opens_on_the_egg_screen_fights_its_own_level_and_stores_its_end(int owned)
    {
        using var store = new TempStore();
        using var host = TestHost.Start();
        // The manifest lists level 1 alone; the tutorial level, 99, is outside the list and must
        // still become the current one.
        var levels = new LevelDataManifest { Name = "Levels", _levelDataList = [new LevelData { Name = "Nivel1", _levelID = 1 }] };
        var tutorialLevel = new LevelData { Name = "Tutorial", _levelID = 99, partyAliveBonus = 1 };
        TutorialSceneController controller = null!;
        var announced = 0;
        void Count(Monster m, bool show) => announced++;
        // The event is static and outlives this scene, so the handler is removed in the finally
        // block even when loading fails; otherwise it would go on counting in later tests.
        MonstersEvents.OnChangeFavoriteMonster += Count;
        try
        {
            host.LoadScene("Tutorial", () =>
            {
                var save = new SceneObject("SaveData").AddComponent<SaveData>();
                for (var i = 0; i < owned; i++) save.MonstersCollection.Add(new Monster());
                foreach (var type in new[] { CanvasType.EggScreen, CanvasType.MonsterStage })
                    new SceneObject(type.ToString()).AddComponent<CanvasController>().canvasType = type;
                controller = new SceneObject("GameController").AddComponent<TutorialSceneController>();
                (controller._levelDataManifest, controller._tutorialLevel) = (levels, tutorialLevel);
                new SceneObject("CanvasManager").AddComponent<CanvasManager>();
            });
            host.Step();
        }
        finally
        {
            MonstersEvents.OnChangeFavoriteMonster -= Count;
        }

        Assert.Equal(CanvasType.EggScreen, CanvasManager.Instance!.LastActiveCanvas!.canvasType);
        Assert.Same(tutorialLevel, levels.CurrentLevel);
        // The level was made with a bonus of 1, so a 2 here shows that opening the scene changed
        // it.
        Assert.Equal(2, tutorialLevel.partyAliveBonus);
        Assert.Equal(0, announced);
        // Opening the scene must not count as finishing it: the key appears once SaveTutorial is
        // called.
        Assert.False(store.Store.HasKey(TutorialSceneController.TutorialCompletedKey));

        controller.SaveTutorial();
        Assert.True(controller.TutorialCompleted);
        Assert.True(store.Store.GetBool(TutorialSceneController.TutorialCompletedKey));
    }

    [Fact]
    public void A_hint_shows_only_on_its_own_screen_and_covers_nothing_there_to_read()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        Assert.True(HintShown());
        Assert.Empty(StepsOverflowing(w));
        Assert.Empty(UnderHint(w, "EggScreen"));
        w.Hatch();
        Assert.True(w.Host.Get("EggScreen/HatchCard").ActiveSelf);
        // Checked a second time because the hatch has put its card on the screen, which the hint
        // could now cover.
        Assert.Empty(UnderHint(w, "EggScreen"));

        // The first-run flow is not done: it waits off the egg screen and comes back with it, on the same step.
        Assert.True(w.Click("StageButton"));
        w.Host.Step();
        Assert.False(HintShown(), "no egg hint on the stage");
        Assert.True(w.Click("PlayButton"));
        w.Host.Step();
        Assert.False(HintShown(), "no egg hint on the level map");
        Assert.True(w.Click("BackButton"));
        Assert.True(w.Click("EggsButton"));
        w.Host.Step();
        Assert.True(HintShown());
        Assert.StartsWith("Bem-vindo", w.Host.ReadLabel("Tutorial/HintPanel/Hint"));
        Assert.True(Running("FirstRunFlow"));

        w.Relaunch();
        w.UntilScene(SceneCatalog.LobbyName);
        // With a monster owned, the relaunch opens on the stage with the tour's first hint, so the
        // overlap is now measured there.
        Assert.True(HintShown());
        Assert.Empty(UnderHint(w, "MonsterStage"));
        Tour(w);
        Assert.True(w.Click("PlayButton"));
        w.Host.Step();
        Assert.StartsWith("Cada primeira vitória", w.Host.ReadLabel("Tutorial/HintPanel/Hint"));
        Assert.Empty(UnderHint(w, "LevelSelection"));
        Assert.True(w.Click(w.LevelButton(1).GetComponentInChildren<Button>()!));
        w.Host.Step();
        Assert.True(HintShown(), "the map's hint stays with the level pop-up");
        Assert.Empty(UnderHint(w, "PopUpLevel/PopUpPanel"));
    }

    /// <summary>
    /// Find yields null while the hint is hidden, whereas Host.Get also returns hidden objects;
    /// that is why the tests read ActiveSelf through Get.
    /// </summary>
    private static bool HintShown() => SceneObject.Find("Tutorial/HintPanel") != null;

    /// <summary>
    /// InWindows leaves the window at the first size, so the order matters to whatever a test does
    /// next.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1920, 1080), (1280, 800), (1080, 720), (1024, 768)];

    // The labels with text and the buttons of a screen whose boxes meet the hint panel's box, in windows from
    // 16:9 to 4:3 (each entry names the window).
    private static List<string> UnderHint(GameWorld w, string screen) => InWindows(w, size =>
    {
        // Read inside the callback, because the hint's box changes with the window.
        var hint = RectTransform.Of(w.Host.Get("Tutorial/HintPanel")).ScreenRect;
        // A graphic counts if it is a label with text or sits on a button's own object; plain
        // backgrounds and empty labels may lie under the hint.
        return w.Host.Get(screen).GetComponentsInChildren<Graphic>()
            .Where(g => g is Label { Text.Length: > 0 } || g.GetComponent<Button>() != null)
            .Where(g => !RectTransform.Of(g.SceneObject).ScreenRect.Intersect(hint).IsEmpty)
            .Select(g => $"{g.SceneObject.Name} at {size}");
    });

    // Every step of every lobby flow whose text, at the size it is drawn, runs past the hint's box.
    private static List<string> StepsOverflowing(GameWorld w) => InWindows(w, size =>
    {
        var label = w.Host.Get("Tutorial/HintPanel/Hint").GetComponent<Label>()!;
        // The live label is borrowed to measure the other steps, so its text is kept here and put
        // back after the loop; tests read it afterwards.
        var shown = label.Text;
        var over = new List<string>();
        // Inactive objects are included so that flows which are not running have their steps
        // measured too.
        foreach (var step in w.Host.Get("TutorialFlows").GetComponentsInChildren<TutorialFlow>(includeInactive: true).SelectMany(f => f._steps))
        {
            label.Text = step;
            // Height needed is lines times line height: 3 lines of 20 need 60 and fit a box of 60,
            // while a fourth needs 80 and is reported. The 0.01 absorbs float rounding.
            if (label.Lines.Count * UiSystem.CurrentMeasurer.LineHeight(label.PixelFontSize) > label.Rect.ScreenRect.Height + 0.01f) over.Add($"'{step}' at {size}");
        }
        label.Text = shown;
        return over;
    });

    /// <summary>
    /// Runs the check once per window size and joins the results, passing the size as text such as
    /// "1280x720" for the messages.
    /// </summary>
    private static List<string> InWindows(GameWorld w, Func<string, IEnumerable<string>> check)
    {
        var found = new List<string>();
        foreach (var (width, height) in Windows)
        {
            Screen.Resize(width, height);
            // No frame runs between the resize and the check, so the layout is brought up to date
            // by hand; without it the boxes would be those of the previous size.
            UiSystem.Active!.UpdateLayout();
            // AddRange runs through the result at once. UnderHint returns a lazy query, which
            // would measure the wrong window if it were read after the next resize.
            found.AddRange(check($"{width}x{height}"));
        }
        Screen.Resize(Windows[0].Width, Windows[0].Height);
        return found;
    }

    [Fact]
    public void A_stored_false_start_flag_runs_the_tour_even_with_an_empty_collection()
    {
        using var w = GameWorld.Start();
        // Stored before the lobby loads. With no key and no monsters the first-run flow would
        // start; a key holding false picks the tour instead.
        KeyValueStore.Current.SetBool(TutorialController.StartTutorialKey, false);
        w.UntilScene(SceneCatalog.LobbyName);
        Assert.True(Running("LobbyFlow"));
        Assert.False(Running("FirstRunFlow"));
    }

    /// <summary>
    /// A missing key and a stored false both give Flow, here on levels 1 and 2; a stored true gives
    /// Flow2 on level 1 and nothing on level 2. Flow0 is expected in no case.
    /// </summary>
    [Theory]
    [InlineData(null, 1, "Flow")]
    [InlineData(false, 2, "Flow")]
    [InlineData(true, 1, "Flow2")]
    [InlineData(true, 2, null)]
    public void The_battle_runs_its_flow_until_saved_then_the_follow_up_on_level_one_only(bool? stored, int levelId, string? expected)
    {
        using var store = new TempStore();
        using var host = TestHost.Start();
        // Null skips the write and leaves the key absent, which is a separate case from a stored
        // false.
        if (stored is { } flag) store.Store.SetBool(TutorialController.BattleTutorialKey, flag);
        var level = new LevelData { Name = "Nivel", _levelID = levelId };
        var levels = new LevelDataManifest { Name = "Levels", _levelDataList = [level] };
        levels.UpdateLevel(level);
        TutorialController controller = null!;
        host.LoadScene(SceneCatalog.BattleName, () => controller = Controller(levels));
        host.Step();

        var running = new[] { "Flow0", "Flow", "Flow2" }.Where(Running).ToList();
        Assert.Equal(expected == null ? [] : [expected], running);

        // Saving writes the key but must leave the enabled flows as they were; the key counts when
        // a battle scene is next loaded.
        controller.SaveBattleTutorial();
        Assert.True(store.Store.GetBool(TutorialController.BattleTutorialKey));
        Assert.Equal(running, new[] { "Flow0", "Flow", "Flow2" }.Where(Running));
    }

    /// <summary>
    /// Builds a controller with three one-step flows that share a panel, a label and a button. It
    /// has to be called while a scene is being loaded, since it creates its objects there.
    /// </summary>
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
            // Flows start disabled, so one found enabled later was switched on by the controller.
            flow.Enabled = false;
            return flow;
        }
        (controller._flowChart0, controller._flowChart, controller._flowChart2) = (Flow("Flow0"), Flow("Flow"), Flow("Flow2"));
        return controller;
    }
}
