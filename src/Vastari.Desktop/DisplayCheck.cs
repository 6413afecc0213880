namespace Vastari.Desktop;

/// <summary>raylib kills the process when it opens a window without a display, so the program asks first.</summary>
internal static class DisplayCheck
{
    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    public const string Message =
        "Vastari needs a display to open its window, and none was found (DISPLAY and WAYLAND_DISPLAY are empty). " +
        "Run it in a desktop session, or under a virtual display: xvfb-run -a dotnet run --project src/Vastari.Desktop";
}
