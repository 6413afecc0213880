namespace Vastari.Platform;

/// <summary>
/// A lock file beside the store, held for as long as the store is open: a second game on the same folder
/// is refused before it reads, copies or recovers anything, and so can never touch the first one's files.
/// The operating system releases it when the process ends, however it ends.
/// </summary>
internal sealed class StoreLock : IDisposable
{
    /// <summary>The lock file sits beside the store under this suffix.</summary>
    public const string Suffix = ".lock";

    // What .NET reports when another process holds the file's lock: the raw EWOULDBLOCK of Linux (11) or of
    // macOS and the BSDs (35), ERROR_SHARING_VIOLATION on Windows (32).
    private static readonly int[] _heldElsewhere = [11, 35, 32];

    private readonly FileStream? _file;

    private StoreLock(FileStream? file) => _file = file;

    /// <summary>
    /// Takes the lock of the store at <paramref name="path"/>; throws <see cref="StoreInUseException"/> when
    /// another game holds it. A folder that cannot hold the lock file (read-only) is opened without one.
    /// </summary>
    public static StoreLock Take(string path)
    {
        try
        {
            return new StoreLock(new FileStream(path + Suffix, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (_heldElsewhere.Contains(e.HResult & 0xFFFF))
        {
            throw new StoreInUseException(Path.GetDirectoryName(path)!, e, FileHolder.Of(path + Suffix));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"The store's lock file cannot be made ({e.Message}); opening without it.");
            return new StoreLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
