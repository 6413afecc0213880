namespace Vastari.Platform;

/// <summary>What went wrong with a saved file.</summary>
public enum StoreProblemKind
{
    /// <summary>A saved file could not be read; it was moved aside and kept.</summary>
    Damaged,

    /// <summary>A value or record could not be written; it stays in memory for this run.</summary>
    WriteFailed,

    /// <summary>The data folder cannot be written: nothing of this run is stored.</summary>
    ReadOnly,

    /// <summary>A stored value does not match what the game reads it as; it is left as it is in the file.</summary>
    Unreadable,
}
