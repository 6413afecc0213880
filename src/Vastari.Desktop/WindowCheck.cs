using Raylib_cs;

namespace Vastari.Desktop;

/// <summary>
/// raylib kills the process when its window cannot open (no display, no GLX, no OpenGL 3.3), from inside the call
/// that opens it; so what the window needs is asked of the system first (X11 and GLX, or Windows and WGL), and the
/// answer names what is missing.
/// </summary>
internal static class WindowCheck
{
    public const string NoDisplay =
        "Vastari needs a display to open its window, and none was found (DISPLAY and WAYLAND_DISPLAY are empty). " +
        "Run it in a desktop session, or under a virtual display: xvfb-run -a dotnet run --project src/Vastari.Desktop";

    /// <summary>What keeps the window from opening on this system, or null when nothing does.</summary>
    public static string? Problem()
    {
        if (OperatingSystem.IsWindows()) return WglProbe.Problem();
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (!string.IsNullOrEmpty(display)) return GlxProbe.Problem(display);
        if (string.IsNullOrEmpty(wayland)) return NoDisplay;
        return $"Vastari could not open its window: this is a Wayland session ({wayland}) without an X11 display, and the game's " +
            "window needs X11. Enable XWayland (most desktops run it by default), or start the game from an X11 session.";
    }

    /// <summary>Throws <see cref="WindowUnavailableException"/> unless the window just opened has OpenGL 3.3 or later.</summary>
    public static void EnsureReady()
    {
        if (!(bool)Raylib.IsWindowReady()) throw new WindowUnavailableException("Vastari could not open its window: the window system refused it (the log has raylib's reason).");
        var version = Rlgl.GetVersion();
        if (version is GlVersion.OpenGl33 or GlVersion.OpenGl43) return;
        Raylib.CloseWindow();
        throw new WindowUnavailableException($"Vastari could not open its window: it opened with {version}, and the game needs OpenGL 3.3 or later.");
    }
}
