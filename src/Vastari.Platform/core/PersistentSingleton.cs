namespace Vastari.Platform;

/// <summary>
/// A singleton whose object survives scene loads. A second one (a scene built again that carries it)
/// destroys its own object without waking, so the first keeps its state.
/// </summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    /// <summary>The live instance.</summary>
    public static T? Instance { get; private set; }

    internal override bool BeforeAwake()
    {
        if (Instance != null && Instance != this && Instance.IsAlive)
        {
            SceneObject.Destroy(SceneObject);
            return false;
        }
        Instance = (T)this;
        SceneObject.DontDestroyOnLoad(SceneObject);
        return true;
    }

    internal override void AfterDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
