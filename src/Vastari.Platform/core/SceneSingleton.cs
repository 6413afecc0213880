namespace Vastari.Platform;

/// <summary>A component of which one instance per scene is reachable from anywhere through <see cref="Instance"/>.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>The live instance, set when it wakes and cleared when it is destroyed.</summary>
    public static T? Instance { get; private set; }

    internal override bool BeforeAwake()
    {
        if (Instance != null && Instance != this && Instance.IsAlive)
            Log.Warning($"A second {typeof(T).Name} on '{SceneObject.Path}' replaces the one on '{Instance.SceneObject.Path}'.");
        Instance = (T)this;
        return true;
    }

    internal override void AfterDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
