namespace Vastari.StoreCrash;

/// <summary>What the child writes until it is killed.</summary>
public enum CrashMode
{
    /// <summary>Write-through sets in the key-value store.</summary>
    Store,

    /// <summary>Record files saved through the save/load manager (atomic replace).</summary>
    Record,

    /// <summary>A record file rewritten in place: the naive way, which the harness must catch failing.</summary>
    InPlace,

    /// <summary>The real game, headless, winning battles: each win must be stored whole or not at all.</summary>
    Win,
}
