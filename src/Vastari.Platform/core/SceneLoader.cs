namespace Vastari.Platform;

/// <summary>
/// Loads a scene through the loading screen: records the target, shows "LoadingScreen", whose own
/// component reports progress and then calls <see cref="LoadTarget"/>.
/// </summary>
public static class SceneLoader
{
    public const string LoadingScreenScene = "LoadingScreen";

    /// <summary>The scene the loading screen of the running host is on its way to.</summary>
    public static string? Target => World.Current.LoadingTarget;

    public static void Load(string target)
    {
        if (!SceneManager.IsRegistered(target))
        {
            Log.Error($"SceneLoader: no scene is registered under the name '{target}'.");
            return;
        }
        World.Current.LoadingTarget = target;
        SceneManager.LoadScene(LoadingScreenScene);
    }

    /// <summary>Switches to the recorded target (called by the loading screen when it is done).</summary>
    public static void LoadTarget()
    {
        if (Target == null)
        {
            Log.Error("SceneLoader: the loading screen has no target scene.");
            return;
        }
        SceneManager.LoadScene(Target);
    }
}
