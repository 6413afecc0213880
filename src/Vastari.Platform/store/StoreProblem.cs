namespace Vastari.Platform;

/// <summary>A problem with the player's saved files, for the game to put in its own words and the log to keep.</summary>
/// <param name="Kind">What went wrong.</param>
/// <param name="FilePath">The file concerned.</param>
/// <param name="Detail">What was found (English, for the log).</param>
/// <param name="SetAsidePath">Where a damaged file was moved, or an unreadable value copied; null when it could not be or for a write.</param>
/// <param name="RestoredFrom">When the last good copy that replaced a damaged store was made (UTC); null when none was restored.</param>
/// <param name="Key">The stored key concerned, for a value that cannot be read; null for the whole file.</param>
public sealed record StoreProblem(StoreProblemKind Kind, string FilePath, string Detail, string? SetAsidePath = null, DateTime? RestoredFrom = null, string? Key = null);
