using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A start of the game behind the loading screen: the content loads elsewhere while the window opens and
/// the screen is drawn, and the run begins on the main thread once the load is in (the scenes, the store and
/// the activation are not for other threads). A refusal is logged, as <see cref="GameBoot.Start"/> logs it,
/// and quits the host.
/// </summary>
public sealed class GameLaunch : IDisposable
{
    private Task<ContentLoad> _loading = null!;
    private GameHost _host = null!;
    private string? _dataFolder;
    private float _loaded;
    private bool _settled;

    /// <summary>The run, once the content is in and the game could start.</summary>
    public GameRun? Run { get; private set; }

    /// <summary>True when the game cannot start; the host has been asked to quit.</summary>
    public bool Refused { get; private set; }

    /// <summary>Records the loader's fraction done (called from the loading thread).</summary>
    internal void Report(float done) => Volatile.Write(ref _loaded, done);

    /// <summary>The load to wait for (started by <see cref="GameBoot.LoadInBackground"/>, or given by a test).</summary>
    internal void Await(Task<ContentLoad> loading) => _loading = loading;

    /// <summary>Shows the loading screen on <paramref name="host"/> now; it waits for the content and then goes to the boot scene.</summary>
    public void Show(GameHost host, string? dataFolder = null)
    {
        _host = host;
        _dataFolder = dataFolder;
        SceneManager.Register(SceneLoader.LoadingScreenScene, () => LoadingSceneBuilder.Build(Progress, BootSceneBuilder.SceneName));
        _host.LoadFirstScene(SceneLoader.LoadingScreenScene);
    }

    /// <summary>Disposes the run, if it began.</summary>
    public void Dispose() => Run?.Dispose();

    // Asked once a frame by the loading screen: 1 only when the run has begun, so a refusal holds the screen until the host quits.
    private float Progress()
    {
        if (_settled) return Run != null ? 1f : 0f;
        // Kept below 1 until the run has begun, which happens here on the main thread.
        if (!_loading.IsCompleted) return Math.Min(Volatile.Read(ref _loaded), 0.99f);
        _settled = true;
        try
        {
            Run = GameBoot.Begin(_loading.GetAwaiter().GetResult(), _dataFolder);
        }
        catch (Exception e)
        {
            Log.Error("The game cannot start: loading the content failed: " + e);
        }
        if (Run != null) return 1f;
        Refused = true;
        _host.Quit();
        return 0f;
    }
}
