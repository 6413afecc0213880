using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A start of the game behind the loading screen: the content loads elsewhere while the window opens and
/// the screen is drawn, and the run begins on the main thread once the load is in (the scenes, the store and
/// the activation are not for other threads). The run's first steps (the boot, or a sandbox's setup) run on
/// the loading screen itself and ask for their scene through it; as the screen is already up it goes straight
/// there, so the player sees one loading screen and no empty frame between. A refusal is logged, as
/// <see cref="GameBoot.Start"/> logs it, and its reason is shown on the loading screen, which then quits the host.
/// </summary>
public sealed class GameLaunch : IDisposable
{
    private static readonly string Unexpected = Texts.Launch.Unexpected(GameBoot.GameLogName);

    private readonly Func<ContentLoad, GameRun> _begin;
    private readonly Func<GameContent, AudioClip?>? _firstMusic;
    private Task<ContentLoad> _loading = null!;
    private GameHost _host = null!;
    private float _loaded;
    private bool _settled;
    private bool _firstFrameAsked;

    /// <param name="begin">
    /// Begins the run on the loaded content (main thread) and asks, through the loading screen, for the first
    /// scene; throws <see cref="LaunchRefusedException"/> when it cannot start.
    /// </param>
    /// <param name="firstMusic">The music of that first scene, made ahead with the effects; the other tracks are made when first played.</param>
    internal GameLaunch(Func<ContentLoad, GameRun> begin, Func<GameContent, AudioClip?>? firstMusic = null)
    {
        _begin = begin;
        _firstMusic = firstMusic;
    }

    /// <summary>The run, once the content is in and the game could start.</summary>
    public GameRun? Run { get; private set; }

    /// <summary>Why the game cannot start (shown on the loading screen, which then quits the host); null while it can.</summary>
    public LaunchRefusedException? Refusal { get; private set; }

    /// <summary>True when the game cannot start.</summary>
    public bool Refused => Refusal != null;

    /// <summary>A launch whose content (from <paramref name="contentFolder"/>, else the shipped one) starts loading on a worker now.</summary>
    internal static GameLaunch InBackground(string? contentFolder, Func<ContentLoad, GameRun> begin, Func<GameContent, AudioClip?> firstMusic)
    {
        var launch = new GameLaunch(begin, firstMusic);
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
        // The first screen's music and the effects are made as soon as the content is in (none for a silent device; a
        // content folder that is missing has no sounds).
        _loading.ContinueWith(load => load.Result.Content.Sounds?.RenderInBackground(_firstMusic?.Invoke(load.Result.Content)),
            TaskContinuationOptions.OnlyOnRanToCompletion);
        SceneManager.Register(SceneCatalog.LoadingName, () => LoadingSceneBuilder.Build(Progress, () => Refusal?.PlayerMessage));
        _host.LoadFirstScene(SceneCatalog.LoadingName);
    }

    /// <summary>Disposes the run, if it began.</summary>
    public void Dispose() => Run?.Dispose();

    // Asked once a frame by the loading screen: 1 only when the run has begun, so a refusal holds the screen, showing its reason.
    private float Progress()
    {
        if (_settled) return Run != null ? 1f : 0f;
        // Kept below 1 until the run has begun, which happens here on the main thread; never in the loading screen's
        // first frame, which the run's first steps (building a scene) would keep from the window.
        var firstFrame = !_firstFrameAsked;
        _firstFrameAsked = true;
        if (firstFrame || !_loading.IsCompleted) return Math.Min(Volatile.Read(ref _loaded), 0.99f);
        _settled = true;
        try
        {
            ContentLoad load;
            try
            {
                load = _loading.GetAwaiter().GetResult();
            }
            catch (Exception e)
            {
                throw new LaunchRefusedException(RefusalKind.Failed, Unexpected, "The game cannot start: loading the content failed: " + e, e);
            }
            Run = _begin(load);
            return 1f;
        }
        catch (LaunchRefusedException e)
        {
            Refusal = e;
        }
        catch (Exception e)
        {
            Refusal = new LaunchRefusedException(RefusalKind.Failed, Unexpected, "The game cannot start: " + e, e);
        }
        Log.Error(Refusal.Message);
        return 0f;
    }
}
