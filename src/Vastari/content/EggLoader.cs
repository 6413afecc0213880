namespace Vastari;

/// <summary>
/// Builds the egg pools of content/eggs.json and checks that the draw can always end: after each first-egg
/// monster the general pool must offer two more primary elements, as the second and third eggs refuse
/// elements already owned.
/// </summary>
internal static class EggLoader
{
    public static Dictionary<string, EggPool> Load(ContentFile file, IReadOnlyDictionary<string, MonsterBase> species, ContentProblems problems,
        out EggPool? first, out EggPool? general)
    {
        first = general = null;
        var pools = new Dictionary<string, EggPool>();
        var top = file.Top(problems);
        if (top == null) return pools;
        foreach (var entry in top.Entries("pools", "asset"))
        {
            var asset = entry.Text("asset");
            var monsters = MonsterEntries.Read(entry, "monsters", species);
            if (entry.Has("monsters") && monsters.Count == 0) entry.Problem("monsters", "a pool needs at least one monster");
            if (monsters.GroupBy(m => m.Base).Any(g => g.Count() > 1)) entry.Problem("monsters", "a species is listed twice");
            if (AssetNames.Check(entry, "asset", asset, pools.ContainsKey(asset))) pools.Add(asset, new EggPool(asset, monsters));
        }
        first = Pool(top, "firstEgg", pools);
        general = Pool(top, "generalEgg", pools);
        if (first != null && general != null) CheckDraw(top, first, general);
        return pools;
    }

    private static EggPool? Pool(JsonEntry top, string field, Dictionary<string, EggPool> pools)
    {
        var name = top.Text(field);
        if (name.Length > 0 && !pools.ContainsKey(name)) top.Problem(field, $"no pool named '{name}'");
        return pools.GetValueOrDefault(name);
    }

    private static void CheckDraw(JsonEntry top, EggPool first, EggPool general)
    {
        foreach (var starter in first.Monsters)
        {
            var others = general.Monsters.Select(m => m.Base.Type1).Where(t => t != starter.Base.Type1).Distinct().Count();
            if (others < 2)
                top.Problem("generalEgg", $"after '{starter.Base.Name}' the pool offers {others} other primary element(s); the second and third eggs need two");
        }
    }
}
