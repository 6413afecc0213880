using System.Diagnostics;

namespace Vastari.Tests.Desktop;

/// <summary>Runs the built desktop executable as a child process, so a native crash fails a test instead of the test host.</summary>
internal static class DesktopProcess
{
    internal sealed record Result(int ExitCode, string Output, string Error);

    /// <summary>The xvfb-run on PATH, or null.</summary>
    internal static string? XvfbRun { get; } = FindOnPath("xvfb-run");

    /// <summary>
    /// Runs the game with <paramref name="args"/>; under a fresh virtual display when <paramref name="xvfb"/>. The game is
    /// the built assembly run by dotnet, or <paramref name="program"/> (a published, self-contained executable) when given.
    /// When xvfb-run itself fails to clean up after the game (its status 5 then hides the game's), the run is repeated once.
    /// Relative paths (a script's screenshots) are taken from <paramref name="workingDirectory"/> when given. Under Xvfb the
    /// window fills the 1280×720 virtual screen unless <paramref name="fillScreen"/> is false or the arguments size it;
    /// <paramref name="xvfbServer"/> replaces the virtual display's arguments (its screen, its extensions).
    /// </summary>
    internal static Result Run(IEnumerable<string> args, bool xvfb, IDictionary<string, string?>? environment = null, int timeoutSeconds = 120, string? program = null,
        string? workingDirectory = null, bool fillScreen = true, string xvfbServer = DefaultScreen)
    {
        var given = args.ToList();
        if (xvfb && fillScreen && !given.Contains("--window")) given.InsertRange(0, ["--window", "1280x720"]);
        var result = RunOnce(given, xvfb, environment, timeoutSeconds, program, workingDirectory, xvfbServer);
        return xvfb && result.ExitCode == 5 && result.Error.Contains("problem while cleaning up temporary directory")
            ? RunOnce(given, xvfb, environment, timeoutSeconds, program, workingDirectory, xvfbServer)
            : result;
    }

    internal const string DefaultScreen = "-screen 0 1280x720x24";

    private static int _nextServer = 100 + Random.Shared.Next(0, 50_000);

    /// <summary>
    /// xvfb-run's arguments for a virtual display of <paramref name="server"/>. xvfb-run -a takes the first free display from
    /// its start number, and two runs that look at once take the same one: each run starts its search at a display of its
    /// own, so parallel tests (and parallel test runs) miss each other.
    /// </summary>
    internal static string[] XvfbArguments(string server = DefaultScreen) =>
        ["-a", "-n", Interlocked.Add(ref _nextServer, 7).ToString(System.Globalization.CultureInfo.InvariantCulture), "-s", server];

    private static Result RunOnce(List<string> args, bool xvfb, IDictionary<string, string?>? environment, int timeoutSeconds, string? program, string? workingDirectory,
        string xvfbServer)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (workingDirectory != null) start.WorkingDirectory = workingDirectory;
        string[] command = program != null ? [program] : ["dotnet", ExecutablePath];
        if (xvfb)
        {
            start.FileName = XvfbRun ?? throw new InvalidOperationException("xvfb-run is not installed.");
            foreach (var a in XvfbArguments(xvfbServer).Concat(command)) start.ArgumentList.Add(a);
        }
        else
        {
            start.FileName = command[0];
            foreach (var a in command[1..]) start.ArgumentList.Add(a);
        }
        foreach (var a in args) start.ArgumentList.Add(a);
        // The content cache of a game the tests start is never the user's: it sits beside the run's data folder, so each
        // test's games share one as a player's launches do and no other test's game (another build, a published one,
        // replaces the cache of its own build) touches it; runs without a data folder share the test run's.
        var dataDir = args.IndexOf("--data-dir");
        start.Environment["XDG_CACHE_HOME"] = dataDir >= 0 && dataDir + 1 < args.Count ? args[dataDir + 1] + ".cache" : ContentCache;
        foreach (var (key, value) in environment ?? new Dictionary<string, string?>()) start.Environment[key] = value;

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {timeoutSeconds} s. Output: {output.Result}\n{error.Result}");
        }
        return new Result(process.ExitCode, output.Result, error.Result);
    }

    /// <summary>The user cache folder of the games this test run starts, removed when the run ends.</summary>
    internal static string ContentCache { get; } = CreateContentCache();

    private static string CreateContentCache()
    {
        var folder = Directory.CreateTempSubdirectory("vastari-tests-cache-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { } // a game still closing; the temporary folder goes with the system's cleaning
        };
        return folder;
    }

    /// <summary>The desktop executable built beside this test assembly's configuration.</summary>
    internal static string ExecutablePath
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            var configuration = here.Parent!.Name; // bin/<configuration>/<framework>/
            var framework = here.Name;
            var path = Path.Combine(RepositoryRoot, "src", "Vastari.Desktop", "bin", configuration, framework, "Vastari.Desktop.dll");
            return File.Exists(path) ? path : throw new FileNotFoundException("Build the solution first: the desktop executable is missing.", path);
        }
    }

    /// <summary>The folder of Vastari.sln above this test assembly.</summary>
    internal static string RepositoryRoot
    {
        get
        {
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (root != null && !File.Exists(Path.Combine(root.FullName, "Vastari.sln"))) root = root.Parent;
            return root?.FullName ?? throw new InvalidOperationException("The repository root (Vastari.sln) is not above the test assembly.");
        }
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(dir => Path.Combine(dir, name))
            .FirstOrDefault(File.Exists);
}
