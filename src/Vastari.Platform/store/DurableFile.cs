using System.Runtime.InteropServices;

namespace Vastari.Platform;

/// <summary>
/// File operations that survive a crash or a power loss: whole-file replacement through a temporary
/// file in the same folder, and moving a damaged file aside under a name that is never reused.
/// </summary>
internal static class DurableFile
{
    // O_RDONLY: enough to fsync a folder, and the same value on every Unix.
    private const int ReadOnly = 0;

    /// <summary>The temporary file a replacement of <paramref name="path"/> is written to first.</summary>
    public static string TemporaryPathFor(string path) => path + ".tmp";

    /// <summary>
    /// Replaces the file with <paramref name="bytes"/>: a crash leaves the old content or the new one,
    /// never a torn or empty file. Throws IOException or UnauthorizedAccessException when it cannot write.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = TemporaryPathFor(path);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        SyncDirectory(Path.GetDirectoryName(path)!);
    }

    /// <summary>
    /// Moves a damaged file (and its companions, e.g. "-wal") to "<c>path.broken-UTC</c>", choosing a
    /// name that does not exist yet; returns the new path.
    /// </summary>
    public static string SetAside(string path, params string[] companionSuffixes)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.broken-{stamp}";
        for (var n = 2; Exists(target, companionSuffixes); n++) target = $"{path}.broken-{stamp}-{n}";
        File.Move(path, target, overwrite: false);
        foreach (var suffix in companionSuffixes)
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix, overwrite: false);
        SyncDirectory(Path.GetDirectoryName(path)!);
        return target;
    }

    /// <summary>Flushes a folder's entries to disk so a rename in it survives a power loss.</summary>
    public static void SyncDirectory(string folder)
    {
        // Windows offers no folder flush; NTFS journals renames itself.
        if (OperatingSystem.IsWindows()) return;
        var fd = open(folder, ReadOnly);
        if (fd < 0) throw new IOException($"Cannot open folder {folder} to flush it (errno {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (fsync(fd) != 0) throw new IOException($"Cannot flush folder {folder} (errno {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            close(fd);
        }
    }

    /// <summary>Deletes a file if it is there, ignoring a failure (used for leftovers only).</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"Could not delete {path}: {e.Message}");
        }
    }

    private static bool Exists(string target, string[] companionSuffixes) =>
        File.Exists(target) || companionSuffixes.Any(s => File.Exists(target + s));

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
