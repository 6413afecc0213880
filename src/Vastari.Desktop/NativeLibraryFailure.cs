using System.Runtime.InteropServices;

namespace Vastari.Desktop;

/// <summary>
/// A library the game ships that the system cannot load: the bundled raylib is built against glibc 2.35, so on an
/// older system the loader refuses it. The message names the minimum and what the system has.
/// </summary>
internal static partial class NativeLibraryFailure
{
    public const string Minimum = "glibc 2.35";
    public const string SupportedSystems = "Ubuntu 22.04, Debian 12, Fedora 36 and later; Windows 10 and later";

    public static string Message(DllNotFoundException e)
    {
        var found = OperatingSystem.IsLinux() && LibcVersion() is { } v ? $"; this system has glibc {v}" : "";
        return $"Vastari cannot start: a library it ships could not be loaded ({e.Message.Trim()}). "
            + $"It needs {Minimum} or later ({SupportedSystems}){found}.";
    }

    private static string? LibcVersion()
    {
        try { return Marshal.PtrToStringUTF8(GnuGetLibcVersion()); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return null; } // not glibc
    }

    [LibraryImport("libc", EntryPoint = "gnu_get_libc_version")]
    private static partial IntPtr GnuGetLibcVersion();
}
