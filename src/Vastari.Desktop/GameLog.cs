using Vastari.Platform;

namespace Vastari.Desktop;

/// <summary>
/// The game's log on a player's machine: vastari.log in the data folder, appended by every run (a
/// second copy of the game refused at start adds its reason to the same file). Past 1 MB it is moved to
/// vastari.previous.log first, so it never grows without end. Debug lines are neither kept nor built:
/// nothing in the game reads them.
/// </summary>
internal static class GameLog
{
    internal const string FileName = "vastari.log";
    internal const string PreviousFileName = "vastari.previous.log";
    private const long RotateAt = 1 << 20;

    internal static void Open()
    {
        Log.HistoryLevel = LogLevel.Info;
        var path = Path.Combine(AppPaths.DataFolder, FileName);
        try
        {
            var file = new FileInfo(path);
            if (file.Exists && file.Length > RotateAt) file.MoveTo(Path.Combine(AppPaths.DataFolder, PreviousFileName), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log {path} could not be moved aside: {e.Message}");
        }
        Log.OpenFile(path);
    }
}
