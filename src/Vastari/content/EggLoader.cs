namespace Vastari;

/// <summary>
/// Builds the egg pools of content/eggs.json and checks that the draw can always end: after each first-egg
/// monster the general pool must offer two more primary elements, as the second and third eggs refuse
/// elements already owned. A pool with "opensAfterLevel" takes the general pool's draws over once that level is won.
/// </summary>
internal static class EggLoader
{
    public static Dictionary<string, EggData> Load(ContentFile file, IReadOnlyDictionary<string, MonsterBase> species, ContentProblems problems,
        out EggData? first, out EggData? general, out int newGameEggs)
    {
        first = general = null;
        newGameEggs = 0;
        var pools = new Dictionary<string, EggData>();
        var later = new List<(int Level, EggData Pool)>();
        var top = file.Top(problems);
        if (top == null) return pools;
        // The first of these eggs is drawn from the first pool, so a new game must have one.
        newGameEggs = top.Int("newGameEggs", 1);
        foreach (var entry in top.Entries("pools", "asset"))
        {
            var asset = entry.Text("asset");
            var monsters = MonsterEntries.Read(entry, "monsters", species);
            if (entry.Has("monsters") && monsters.Count == 0) entry.MissingReference("monsters", "a pool needs at least one monster");
            if (monsters.GroupBy(m => m.Base).Any(g => g.Count() > 1)) entry.Problem("monsters", "a species is listed twice");
            if (!AssetNames.Check(entry, "asset", asset, pools.ContainsKey(asset))) continue;
            var pool = new EggData { Name = asset, _monsterBase = monsters };
            pools.Add(asset, pool);
            var opens = entry.OptionalInt("opensAfterLevel", 0, 1);
            if (opens > 0) later.Add((opens, pool));
        }
        first = Pool(top, "firstEgg", pools);
        general = Pool(top, "generalEgg", pools);
        if (first != null && general != null) CheckDraw(top, first, general);
        if (general is { } drawer)
        {
            var (firstPool, generalPool) = (first, general);
            if (later.Any(p => p.Pool == generalPool || p.Pool == firstPool)) top.Problem("generalEgg", "the first and the general pool cannot open after a level");
            if (later.GroupBy(p => p.Level).Any(g => g.Count() > 1)) top.Problem("pools", "two pools open after the same level");
            drawer._laterPools = later.OrderBy(p => p.Level).ToList();
        }
        return pools;
    }

    private static EggData? Pool(JsonEntry top, string field, Dictionary<string, EggData> pools)
    {
        var name = top.Text(field);
        if (name.Length > 0 && !pools.ContainsKey(name)) top.MissingReference(field, $"no pool named '{name}'");
        return pools.GetValueOrDefault(name);
    }

    private static void CheckDraw(JsonEntry top, EggData first, EggData general)
    {
        foreach (var starter in first._monsterBase)
        {
            var others = general._monsterBase.Select(m => m.Base.Type1).Where(t => t != starter.Base.Type1).Distinct().Count();
            if (others < 2)
                top.Problem("generalEgg", $"after '{starter.Base.Name}' the pool offers {others} other primary element(s); the second and third eggs need two");
        }
    }
}
