namespace Vastari;

/// <summary>
/// Saved games store species and item ids as positions in the manifest lists, so the lock file pins every
/// id handed out so far: a locked name must stay at its position; names after the locked ones are new.
/// </summary>
internal static class IdLock
{
    public const string FileName = "ids.lock";

    /// <summary>Reports every locked position whose name moved or vanished from <paramref name="manifest"/>.</summary>
    public static void Check(string manifestFile, string list, IReadOnlyList<string> manifest, IReadOnlyList<string> locked, ContentProblems problems)
    {
        for (var id = 0; id < locked.Count; id++)
        {
            var entry = $"{list}[{id}]";
            if (id >= manifest.Count)
            {
                problems.Add(manifestFile, entry, "", $"'{locked[id]}' holds id {id} in content/{FileName} but the list ends before it; ids may only be appended");
                continue;
            }
            if (manifest[id] == locked[id]) continue;
            var moved = manifest.Contains(locked[id]) ? "moved" : "removed";
            problems.Add(manifestFile, entry, "", $"id {id} is locked to '{locked[id]}' in content/{FileName} but holds '{manifest[id]}' ('{locked[id]}' was {moved}); ids may only be appended");
        }
    }
}
