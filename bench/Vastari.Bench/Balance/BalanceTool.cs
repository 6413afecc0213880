using System.Diagnostics;
using Vastari.Bench.Battle;
using Vastari.Platform;

namespace Vastari.Bench.Balance;

/// <summary>
/// Plays whole campaigns of the shipped content headless, through the real battle state machine and the
/// save data's own experience sharing (<see cref="CampaignPlayer"/>): N campaigns per starter for each kind
/// of player — skilled (<see cref="SkilledPolicy"/>), naive (<see cref="NaivePolicy"/>), random presses
/// (<see cref="RandomPolicy"/>) and a budget shopper (<see cref="BudgetPolicy"/>). The first campaign of each
/// kind is played at 1× to measure how long a player's action lasts. Prints per level the first-try win
/// rate and the battles spent, then the campaign's totals.
/// Usage: balance [--campaign N (default 10)] [--seed S (default 1)] [--json FILE] [--content DIR (a content folder to try, default the game's)].
/// </summary>
public sealed class BalanceTool : IBenchTool
{
    public string Name => "balance";
    public string Description => "whole campaigns per starter for a skilled, a naive, a random and a budget player: first-try rates, battles, minutes";

    public int Run(string[] args)
    {
        var campaigns = Option(args, "--campaign", 10);
        var seed = Option(args, "--seed", 1);
        var json = Text(args, "--json");
        var folder = Text(args, "--content");
        if (campaigns <= 0)
        {
            Console.Error.WriteLine("usage: balance [--campaign N] [--seed S] [--json FILE] [--content DIR]");
            return 2;
        }
        Log.Console = false;
        // As in the game: debug lines are neither kept nor built.
        Log.HistoryLevel = LogLevel.Info;
        var load = ContentLoader.Load(folder);
        if (!load.IsClean)
        {
            foreach (var problem in load.Problems) Console.WriteLine(problem);
            return 1;
        }
        var content = load.Content;
        using var store = new ScratchStore();
        var watch = Stopwatch.StartNew();
        var starters = content.FirstEgg!._monsterBase.Select(m => m.Base).ToList();
        var played = new List<(PlayerKind Kind, MonsterBase Starter, CampaignPlayer Player, bool AtOneX)>();
        foreach (var kind in Enum.GetValues<PlayerKind>())
            for (var s = 0; s < starters.Count; s++)
                for (var c = 0; c < campaigns; c++)
                {
                    var atOneX = s == 0 && c == 0;
                    var player = new CampaignPlayer(content, kind, starters[s], seed * 1_000_003 + ((int)kind * 100 + s) * 1000 + c, atOneX);
                    player.Play();
                    played.Add((kind, starters[s], player, atOneX));
                }
        var report = CampaignReport.Build(content, played.Select(p => (p.Kind, p.Starter.MonsterName, p.Player, p.AtOneX)).ToList());
        Console.WriteLine($"{campaigns} campaigns per starter and kind (seed {seed}); starters {string.Join(", ", starters.Select(s => s.MonsterName))}");
        report.Print(Console.Out);
        if (json != null) File.WriteAllText(json, report.Json());
        Console.WriteLine($"{watch.Elapsed.TotalSeconds:0.0} s");
        return 0;
    }

    private static string? Text(string[] args, string name) =>
        Array.IndexOf(args, name) is var i and >= 0 && i + 1 < args.Length ? args[i + 1] : null;

    private static int Option(string[] args, string name, int fallback) =>
        Array.IndexOf(args, name) is var i and >= 0 && i + 1 < args.Length ? int.TryParse(args[i + 1], out var n) ? n : -1 : fallback;
}
