/*
 * Starts the game where something it needs is missing or unusable and checks how it reports that.
 * The display, OpenGL and native library cases go through AssertRefused, which wants exit code 1
 * and the same phrase on standard error and in vastari.log. The sound case is the opposite: the
 * game logs the lack once, runs on and exits 0. The faults are made with server options,
 * environment variables, a damaged copy of the program or a private mount, so the machine and the
 * build output stay as they were.
 */
namespace Vastari.Tests.Desktop;

/// <summary>Systems that cannot show the game: the start-up names what is missing, on the terminal and in the log, and exits 1 instead of crashing.</summary>
[Collection(ProcessCollections.Window)]
public sealed class StartupFailureTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("vastari-startup-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// The tests never create this folder. If the game fails before it writes its log, reading the
    /// log throws and the test fails.
    /// </summary>
    private string Data => Path.Combine(_dir, "data");

    private void AssertRefused(DesktopProcess.Result run, string missing)
    {
        // Exactly 1 is required, since an unhandled .NET exception on Linux also gives a non-zero
        // status, 134.
        Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        Assert.Contains(missing, run.Error);
        Assert.Contains(missing, File.ReadAllText(Path.Combine(Data, "vastari.log")));
    }

    /// <summary>
    /// The first row starts the X server without GLX and overrides no version; the second keeps the
    /// usual server but has Mesa report OpenGL 3.0, below the 3.3 required.
    /// </summary>
    [XvfbTheory]
    [InlineData("-screen 0 1280x720x24 -extension GLX", null, "has no GLX extension")]
    [InlineData(DesktopProcess.DefaultScreen, "3.0", "offers OpenGL below version 3.3")]
    public void A_display_without_GLX_or_OpenGL_3_3_is_named(string server, string? glVersion, string missing)
    {
        var environment = new Dictionary<string, string?> { ["MESA_GL_VERSION_OVERRIDE"] = glVersion };
        AssertRefused(DesktopProcess.Run(["--data-dir", Data, "--frames", "3"], xvfb: true, environment, xvfbServer: server), missing);
    }

    [Theory]
    [InlineData(":3999", null, "the X11 display ':3999' cannot be reached")]
    [InlineData(null, "wayland-0", "Wayland session (wayland-0) without an X11 display")]
    public void An_unreachable_display_or_a_Wayland_only_session_is_named(string? display, string? wayland, string missing)
    {
        // Both variables are given in both rows, so neither is left to the desktop session the
        // tests run in.
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        AssertRefused(DesktopProcess.Run(["--data-dir", Data, "--frames", "3"], xvfb: false, environment), missing);
    }

    [XvfbFact]
    public void A_shipped_library_the_system_cannot_load_names_the_glibc_the_game_needs()
    {
        // A copy of the built program (the Linux natives only) whose raylib is not a library at all.
        var built = Path.GetDirectoryName(DesktopProcess.ExecutablePath)!;
        var copy = Path.Combine(_dir, "program");
        var linux = Path.Combine("runtimes", "linux-x64");
        foreach (var file in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(built, file);
            // Drops other platforms' natives: runtimes/win-x64/... is skipped, while
            // runtimes/linux-x64/... and files outside runtimes are copied.
            if (relative.StartsWith("runtimes") && !relative.StartsWith(linux)) continue;
            var target = Path.Combine(copy, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // The file keeps its name, so the loader finds it and fails on its content, which is a
            // different failure from a missing library.
            if (Path.GetFileName(file) == "libraylib.so") File.WriteAllText(target, "not an ELF file");
            else File.Copy(file, target);
        }
        var run = DesktopProcess.Run([Path.Combine(copy, "Vastari.Desktop.dll"), "--data-dir", Data, "--frames", "3"], xvfb: true, program: "dotnet", fillScreen: false);
        // The phrase stops before the version number, which depends on the machine.
        AssertRefused(run, "It needs glibc 2.35 or later (Ubuntu 22.04, Debian 12, Fedora 36 and later; Windows 10 and later); this system has glibc ");
    }

    [XvfbRootFact]
    public void Without_a_sound_library_the_log_says_so_once_and_the_game_runs()
    {
        // A private mount namespace hides the ALSA library from the game alone.
        var alsa = "/usr/lib/x86_64-linux-gnu/libasound.so.2";
        Assert.True(File.Exists(alsa), "libasound2 is one of the packages CI installs");
        // An empty file is not a valid ELF library, so loading it fails although the path still
        // exists.
        var empty = Path.Combine(_dir, "empty.so");
        File.WriteAllBytes(empty, []);
        // A bind mount needs the real file, so readlink resolves the link first. With && the game
        // starts only if the mount worked; otherwise the non-zero status fails the test.
        var command = $"mount --bind '{empty}' \"$(readlink -f {alsa})\" && exec \"$@\"";
        // The "sh" after the command becomes $0, so "$@" begins at xvfb-run. That is why xvfb is
        // false: the virtual display is started by hand, inside the namespace.
        var run = DesktopProcess.Run(["-m", "sh", "-c", command, "sh", DesktopProcess.XvfbRun!, .. DesktopProcess.XvfbArguments(),
            "dotnet", DesktopProcess.ExecutablePath, "--data-dir", Data, "--frames", "5"], xvfb: false, program: "unshare");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}\n{run.Error}");
        var log = File.ReadAllLines(Path.Combine(Data, "vastari.log"));
        Assert.Single(log, l => l.Contains("No sound library could be loaded"));
        // The missing library must not be reported a second time as a missing device.
        Assert.DoesNotContain(log, l => l.Contains("No audio device"));
    }
}
