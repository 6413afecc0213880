using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A start of the game behind the loading screen: the content loads elsewhere while the window opens and
/// the screen is drawn, and the run begins on the main thread once the load is in (the scenes, the store and
/// the activation are not for other threads). The run's first steps (the boot, or a sandbox's setup) run on
/// the loading screen itself and ask for their scene through it; as the screen is already up it goes straight
/// there, so the player sees one loading screen and no empty frame between. A refusal is logged, as
/// <see cref="GameBoot.Start"/> logs it, and quits the host.
/// </summary>
public sealed class GameLaunch : IDisposable
{
    private readonly Func<ContentLoad, GameRun?> _begin;
    private Task<ContentLoad> _loading = null!;
    private GameHost _host = null!;
    private float _loaded;
    private bool _settled;

    /// <param name="begin">
    /// Begins the run on the loaded content (main thread) and asks, through the loading screen, for the first
    /// scene; null when it cannot start, with the reason logged.
    /// </param>
    internal GameLaunch(Func<ContentLoad, GameRun?> begin) => _begin = begin;

    /// <summary>The run, once the content is in and the game could start.</summary>
    public GameRun? Run { get; private set; }

    /// <summary>True when the game cannot start; the host has been asked to quit.</summary>
    public bool Refused { get; private set; }

    /// <summary>A launch whose content (from <paramref name="contentFolder"/>, else the shipped one) starts loading on a worker now.</summary>
    internal static GameLaunch InBackground(string? contentFolder, Func<ContentLoad, GameRun?> begin)
    {
        var launch = new GameLaunch(begin);
        launch.Await(Task.Run(() => ContentLoader.Load(contentFolder, launch.Report)));
        return launch;
    }

    /// <summary>Records the loader's fraction done (called from the loading thread).</summary>
    internal void Report(float done) => Volatile.Write(ref _loaded, done);

    /// <summary>The load to wait for (started by <see cref="InBackground"/>, or given by a test).</summary>
    internal void Await(Task<ContentLoad> loading) => _loading = loading;

    /// <summary>Shows the loading screen on <paramref name="host"/> now; it waits for the content and the run's first steps, then goes to their scene.</summary>
    public void Show(GameHost host)
    {
        _host = host;
        SceneManager.Register(SceneLoader.LoadingScreenScene, () => LoadingSceneBuilder.Build(Progress));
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
        ContentLoad? load = null;
        try
        {
            load = _loading.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            Log.Error("The game cannot start: loading the content failed: " + e);
        }
        try
        {
            if (load != null) Run = _begin(load);
        }
        catch (Exception e)
        {
            Log.Error("The game cannot start: " + e);
        }
        if (Run != null) return 1f;
        Refused = true;
        _host.Quit();
        return 0f;
    }
}
