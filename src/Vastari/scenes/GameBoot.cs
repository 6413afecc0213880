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
        var run = Begin(ContentLoader.Load(contentFolder), dataFolder);
        if (run != null) host.LoadFirstScene(BootSceneBuilder.SceneName);
        return run;
    }

    /// <summary>
    /// Starts loading the content on a worker, so the window can open and draw meanwhile; <see cref="GameLaunch.Show"/>
    /// then puts up the loading screen, and once the content is in the run begins as <see cref="Start"/> would and
    /// the loading screen moves on to the boot scene. Dispose the returned launch when the host stops.
    /// </summary>
    public static GameLaunch LoadInBackground(string? contentFolder = null)
    {
        var launch = new GameLaunch();
        launch.Await(Task.Run(() => ContentLoader.Load(contentFolder, launch.Report)));
        return launch;
    }

    /// <summary>Checks the loaded content, opens the save store and registers the scenes; null (and logged) when the game cannot start.</summary>
    internal static GameRun? Begin(ContentLoad load, string? dataFolder)
    {
        if (!load.IsClean)
        {
            foreach (var problem in load.Problems) Log.Error("Content: " + problem);
            Log.Error($"The game cannot start: the content has {load.Problems.Count} problem(s).");
            return null;
        }
        try
        {
            KeyValueStore.OpenCurrent(dataFolder);
        }
        catch (StoreInUseException e)
        {
            Log.Error("The game cannot start: " + e.Message);
            return null;
        }
        var run = new GameRun(load.Content);
        GameScenes.Register(load.Content);
        return run;
    }
}
