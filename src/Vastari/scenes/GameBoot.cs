using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Starts the game on a host: loads and checks the content, opens the save store, activates the content for
/// the run, registers the scenes and builds the boot scene. Dispose the returned run when the host stops.
/// </summary>
public static class GameBoot
{
    /// <summary>
    /// The started run, or null when the game cannot start (content with problems, or a save store held by
    /// another running game); the reason is logged as an error.
    /// </summary>
    public static GameRun? Start(GameHost host, string? dataFolder = null, string? contentFolder = null)
    {
        try
        {
            var run = Begin(ContentLoader.Load(contentFolder), dataFolder);
            host.LoadFirstScene(SceneCatalog.BootName);
            return run;
        }
        catch (LaunchRefusedException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    /// <summary>
    /// Starts loading the content on a worker, so the window can open and draw meanwhile; <see cref="GameLaunch.Show"/>
    /// then puts up the loading screen, and once the content is in the run begins as <see cref="Start"/> would, the
    /// boot runs on that loading screen and it goes on to the lobby. Dispose the returned launch when the host stops.
    /// </summary>
    public static GameLaunch LoadInBackground(string? dataFolder = null, string? contentFolder = null)
    {
        // The first screen's largest pictures need no content: painted meanwhile, they are ready when the lobby is built.
        EggArt.PaintInBackground();
        return GameLaunch.InBackground(contentFolder, load => BootInPlace(load, dataFolder), content => content.Sounds.Lobby);
    }

    /// <summary>Begins the run and builds the boot's objects in the active scene (the launch's loading screen), whose boot step asks for the lobby.</summary>
    internal static GameRun BootInPlace(ContentLoad load, string? dataFolder)
    {
        var run = Begin(load, dataFolder);
        BootSceneBuilder.Build(run.Content);
        return run;
    }

    /// <summary>Logs each problem of the content as an error; throws <see cref="LaunchRefusedException"/> when there is any.</summary>
    internal static void Accept(ContentLoad load)
    {
        if (load.IsClean) return;
        foreach (var problem in load.Problems) Log.Error("Content: " + problem);
        throw new LaunchRefusedException(RefusalKind.BrokenContent,
            Texts.Launch.ContentProblems(load.Problems.Count, GameLogName),
            $"The game cannot start: the content has {load.Problems.Count} problem(s).");
    }

    /// <summary>
    /// True when <paramref name="holder"/> is a copy of this game: this very process, or a program whose executable
    /// or assembly is named after the game (Vastari.Desktop, or a Vastari.*.dll run by dotnet).
    /// </summary>
    public static bool IsGame(FileHolder? holder) =>
        holder != null && (holder.IsThisProcess || holder.CommandLine.Any(part => Path.GetFileName(part).StartsWith(Texts.GameName + ".", StringComparison.Ordinal)));

    /// <summary>The game's log file in the data folder, named to the player when the game cannot start.</summary>
    public const string GameLogName = "vastari.log";

    /// <summary>Checks the loaded content, opens the save store and registers the scenes; throws <see cref="LaunchRefusedException"/> when the game cannot start.</summary>
    internal static GameRun Begin(ContentLoad load, string? dataFolder)
    {
        Accept(load);
        try
        {
            KeyValueStore.OpenCurrent(dataFolder);
        }
        catch (StoreInUseException e)
        {
            var byTheGame = IsGame(e.Holder);
            throw new LaunchRefusedException(RefusalKind.StoreInUse, Texts.Launch.StoreInUse(e.Folder, byTheGame, e.Holder?.Name, e.Holder?.Pid ?? 0),
                "The game cannot start: " + (byTheGame ? $"Another running game holds the save store in {e.Folder}." : e.Message), e);
        }
        catch (StoreUnusableException e)
        {
            throw new LaunchRefusedException(RefusalKind.StoreUnusable, Texts.Launch.StoreUnusable(e.StorePath, e.Reason), "The game cannot start: " + e.Message, e);
        }
        var run = new GameRun(load.Content);
        GameScenes.Register(load.Content);
        return run;
    }
}
