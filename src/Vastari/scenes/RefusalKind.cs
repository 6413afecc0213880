namespace Vastari;

/// <summary>Why the game could not start; the program turns each into its own exit code.</summary>
public enum RefusalKind
{
    /// <summary>Another running game holds the save store of the data folder.</summary>
    StoreInUse,

    /// <summary>The data folder's save store path holds a folder or a link to nothing; nothing was touched.</summary>
    StoreUnusable,

    /// <summary>The content has problems (or the battle sandbox's level is not in it).</summary>
    BrokenContent,

    /// <summary>Something else failed while the game started.</summary>
    Failed,
}
