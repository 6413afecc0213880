namespace Vastari.Platform;

/// <summary>What went wrong with a saved file.</summary>
public enum StoreProblemKind
{
    /// <summary>A saved file could not be read; it was moved aside and kept.</summary>
    Damaged,

    /// <summary>A value or record could not be written; it stays in memory for this run.</summary>
    WriteFailed,
}
