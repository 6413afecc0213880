using Vastari.Platform;

namespace Vastari.Desktop;

/// <summary>The program's exit statuses (README lists them for players and scripts).</summary>
internal static class ExitCodes
{
    public const int Success = 0;
    /// <summary>No display to open the window on.</summary>
    public const int NoDisplay = 1;
    /// <summary>A flag, the input script or the data folder is not usable; nothing was started.</summary>
    public const int UsageError = 2;
    /// <summary>Another running game holds the save store of the data folder.</summary>
    public const int StoreInUse = StoreInUseException.ExitCode;
    /// <summary>The content has problems (or lacks the battle sandbox's level).</summary>
    public const int BrokenContent = 4;
    /// <summary>A command of the input script could not be carried out.</summary>
    public const int ScriptFailed = 5;
    /// <summary>A file the run was asked to write (a screenshot, the frame statistics, the sound recording, the icon) could not be written.</summary>
    public const int WriteFailed = 6;
    /// <summary>The game failed to start for another reason (the log says why).</summary>
    public const int StartFailed = 7;

    public static int For(RefusalKind kind) => kind switch
    {
        RefusalKind.StoreInUse => StoreInUse,
        RefusalKind.StoreUnusable => UsageError,
        RefusalKind.BrokenContent => BrokenContent,
        _ => StartFailed,
    };
}
