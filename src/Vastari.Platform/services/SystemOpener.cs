using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vastari.Platform;

/// <summary>
/// Hands a file to the desktop's own opener. The path always travels as one argument of a program started
/// without a shell, so nothing in a file name can become part of a command.
/// </summary>
public static class SystemOpener
{
    public static DesktopSystem Current =>
        RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? DesktopSystem.Windows
        : RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? DesktopSystem.MacOs
        : DesktopSystem.Linux;

    /// <summary>How <paramref name="desktop"/> opens <paramref name="path"/> with its default program.</summary>
    public static ProcessStartInfo OpenFile(DesktopSystem desktop, string path) => desktop switch
    {
        DesktopSystem.Windows => Start("explorer.exe", Path.GetFullPath(path)),
        DesktopSystem.MacOs => Start("open", Path.GetFullPath(path)),
        _ => Start("xdg-open", Path.GetFullPath(path)),
    };

    /// <summary>How <paramref name="desktop"/> shows the folder holding <paramref name="path"/> (with the file selected where it can).</summary>
    public static ProcessStartInfo ShowInFolder(DesktopSystem desktop, string path) => desktop switch
    {
        DesktopSystem.Windows => Start("explorer.exe", "/select," + Path.GetFullPath(path)),
        DesktopSystem.MacOs => Start("open", "-R", Path.GetFullPath(path)),
        _ => Start("xdg-open", Path.GetDirectoryName(Path.GetFullPath(path))!),
    };

    /// <summary>Starts <paramref name="info"/> and forgets it; false (and a warning in the log) when it cannot start.</summary>
    public static bool Run(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            return process != null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"Could not start '{info.FileName}': {e.Message}");
            return false;
        }
    }

    private static ProcessStartInfo Start(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false, CreateNoWindow = true };
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        return info;
    }
}
