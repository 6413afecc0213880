using Vastari.Platform;

namespace Vastari.Desktop;

/// <summary>
/// The game's log on a player's machine: vastari.log in the data folder, appended by every run (a
/// second copy of the game refused at start adds its reason to the same file). Past 1 MB it is moved to
/// vastari.previous.log first, so it never grows without end; only the run that holds the log's lock
/// does that, so a second copy never moves or overwrites the log the first one is writing. Debug lines
/// are neither kept nor built: nothing in the game reads them.
/// </summary>
internal static class GameLog
{
    internal const string FileName = GameBoot.GameLogName;
    internal const string PreviousFileName = "vastari.previous.log";
    private const string LockFileName = "vastari.log.lock";
    private const long RotateAt = 1 << 20;

    // Held for the whole run; the operating system releases it when the process ends, however it ends.
    private static FileStream? _lock;

    internal static void Open()
    {
        Log.HistoryLevel = LogLevel.Info;
        var path = Path.Combine(AppPaths.DataFolder, FileName);
        if (TakeLock())
        {
            try
            {
                var file = new FileInfo(path);
                if (file.Exists && file.Length > RotateAt) file.MoveTo(Path.Combine(AppPaths.DataFolder, PreviousFileName), overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The log {path} could not be moved aside: {e.Message}");
            }
        }
        Log.OpenFile(path);
    }

    private static bool TakeLock()
    {
        try
        {
            _lock = new FileStream(Path.Combine(AppPaths.DataFolder, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another copy of the game writes this log: append to it, never move it.
            return false;
        }
    }
}
