using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class GameLaunchTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vastari-launch-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_loading_screen_is_up_at_once_and_holds_until_the_content_is_in_then_the_game_boots_to_the_lobby()
    {
        using var host = TestHost.Start();
        var loading = new TaskCompletionSource<ContentLoad>();
        using var launch = new GameLaunch();
        launch.Await(loading.Task);
        launch.Show(host.Host, _folder);
        Assert.Equal(SceneLoader.LoadingScreenScene, SceneManager.ActiveSceneName);

        launch.Report(0.4f);
        host.StepSeconds(3f);
        Assert.Equal(SceneLoader.LoadingScreenScene, SceneManager.ActiveSceneName);
        Assert.Equal(0.4f, host.Get("Progress").GetComponent<Slider>()!.Value);
        Assert.Null(launch.Run);

        loading.SetResult(ContentLoader.Load());
        Assert.True(host.StepUntil(() => SceneManager.ActiveSceneName == FirstScene.StartScene, 600));
        Assert.False(launch.Refused);
        Assert.NotNull(launch.Run);
        Assert.NotNull(SaveData.Instance);
        Assert.Equal(Path.GetFullPath(Path.Combine(_folder, KeyValueStore.FileName)), Path.GetFullPath(KeyValueStore.Current.FilePath));
    }

    public static TheoryData<string, string> Refusals => new()
    {
        { "problems", "the content folder is missing" },
        { "failure", "loading the content failed: System.IO.IOException: disk gone" },
        { "store", "The game cannot start" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_launch_that_cannot_start_logs_why_quits_the_host_and_never_leaves_the_loading_screen(string kind, string message)
    {
        using var other = kind == "store" ? KeyValueStore.Open(_folder) : null;
        using var host = TestHost.Start();
        Log.ClearHistory();
        using var launch = new GameLaunch();
        launch.Await(kind switch
        {
            "problems" => Task.FromResult(ContentLoader.Load(Path.Combine(_folder, "nothing-here"))),
            "failure" => Task.FromException<ContentLoad>(new IOException("disk gone")),
            _ => Task.FromResult(ContentLoader.Load()),
        });
        launch.Show(host.Host, _folder);
        host.StepSeconds(2f);
        Assert.True(launch.Refused);
        Assert.Null(launch.Run);
        Assert.True(host.Host.IsQuitRequested);
        Assert.Equal(SceneLoader.LoadingScreenScene, SceneManager.ActiveSceneName);
        Assert.Contains(Log.History, e => e.Level == LogLevel.Error && e.Message.Contains(message));
    }
}
