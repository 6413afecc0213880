using System.Diagnostics;
using Vastari.Bench.Battle;
using Vastari.Platform;

namespace Vastari.Bench.Balance;

/// <summary>
/// Plays every level of the shipped content headless, through the real battle state machine, with the
/// party a player would have after winning every earlier level once (<see cref="PlayerProgress"/>), once
/// per starter, for three players: skilled (<see cref="SkilledPolicy"/>), naive (<see cref="NaivePolicy"/>)
/// and skilled with shop items (<see cref="ShopperPolicy"/>). Prints per level the win rate and the rate of
/// wins in which the lead never fainted.
/// Usage: balance [battles per starter and level, default 60].
/// </summary>
public sealed class BalanceTool : IBenchTool
{
    public string Name => "balance";
    public string Description => "win rates per level for a skilled, a naive and an item-using player at plausible party levels";

    public int Run(string[] args)
    {
        var battles = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 60;
        Log.Console = false;
        // As in the game: debug lines are neither kept nor built.
        Log.HistoryLevel = LogLevel.Info;
        var load = ContentLoader.Load();
        if (!load.IsClean)
        {
            foreach (var problem in load.Problems) Console.WriteLine(problem);
            return 1;
        }
        var content = load.Content;
        using var store = new ScratchStore();
        var watch = Stopwatch.StartNew();
        var starters = content.FirstEgg!._monsterBase.Select(m => m.Base).ToList();
        Console.WriteLine($"{battles} battles per starter and level; starters {string.Join(", ", starters.Select(s => s.MonsterName))}");
        var players = new (string Name, Func<BalancePolicy> Create)[]
        {
            ("skilled (best expected damage, no items)", () => new SkilledPolicy()),
            ("naive (first affordable move; no item, defence or switch)", () => new NaivePolicy()),
            ("skilled with shop items (2 large potions, 1 large drink, 1 brute force)", () => new ShopperPolicy(content)),
        };
        var allWinnable = true;
        foreach (var (name, create) in players)
        {
            Console.WriteLine();
            Console.WriteLine(name);
            Console.WriteLine($"{"level",-6} {"boss",-4} {"enemies",-36} {"win %",6} {"lead %",6} {"win % per starter",-18} {"actions",7}  party (first starter)");
            var progress = starters.Select((s, i) => new PlayerProgress(content, s, 100 + i)).ToList();
            foreach (var level in content.LevelManifest.AllLevels)
            {
                var rates = new List<double>();
                var clean = 0;
                var actions = 0;
                foreach (var player in progress)
                {
                    var wins = 0;
                    for (var b = 0; b < battles; b++)
                    {
                        var (won, leadFainted, count) = BalanceArena.Play(create(), player.BattleCopy(), level.EnemyParty, content.BattleSettings!, seed: level.LevelID * 1000 + b);
                        if (won) wins++;
                        if (won && !leadFainted) clean++;
                        actions += count;
                    }
                    rates.Add(100.0 * wins / battles);
                }
                allWinnable &= rates.All(r => r > 0);
                var total = battles * progress.Count;
                var enemies = string.Join(" ", level.EnemyParty.EnemyMonsters.Select(m => $"{m.Base.Name}{m.Level}"));
                var party = string.Join(" ", progress[0].Party.Select(m => $"{m.Base.Name}{m.Level}"));
                Console.WriteLine($"{level.LevelID,-6} {(level.BossLevel ? "sim" : ""),-4} {enemies,-36} {rates.Average(),6:0.0} {100.0 * clean / total,6:0.0} " +
                    $"{string.Join("/", rates.Select(r => r.ToString("0"))),-18} {actions / (double)total,7:0.0}  {party}");
                foreach (var player in progress) player.Win(level);
            }
        }
        Console.WriteLine($"every level winnable by every player: {(allWinnable ? "yes" : "no")}; {watch.Elapsed.TotalSeconds:0.0} s");
        return 0;
    }
}
