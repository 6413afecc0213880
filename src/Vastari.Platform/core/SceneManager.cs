namespace Vastari.Platform;

/// <summary>
/// Scenes by name. A scene is a builder that creates its objects; <see cref="LoadScene"/> switches at
/// the end of the frame: the old scene's objects (except persistent ones) are disabled and destroyed,
/// the new scene is built whole, then woken in hierarchy order, then <see cref="SceneLoaded"/> is raised.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> _builders = new();

    /// <summary>The scene the running host built last ("" before the first).</summary>
    public static string ActiveSceneName => World.Current.ActiveSceneName;

    /// <summary>Raised with the scene's name after it has been built and woken.</summary>
    public static Action<string>? SceneLoaded;

    /// <summary>Registers (or replaces) the builder of a scene.</summary>
    public static void Register(string name, Action build) => _builders[name] = build;

    public static bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>Asks for a switch to <paramref name="name"/> at the end of the frame; an unknown name is logged and ignored.</summary>
    public static void LoadScene(string name)
    {
        if (!_builders.ContainsKey(name))
        {
            Log.Error($"LoadScene: no scene is registered under the name '{name}'.");
            return;
        }
        World.Current.PendingScene = name;
    }

    /// <summary>Applies a pending switch; the host calls this last in the frame.</summary>
    internal static void ApplyPending(World world)
    {
        var name = world.PendingScene;
        if (name == null) return;
        world.PendingScene = null;
        Switch(world, name);
    }

    internal static void Switch(World world, string name)
    {
        foreach (var root in world.Roots.ToArray())
            if (!root.Persistent) world.DestroyNow(root);
        world.ApplyDestroys();

        var before = new HashSet<SceneObject>(world.Roots);
        RenderSettings.Reset();
        world.Building = true;
        try { _builders[name](); }
        catch (Exception e) { Log.Error($"Building the scene '{name}' failed: {e}"); }
        finally { world.Building = false; }
        world.ActiveSceneName = name;
        world.WakeTrees(world.Roots.Where(r => !before.Contains(r)).ToArray());
        SceneLoaded?.Invoke(name);
    }

    /// <summary>Forgets every builder and listener (a new host starts clean).</summary>
    internal static void Reset()
    {
        _builders.Clear();
        SceneLoaded = null;
    }
}
