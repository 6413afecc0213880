namespace Vastari.Platform;

/// <summary>
/// The store file and its leftover journal ("-wal"), copied aside byte for byte before SQLite applies the
/// journal: a journal left by a crash holds the last progress and is applied, but one that came from
/// elsewhere would change or merge into the file, so the state before recovery must stay restorable.
/// </summary>
internal static class JournalPair
{
    /// <summary>The pair of the latest recovery sits beside the store under this suffix (and this suffix + "-wal").</summary>
    public const string Suffix = ".before-recovery";

    private const string Journal = "-wal";

    /// <summary>
    /// Copies the store and its journal to "<c>path.before-recovery</c>" and "<c>path.before-recovery-wal</c>" when a
    /// non-empty journal is left beside an existing store; returns the copy's path, or null when there is nothing
    /// to recover. Throws IOException or UnauthorizedAccessException when the copy cannot be made.
    /// </summary>
    public static string? Keep(string path)
    {
        var journal = new FileInfo(path + Journal);
        if (!File.Exists(path) || !journal.Exists || journal.Length == 0) return null;
        var kept = path + Suffix;
        DurableFile.Replace(kept + Journal, File.ReadAllBytes(journal.FullName));
        DurableFile.Replace(kept, File.ReadAllBytes(path));
        return kept;
    }

    /// <summary>
    /// Moves a kept pair whose recovery failed to a name no later recovery reuses, so it stays as it is;
    /// returns the new path (the journal is beside it with "-wal").
    /// </summary>
    public static string SetAside(string kept) => DurableFile.SetAside(kept, Journal);
}
