using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vastari.Bench.Desktop;

/// <summary>
/// Our backend against a bare Raylib-cs loop on the same battle-sized scene (1280×720, vsync off),
/// alternating child processes; then start-to-first-frame and peak memory of the real executable.
/// Runs under the current display, or starts each child under xvfb-run when there is none.
/// </summary>
public sealed partial class DesktopFrameTool : IBenchTool
{
    public string Name => "desktop";

    public string Description => "Backend frame time vs a bare raylib loop, start-up time and peak RSS [--frames N] [--rounds N]";

    public int Run(string[] args)
    {
        if (args is ["--child", var mode, ..])
            return mode switch
            {
                "bare" => BareRaylibLoop.Run(int.Parse(args[2], CultureInfo.InvariantCulture)),
                "engine" => EngineLoop.Run(int.Parse(args[2], CultureInfo.InvariantCulture)),
                _ => BareStartup.Run(),
            };
        var frames = Option(args, "--frames", 600);
        var rounds = Option(args, "--rounds", 3);
        var self = typeof(DesktopFrameTool).Assembly.Location;
        var game = Path.Combine(Path.GetDirectoryName(self)!, "Vastari.Desktop.dll");

        var bare = new List<double>();
        var ours = new List<double>();
        string? bareLine = null, ourLine = null;
        for (var r = 0; r < rounds; r++)
        {
            bareLine = Result(RunChild(self, "desktop", "--child", "bare", frames.ToString(CultureInfo.InvariantCulture)));
            ourLine = Result(RunChild(self, "desktop", "--child", "engine", frames.ToString(CultureInfo.InvariantCulture)));
            bare.Add(Field(bareLine, "median_ms"));
            ours.Add(Field(ourLine, "median_ms"));
        }
        var bareMedian = bare.Order().ElementAt(bare.Count / 2);
        var ourMedian = ours.Order().ElementAt(ours.Count / 2);
        Console.WriteLine($"Battle-sized scene, {frames} frames per run, {rounds} alternating runs each:");
        Console.WriteLine($"  bare raylib   median {bareMedian:0.00} ms ({1000 / bareMedian:0} fps)  runs: {string.Join(", ", bare.Select(v => v.ToString("0.00", CultureInfo.InvariantCulture)))}  last: {bareLine}");
        Console.WriteLine($"  our backend   median {ourMedian:0.00} ms ({1000 / ourMedian:0} fps)  runs: {string.Join(", ", ours.Select(v => v.ToString("0.00", CultureInfo.InvariantCulture)))}  last: {ourLine}");
        Console.WriteLine($"  ratio ours/bare {ourMedian / bareMedian:0.000} (target <= 1.15; >= 60 fps)");

        var data = Directory.CreateTempSubdirectory("vastari-bench-").FullName;
        try
        {
            Console.WriteLine("Start-up (process start to first presented frame), 5 runs each:");
            Startup("bare raylib window", () => RunChild(self, "desktop", "--child", "start"));
            Startup("Vastari.Desktop   ", () => RunChild(game, "--frames", "1", "--no-vsync", "--data-dir", data));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
        return 0;
    }

    private static void Startup(string label, Func<(string Output, double Wall)> run)
    {
        var first = new List<double>();
        var wall = new List<double>();
        var rss = new List<double>();
        for (var i = 0; i < 5; i++)
        {
            var (output, seconds) = run();
            first.Add(double.Parse(FirstFrame().Match(output).Groups[1].Value, CultureInfo.InvariantCulture));
            rss.Add(double.Parse(PeakMemory().Match(output).Groups[1].Value, CultureInfo.InvariantCulture));
            wall.Add(seconds);
        }
        Console.WriteLine($"  {label}  first frame median {Median(first):0.000} s (min {first.Min():0.000}, max {first.Max():0.000}); process wall median {Median(wall):0.000} s; peak RSS median {Median(rss):0} MB");
    }

    private static (string Output, double Wall) RunChild(string dll, params string[] args)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var display = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        start.FileName = display ? "dotnet" : "xvfb-run";
        if (!display) foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }) start.ArgumentList.Add(a);
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        p.WaitForExit();
        var wall = clock.Elapsed.TotalSeconds;
        if (p.ExitCode != 0) throw new InvalidOperationException($"{Path.GetFileName(dll)} {string.Join(' ', args)} exited {p.ExitCode}: {error.Result}");
        return (output.Result, wall);
    }

    private static string Result((string Output, double Wall) run) =>
        run.Output.Split('\n').FirstOrDefault(l => l.StartsWith("RESULT ", StringComparison.Ordinal))?.Trim()
        ?? throw new InvalidOperationException($"No RESULT line in: {run.Output}");

    private static double Field(string line, string name) =>
        double.Parse(Regex.Match(line, $@"{name}=([0-9.]+)").Groups[1].Value, CultureInfo.InvariantCulture);

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out var v) && v > 0 ? v : fallback;
    }

    [GeneratedRegex(@"First frame presented ([0-9.]+) s")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"peak memory ([0-9]+) MB")]
    private static partial Regex PeakMemory();
}
