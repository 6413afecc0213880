using System.Runtime.InteropServices;

namespace Vastari.Desktop;

/// <summary>
/// The Windows program is a GUI program, so it opens no console of its own; started from a console, it writes its
/// help, its errors and the log's echo there.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;

    /// <summary>Attaches to the console of the process that started the game, if any; call before anything writes to the console.</summary>
    public static void AttachToParent()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
