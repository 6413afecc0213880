using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vastari.Bench.Balance;

/// <summary>
/// The figures of a set of campaigns: per level and kind of player the first-try win rate (of the campaigns
/// that reached the level) and the battles spent on it (replays on the way included); per kind the battles of
/// a whole campaign, its minutes of battle at 1× and the campaigns stuck (the levels they stuck at, and their parties); per level the skilled party's mean level at its first try and, for skilled and naive players, the party (by its first three species) that wins
/// it least often; per starter the naive player's
/// first-try rates on levels 4–7.
/// </summary>
internal sealed class CampaignReport
{
    private static readonly int[] StarterLevels = [4, 5, 6, 7];
    private const int WeakestAfter = 5;
    private readonly JsonObject _root;
    private readonly List<string> _lines = new();

    private CampaignReport(JsonObject root) => _root = root;

    public static CampaignReport Build(GameContent content, List<(PlayerKind Kind, string Starter, CampaignPlayer Player, bool AtOneX)> played)
    {
        var kinds = Enum.GetValues<PlayerKind>();
        string Key(PlayerKind k) => k.ToString().ToLowerInvariant();
        var levels = new JsonArray();
        var table = new List<string> { $"{"level",-5} {"boss",-4} {"enemies",-40} first try % {string.Join("/", kinds.Select(Key)),-28} battles{"",-12} party (skilled)" };
        foreach (var level in content.LevelManifest.AllLevels)
        {
            var firstTry = new JsonObject();
            var battles = new JsonObject();
            foreach (var kind in kinds)
            {
                var mine = played.Where(p => p.Kind == kind).Select(p => p.Player).ToList();
                var reached = mine.Where(p => p.Attempts.Any(a => a.Target == level.LevelID)).ToList();
                firstTry[Key(kind)] = Round(Rate(reached, level.LevelID));
                battles[Key(kind)] = Round(reached.Count == 0 ? 0 : reached.Average(p => p.Attempts.Count(a => a.Target == level.LevelID)));
            }
            var skilled = played.Where(p => p.Kind == PlayerKind.Skilled).Select(p => p.Player.Attempts.FirstOrDefault(a => a.Target == level.LevelID && a.FirstTry))
                .Where(a => a.Target == level.LevelID).ToList();
            var partyLevel = Round(skilled.Count == 0 ? 0 : skilled.Average(a => a.PartyLevel));
            var weakest = new JsonObject();
            foreach (var kind in new[] { PlayerKind.Skilled, PlayerKind.Naive })
                if (Weakest(played.Where(p => p.Kind == kind).Select(p => p.Player).ToList(), level.LevelID) is { } w)
                    weakest[Key(kind)] = new JsonObject { ["party"] = w.Party, ["firstTry"] = Round(w.Rate), ["campaigns"] = w.Campaigns };
            levels.Add(new JsonObject { ["level"] = level.LevelID, ["boss"] = level.BossLevel, ["firstTry"] = firstTry, ["battles"] = battles, ["partyLevelSkilled"] = partyLevel,
                ["weakest"] = weakest });
            var enemies = string.Join(" ", level.EnemyParty.EnemyMonsters.Select(m => $"{m.Base.Name}{m.Level}"));
            table.Add($"{level.LevelID,-5} {(level.BossLevel ? "sim" : ""),-4} {enemies,-40} {string.Join(" ", kinds.Select(k => Percent(firstTry[Key(k)]!))),-40} " +
                $"{string.Join(" ", kinds.Select(k => ((double)battles[Key(k)]!).ToString("0.0"))),-19} {partyLevel:0.0}");
        }
        var campaign = new JsonObject { ["battles"] = new JsonObject(), ["minutes1x"] = new JsonObject(), ["stuck"] = new JsonObject(), ["stuckAt"] = new JsonObject(), ["stuckParties"] = new JsonObject(), ["secondsPerAction1x"] = new JsonObject() };
        foreach (var kind in kinds)
        {
            var mine = played.Where(p => p.Kind == kind).ToList();
            var timed = mine.Where(p => p.AtOneX).SelectMany(p => p.Player.Attempts).ToList();
            var secondsPerAction = timed.Sum(a => a.Outcome.Seconds) / Math.Max(1, timed.Sum(a => a.Outcome.Actions));
            campaign["battles"]![Key(kind)] = Round(mine.Average(p => p.Player.Attempts.Count));
            campaign["minutes1x"]![Key(kind)] = Round(mine.Average(p => p.Player.Attempts.Sum(a => a.Outcome.Actions)) * secondsPerAction / 60);
            campaign["stuck"]![Key(kind)] = mine.Count(p => p.Player.Stuck);
            var stuckAt = new JsonObject();
            foreach (var g in mine.Where(p => p.Player.Stuck).GroupBy(p => p.Player.Attempts[^1].Target).OrderBy(g => g.Key)) stuckAt[g.Key.ToString()] = g.Count();
            campaign["stuckAt"]![Key(kind)] = stuckAt;
            // Who was stuck, with what: a party the content leaves no way through.
            campaign["stuckParties"]![Key(kind)] = new JsonArray(mine.Where(p => p.Player.Stuck)
                .Select(p => (JsonNode)$"{p.Starter} at {p.Player.Attempts[^1].Target}: {string.Join(" ", p.Player.Party.Select(m => $"{m.Base.Name}{m.Level}"))}").ToArray());
            campaign["secondsPerAction1x"]![Key(kind)] = Round(secondsPerAction);
        }
        var starters = new JsonObject();
        foreach (var name in played.Select(p => p.Starter).Distinct())
        {
            var naive = played.Where(p => p.Kind == PlayerKind.Naive && p.Starter == name).Select(p => p.Player).ToList();
            var entry = new JsonObject { ["level5FirstTryNaive"] = Round(Rate(naive.Where(p => p.Attempts.Any(a => a.Target == 5)).ToList(), 5)) };
            foreach (var l in StarterLevels) entry[$"level{l}FirstTryNaive"] ??= Round(Rate(naive.Where(p => p.Attempts.Any(a => a.Target == l)).ToList(), l));
            starters[name] = entry;
        }
        var report = new CampaignReport(new JsonObject { ["levels"] = levels, ["campaign"] = campaign, ["starters"] = starters });
        report._lines.AddRange(table);
        report._lines.Add("");
        report._lines.Add($"campaign   {string.Join("  ", kinds.Select(k => $"{Key(k)}: {campaign["battles"]![Key(k)]} battles, {campaign["minutes1x"]![Key(k)]} min at 1×, {campaign["stuck"]![Key(k)]} stuck"))}");
        report._lines.Add($"starters   {string.Join("  ", starters.Select(s => $"{s.Key}: naive first try 4–7 " + string.Join("/", StarterLevels.Select(l => Percent(s.Value![$"level{l}FirstTryNaive"]!)))))}");
        return report;
    }

    public void Print(TextWriter output)
    {
        foreach (var line in _lines) output.WriteLine(line);
    }

    public string Json() => _root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });

    // The share of the campaigns that reached the level whose first try at it was won.
    private static double Rate(List<CampaignPlayer> reached, int level) =>
        reached.Count == 0 ? 0 : reached.Count(p => p.Attempts.First(a => a.Target == level && !a.Replay).Outcome.Won) / (double)reached.Count;

    // The party (by its first three species) that wins the level's first try least often, among those that met it often enough to tell.
    private static (string Party, double Rate, int Campaigns)? Weakest(List<CampaignPlayer> players, int level) =>
        players.Where(p => p.Attempts.Any(a => a.Target == level)).GroupBy(p => p.Founders).Where(g => g.Count() >= WeakestAfter)
            .Select(g => (g.Key, Rate(g.ToList(), level), g.Count())).OrderBy(w => w.Item2).Cast<(string, double, int)?>().FirstOrDefault();

    private static double Round(double value) => Math.Round(value, 3);

    private static string Percent(JsonNode node) => (100 * (double)node).ToString("0").PadLeft(3);
}
