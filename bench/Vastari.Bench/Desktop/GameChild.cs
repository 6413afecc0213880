using System.Diagnostics;
using System.Globalization;

namespace Vastari.Bench.Desktop;

/// <summary>Runs a program of the build (the game, or this bench in a child role) as a child process under the current display, or under xvfb-run when there is none.</summary>
internal static class GameChild
{
    private static readonly string GameProgram = Path.Combine(Path.GetDirectoryName(typeof(GameChild).Assembly.Location)!, "Vastari.Desktop.dll");

    /// <summary>
    /// Runs the game beside this bench with <paramref name="args"/>, in a window the size of the bare loop's whatever the
    /// monitor; each data folder gets a content cache of its own, so a fresh folder starts as a new player's first start would.
    /// </summary>
    public static string Game(params string[] args)
    {
        var dataDir = Array.IndexOf(args, "--data-dir");
        var cache = dataDir >= 0 ? args[dataDir + 1] + ".cache" : null;
        return Run(GameProgram, ["--window", "1280x720", .. args], cache);
    }

    /// <summary>Runs <paramref name="dll"/> with <paramref name="args"/> to its end and returns what it printed; throws when it fails.</summary>
    public static string Run(string dll, params string[] args) => Run(dll, args, cacheHome: null);

    private static string Run(string dll, string[] args, string? cacheHome)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        start.FileName = display ? "dotnet" : "xvfb-run";
        if (!display) foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }) start.ArgumentList.Add(a);
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        if (cacheHome != null) start.Environment["XDG_CACHE_HOME"] = cacheHome;
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"{Path.GetFileName(dll)} {string.Join(' ', args)} exited {p.ExitCode}: {error.Result}");
        return output.Result;
    }

    public static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);
}
