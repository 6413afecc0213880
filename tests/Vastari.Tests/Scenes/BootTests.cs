/*
 * Runs the whole game on a test host and checks how it comes up, how it refuses to start, and how
 * models are kept under the detail camera. Most tests start a GameWorld, step frames until the
 * lobby scene is active, then act through clicks or direct calls and read the result from scene
 * objects. The refusal test calls GameBoot.Start on a bare host instead, because there no world
 * ever comes up. Scenes, log, time scale and save notice are reached through static members, so
 * each world or host sits in a using.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class BootTests
{
    [Fact]
    public void The_game_registers_every_scene_of_the_catalogue_and_the_loading_screen_is_the_engines()
    {
        using var w = GameWorld.Start();
        // The scene name doubles as the failure message, so a missing registration says which
        // scene it was.
        Assert.All(SceneCatalog.All, s => Assert.True(SceneManager.IsRegistered(s.Name), s.Name));
        Assert.Equal(SceneLoader.LoadingScreenScene, SceneCatalog.Loading.Name);
        // Equal counts before and after Distinct mean that no two entries share a name.
        Assert.Equal(SceneCatalog.All.Count, SceneCatalog.All.Select(s => s.Name).Distinct().Count());
        Assert.Null(SceneCatalog.Find("Elsewhere"));
    }

    [Fact]
    public void Leaving_a_paused_battle_still_gets_through_the_loading_screen()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        // Puts the clock in the state of a paused battle, though the test stays in the lobby. A
        // loading screen that counted scaled time would stand still here and the wait below would
        // run out of its 120 frames.
        GameTime.TimeScale = 0f;
        SceneLoader.Load(SceneCatalog.LobbyName);
        w.Host.Step();
        Assert.Equal(SceneCatalog.LoadingName, w.Scene);
        w.UntilScene(SceneCatalog.LobbyName, maxFrames: 120);
        Assert.Equal(1f, GameTime.TimeScale);
    }

    [Fact]
    public void A_damaged_save_is_told_to_the_player_above_the_lobby_until_ok()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        // The control case: a first launch with no earlier save has nothing to report.
        Assert.False(SaveProblemNotice.Instance!.IsShown);
        w.Relaunch(); // a clean launch makes the last-good copy
        w.UntilScene(SceneCatalog.LobbyName);
        // Overwrites the store with 4096 zero bytes, so this launch has to fall back on the copy
        // made by the one before.
        w.Relaunch(folder => File.WriteAllBytes(Path.Combine(folder, "save.db"), new byte[4096]));
        w.UntilScene(SceneCatalog.LobbyName);

        Assert.True(SaveProblemNotice.Instance!.IsShown);
        var told = w.Host.ReadLabel("SaveProblemNotice/SaveNoticeCanvas/Dimmer/Panel/Message");
        // The copy was made by the launch before, moments ago: the same day, to the minute or the one before.
        var made = DateTime.UtcNow;
        // The text names a minute, which may turn between the copy and this check. A copy made at
        // 10:04:59 and read at 10:05:00 matches the second candidate.
        Assert.Contains(told, new[] { Texts.SaveProblems.Restored(made), Texts.SaveProblems.Restored(made.AddMinutes(-1)) });
        Assert.True(w.Click("OkButton"));
        Assert.False(SaveProblemNotice.Instance.IsShown);
        // Three launches ran in this test, and a hidden leftover notice would be counted too.
        Assert.Single(SceneObject.FindObjectsOfType<SaveProblemNotice>(includeInactive: true));
    }

    [Fact]
    public void Missing_content_or_a_store_held_by_another_game_stops_the_boot_with_a_logged_reason()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vastari-boot-" + Guid.NewGuid().ToString("N"));
        using (var host = TestHost.Start())
        {
            Assert.Null(GameBoot.Start(host.Host, folder, contentFolder: Path.Combine(folder, "nothing-here")));
            Assert.Contains(Log.History, e => e.Level == LogLevel.Error && e.Message.Contains("the content folder is missing"));
            Assert.Equal("", SceneManager.ActiveSceneName);
        }

        // Holding the store open plays the part of the other running game.
        using var other = KeyValueStore.Open(folder);
        using (var host = TestHost.Start())
        {
            // The first half logged an error as well, so the history is emptied to let the next
            // check see this boot alone.
            Log.ClearHistory();
            Assert.Null(GameBoot.Start(host.Host, folder));
            Assert.Contains(Log.History, e => e.Level == LogLevel.Error && e.Message.StartsWith("The game cannot start"));
            Assert.Equal("", SceneManager.ActiveSceneName);
        }
        // Closed by hand because on Windows an open file would stop the folder from being deleted;
        // the using would act too late.
        other.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Detail_models_pile_up_hidden_under_the_detail_camera_until_cleared()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        w.Hatch();
        Assert.True(w.Click("StageButton"));
        var species = w.Content.Species.Values.Take(2).ToList();
        var detail = w.Host.Get("MonsterDetailCamera").Transform;
        var stage = SceneObject.FindWithTag(GameController.MonsterControllerTag)!.Transform.GetChild(0).SceneObject;
        // Hidden by hand so that the last check can tell that clearing the detail models brought
        // it back.
        stage.SetActive(false);

        GameController.Instance!.ChangeDetailModel(species[0].MonsterModel!);
        GameController.Instance.ChangeDetailModel(species[1].MonsterModel!);
        // The second model is added after the first, which stays as a child but is switched off.
        Assert.Equal([false, true], detail.Children.Select(c => c.SceneObject.ActiveSelf));
        Assert.Equal(detail.Position, detail.GetChild(1).Position);

        GameController.Instance.ClearMonsterModels();
        w.Host.Step();
        Assert.Equal(0, detail.ChildCount);
        Assert.True(stage.ActiveSelf, "the stage model shows again");
    }

    [Fact]
    public void A_detail_model_too_large_for_the_screen_is_shrunk_to_fit_and_one_that_fits_keeps_its_size()
    {
        using var w = GameWorld.Start();
        w.UntilScene(SceneCatalog.LobbyName);
        w.Hatch();
        var detail = w.Host.Get("MonsterDetailCamera").Transform;
        // Each call adds one more child, so the model just made is the last one, and it is
        // measured before the next species is built.
        var sizes = w.Content.Species.Values.Select(s =>
        {
            GameController.Instance!.ChangeDetailModel(s.MonsterModel!);
            var shown = detail.GetChild(detail.ChildCount - 1);
            var (min, max) = shown.SceneObject.GetComponentInChildren<ModelRenderer>()!.WorldBounds()!.Value;
            return (Species: s.Name, Scale: shown.LocalScale.Y, Size: max - min);
        }).ToList();

        // The bounds are world units taken after scaling, so they compare directly with the room;
        // 1e-3 absorbs rounding.
        Assert.All(sizes, s => Assert.True(s.Size.X <= DetailModelFit.Room.X + 1e-3f && s.Size.Y <= DetailModelFit.Room.Y + 1e-3f, $"{s.Species} is {s.Size}"));
        // Together with NotEmpty below, this makes sure the content exercises both cases, a shrunk
        // model and an untouched one.
        Assert.Contains(sizes, s => s.Scale < 0.99f);
        var small = sizes.Where(s => s.Scale >= 0.999f).ToList();
        Assert.NotEmpty(small);
        // The filter above would let a scale of 1.2 through; this check rejects it, so a small
        // model must not be enlarged.
        Assert.All(small, s => Assert.Equal(1f, s.Scale, 3));
    }
}
