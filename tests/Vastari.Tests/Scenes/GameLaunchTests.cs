/*
 * Tests the start of the game while its content is still loading: the loading screen, the handover
 * to the lobby, the sound made in advance and the refusals. A GameLaunch is given a boot step,
 * then the task that delivers the content through Await, and is then put on the host with Show.
 * From there stepping frames moves it on, until Run is set or Refusal gives a reason. Most tests
 * supply the task themselves and so decide when and how the load ends; the sound test uses a real
 * background load. The store lives in a folder of the test's own.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class GameLaunchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each case, theory rows included, gets a store
    /// of its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vastari-launch-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Runs after the test method has ended, when its usings have already closed the launch and the
    /// store. The folder may not exist if the boot did not get as far as creating it.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_loading_screen_is_up_at_once_holds_until_the_content_is_in_and_is_the_only_one_before_the_lobby()
    {
        using var host = TestHost.Start();
        Log.ClearHistory();
        var scenes = new List<string>();
        // Subscribed before Show, so that the first loading screen is in the list as well.
        SceneManager.SceneLoaded += scenes.Add;
        // Keeps the content pending until SetResult, so the test decides how long the load lasts.
        var loading = new TaskCompletionSource<ContentLoad>();
        using var launch = new GameLaunch(load => GameBoot.BootInPlace(load, _folder));
        launch.Await(loading.Task);
        launch.Show(host.Host);
        Assert.Equal(SceneCatalog.LoadingName, SceneManager.ActiveSceneName);

        launch.Report(0.4f);
        // Three seconds are stepped with the content still out: time alone must not take the
        // launch to the lobby or move the bar from the reported 0.4.
        host.StepSeconds(3f);
        Assert.Equal(SceneCatalog.LoadingName, SceneManager.ActiveSceneName);
        Assert.Equal(0.4f, host.Get("Progress").GetComponent<Slider>()!.Value);
        Assert.Null(launch.Run);

        // The content is loaded here on the test's thread, then handed over; the launch picks it
        // up in the frames that follow.
        loading.SetResult(ContentLoader.Load());
        // The 600 frames are an upper limit that turns a hang into a failure.
        Assert.True(host.StepUntil(() => SceneManager.ActiveSceneName == SceneCatalog.LobbyName, 600));
        // No second loading screen and no empty boot frame between it and the lobby.
        Assert.Equal([SceneCatalog.LoadingName, SceneCatalog.LobbyName], scenes);
        Assert.False(launch.Refused);
        Assert.NotNull(launch.Run);
        Assert.NotNull(SaveData.Instance);
        Assert.NotNull(SaveProblemNotice.Instance);
        Assert.True(KeyValueStore.Current.HasKey(SaveKeys.Bag), "the boot step stored the bag");
        // Both sides are made full paths, so a different way of writing the same path does not
        // fail the check.
        Assert.Equal(Path.GetFullPath(Path.Combine(_folder, KeyValueStore.FileName)), Path.GetFullPath(KeyValueStore.Current.FilePath));
        Assert.DoesNotContain(Log.History, e => e.Level == LogLevel.Error);

        // Later loads go through the usual loading screen, with its minimum time.
        SceneLoader.Load(SceneCatalog.LobbyName);
        // Two frames later the loading screen is still up, although the content is already in
        // memory.
        host.Step(2);
        Assert.Equal(SceneCatalog.LoadingName, SceneManager.ActiveSceneName);
        Assert.True(host.StepUntil(() => SceneManager.ActiveSceneName == SceneCatalog.LobbyName, 600));
    }

    [Fact]
    public void With_the_content_already_in_the_first_frame_shows_the_loading_screen_alone_and_the_run_begins_on_the_next()
    {
        using var host = TestHost.Start();
        using var launch = new GameLaunch(load => GameBoot.BootInPlace(load, _folder));
        // The task is complete before the launch is shown, the earliest the content can arrive.
        launch.Await(Task.FromResult(ContentLoader.Load()));
        launch.Show(host.Host);

        host.Step();
        // The first frame must show the loading screen without booting, or the player would look
        // at nothing while the boot step runs; the second frame boots and enters the lobby.
        Assert.Null(launch.Run);
        Assert.Equal(SceneCatalog.LoadingName, SceneManager.ActiveSceneName);
        host.Step();
        Assert.NotNull(launch.Run);
        Assert.Equal(SceneCatalog.LobbyName, SceneManager.ActiveSceneName);
    }

    // Sound is made ahead once the content is in, so the first scene's music and the effects do not wait to be
    // synthesised; the other tracks wait for their first play. A silent device never reads a sample, so for it
    // nothing is made at all.
    [Theory]
    [InlineData("lobby", true)]
    [InlineData("lobby", false)]
    [InlineData("sandbox", true)]
    [InlineData("sandbox", false)]
    public void A_launch_makes_ahead_only_its_first_scene_s_music_and_the_effects_and_only_for_a_device_that_plays_them(string first, bool audible)
    {
        // The test host's own device notes what plays without reading samples; the recording device mixes them.
        using var host = TestHost.Start(devices: d => audible ? d with { Audio = new RecordingAudioDevice(new AudioRecorder(), Path.Combine(_folder, "mix.wav")) } : d);
        // The two ways into the game: the usual launch into the lobby, and the sandbox that goes
        // straight to the battle of level 1.
        using var launch = first == "lobby" ? GameBoot.LoadInBackground(_folder) : BattleSceneSandbox.LoadInBackground(1);
        launch.Show(host.Host);
        // The content loads on a worker: frames are stepped until it is in and the run has begun.
        Assert.True(SpinWait.SpinUntil(() => { host.Step(); return launch.Run != null; }, TimeSpan.FromSeconds(30)), launch.Refusal?.Message);
        var content = launch.Run!.Content;
        // The first scene's music is the lobby track or the theme of level 1, to match the launch
        // chosen above.
        var music = first == "lobby" ? content.Sounds.Lobby! : content.LevelManifest.AllLevels.First(l => l.LevelID == 1).SoundTheme!;
        // Distinct guards against a clip listed twice, which would upset the comparison of names
        // at the end.
        var ahead = content.Sounds.Effects.Values.Append(music).Distinct().ToList();

        // Rendering can be waited for, its absence cannot: the silent case gives an unwanted
        // render 200 ms to show itself.
        if (audible) Assert.True(SpinWait.SpinUntil(() => ahead.All(c => c.IsRendered), TimeSpan.FromSeconds(30)), "every clip made ahead");
        else Thread.Sleep(200);
        // Looks through all the music and effects, so a track made too early appears here as an
        // extra name.
        var rendered = content.Sounds.Music.Values.Concat(content.Sounds.Effects.Values).Distinct().Where(c => c.IsRendered).Select(c => c.Name);
        // Both lists are sorted because clips may finish in a different order; for the silent
        // device the expected list is empty.
        Assert.Equal(audible ? ahead.Select(c => c.Name).Order() : [], rendered.Order());
    }

    // What fails, what the log says, the kind of refusal and what the window says (for the store, naming the folder in use).
    public static TheoryData<string, string, RefusalKind, string?> Refusals => new()
    {
        { "problems", "the content folder is missing", RefusalKind.BrokenContent, Texts.Launch.ContentProblems(1, GameBoot.GameLogName) },
        { "failure", "loading the content failed: System.IO.IOException: disk gone", RefusalKind.Failed, Texts.Launch.Unexpected(GameBoot.GameLogName) },
        { "store", "The game cannot start", RefusalKind.StoreInUse, null },
    };

    /// <summary>
    /// Each row gives the kind of failure, a part of the log message, the refusal and the text on
    /// screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_launch_that_cannot_start_logs_why_shows_it_on_the_loading_screen_until_a_key_then_quits(string kind, string message, RefusalKind refusal, string? shown)
    {
        // In the store case the test holds the store for its whole length, as another game would.
        // In the other cases this is null, which using ignores.
        using var other = kind == "store" ? KeyValueStore.Open(_folder) : null;
        using var host = TestHost.Start();
        Log.ClearHistory();
        using var launch = new GameLaunch(load => GameBoot.BootInPlace(load, _folder));
        // Three ways to fail: a finished load that reports problems, a load that throws, and good
        // content whose boot then meets the held store.
        launch.Await(kind switch
        {
            "problems" => Task.FromResult(ContentLoader.Load(Path.Combine(_folder, "nothing-here"))),
            "failure" => Task.FromException<ContentLoad>(new IOException("disk gone")),
            _ => Task.FromResult(ContentLoader.Load()),
        });
        launch.Show(host.Host);
        // Two seconds are enough for the refusal to appear and too few for it to quit by itself.
        host.StepSeconds(2f);
        Assert.Equal(refusal, launch.Refusal?.Kind);
        Assert.Null(launch.Run);
        Assert.False(host.Host.IsQuitRequested, "the reason stays up for the player to read");
        // The store text names the folder, which is made per test instance and so is unknown to
        // the static rows; they pass null and the text is built here.
        Assert.Equal(shown ?? Texts.Launch.StoreInUse(_folder, byTheGame: true), host.ReadLabel("Message"));
        Assert.False(host.Get("Progress").ActiveSelf);
        Assert.Equal(SceneCatalog.LoadingName, SceneManager.ActiveSceneName);
        Assert.Contains(Log.History, e => e.Level == LogLevel.Error && e.Message.Contains(message));

        InputInjector.PressKey(Key.Space);
        // The key is sent as input, so frames must be stepped before the launch can react to it.
        host.Step(2);
        Assert.True(host.Host.IsQuitRequested);
    }

    [Fact]
    public void A_refusal_nobody_answers_quits_after_a_few_seconds()
    {
        using var host = TestHost.Start();
        using var launch = new GameLaunch(load => GameBoot.BootInPlace(load, _folder));
        launch.Await(Task.FromResult(ContentLoader.Load(Path.Combine(_folder, "nothing-here"))));
        launch.Show(host.Host);
        // Brackets the waiting time: at 6 seconds the reason is still up, and by 9 seconds in all
        // the launch has asked to quit without a key.
        host.StepSeconds(6f);
        Assert.False(host.Host.IsQuitRequested);
        host.StepSeconds(3f);
        Assert.True(host.Host.IsQuitRequested);
    }
}
