using System.Globalization;
using Vastari.Platform;
using Vastari.Endurance;

namespace Vastari.Bench.Soak;

/// <summary>
/// The long soak: scene loads through every scene and whole battles of level 1 in the headless game, then
/// whether every hook's handler count and the live objects came back to their baselines and the managed heap
/// stayed within 5 %. Exit 1 when they did not.
/// </summary>
public sealed class SoakTool : IBenchTool
{
    public string Name => "soak";
    public string Description => "headless soak: scene loads through every scene and battles; hooks, objects and memory against the baseline [scene loads=200] [battles=1000] [seed=11]";

    public int Run(string[] args)
    {
        var loads = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
        var battles = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1000;
        var seed = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 11;
        Log.Console = false;
        Log.HistoryLevel = LogLevel.Info;
        using var soak = new SoakRun(seed);
        var report = soak.Soak(loads, battles);
        Console.WriteLine(report);
        Console.WriteLine(report.Flat ? "flat" : "NOT flat");
        return report.Flat ? 0 : 1;
    }
}
