/*
 * Loads species in passes: Read fills each MonsterBase with its values and moves, then nextPhase
 * names are resolved to objects, then the finished evolution chains are checked. The moves must be
 * loaded first, since move tables point at their MoveBase objects. Problems are recorded without
 * stopping the load, and a species that fails the asset name check stays out of the result.
 */
namespace Vastari;

/// <summary>
/// Builds the species of content/monsters.json: values, move tables and evolution links. The battle has
/// four move buttons, so a table holds at most four moves; every species knows one from level 1.
/// </summary>
internal static class MonsterBaseLoader
{
    public const int MoveButtons = 4;

    public static Dictionary<string, MonsterBase> Load(ContentFile file, IReadOnlyDictionary<string, MoveBase> moves, ContentProblems problems)
    {
        var species = new Dictionary<string, MonsterBase>();
        var top = file.Top(problems);
        if (top == null) return species;
        // Links wait here because nextPhase may name a species that comes later in the file.
        var links = new List<(JsonEntry Entry, MonsterBase Species, string Next)>();
        foreach (var entry in top.Entries("species", "asset"))
        {
            var asset = entry.Text("asset");
            var monster = Read(entry, asset, moves);
            var next = entry.OptionalText("nextPhase");
            // Stored before the asset name check, so the link of a rejected species is still
            // verified.
            if (next != null) links.Add((entry, monster, next));
            if (AssetNames.Check(entry, "asset", asset, species.ContainsKey(asset))) species.Add(asset, monster);
        }
        foreach (var (entry, monster, next) in links)
        {
            if (!species.TryGetValue(next, out var target)) entry.MissingReference("nextPhase", $"no species named '{next}'");
            else monster.nextPhase = target;
        }
        // Needs a loop of its own: a chain can be followed to its end only after the loop above
        // has set the links.
        foreach (var (entry, monster, _) in links)
        {
            // Read accepts evolveLevel 1, which is fine for a species that does not evolve; with a
            // resolved next phase, 1 is reported here.
            if (HasCycle(monster)) entry.Problem("nextPhase", $"the evolution chain from '{monster.Name}' comes back to it");
            else if (monster.nextPhase != null && monster.EvolveLevel < 2) entry.Problem("evolveLevel", "a species that evolves needs an evolution level of 2 or more");
        }
        // The save store matches a party record to its collection entry by display name.
        foreach (var group in species.Values.GroupBy(s => s.MonsterName).Where(g => g.Count() > 1))
            problems.Add(file.Path, group.Skip(1).First().Name, "name", $"the display name '{group.Key}' is shared; saved monsters are matched by it");
        return species;
    }

    private static MonsterBase Read(JsonEntry entry, string asset, IReadOnlyDictionary<string, MoveBase> moves)
    {
        var monster = new MonsterBase
        {
            Name = asset,
            _monsterName = entry.Text("name"),
            description = entry.Text("description"),
            _evolveLevel = entry.Int("evolveLevel", 1),
            type1 = entry.Enum<MonsterType>("type1"),
            type2 = entry.OptionalEnum("type2", MonsterType.None),
            expYield = entry.Int("expYield", 0),
        };
        if (monster.type1 == MonsterType.None && entry.Has("type1")) entry.Problem("type1", "the primary element must not be None");
        // Null means Child has already reported the missing or malformed object, and the stats
        // keep their initial values.
        var stats = entry.Child("stats");
        if (stats != null)
        {
            monster.maxHp = stats.Int("maxHp", 0);
            monster.maxStamina = stats.Int("maxStamina", 0);
            monster.attack = stats.Int("attack", 0);
            monster.defense = stats.Int("defense", 0);
            monster.mgAttack = stats.Int("mgAttack", 0);
            monster.mgDefense = stats.Int("mgDefense", 0);
            monster.speed = stats.Int("speed", 0);
            // Must follow the assignments above, because the check derives its values from this
            // species.
            CheckDerivedDefence(stats, monster);
        }
        ReadMoves(entry, monster, moves);
        return monster;
    }

    // Defence and magic defence divide the damage formula; the curve keeps them at 5 or more only when
    // the base values are sound, so the derived value is checked too.
    private static void CheckDerivedDefence(JsonEntry stats, MonsterBase species)
    {
        // A temporary level 1 monster supplies the derived values, so the check uses the same
        // Monster properties instead of repeating a formula. Problems go to the stats entry and so
        // appear as stats.defense or stats.mgDefense.
        var monster = new Monster { Base = species, Level = 1 };
        if (monster.Defense < 5) stats.Problem("defense", $"gives a defence of {monster.Defense} at level 1; it must be at least 5");
        if (monster.MgDefense < 5) stats.Problem("mgDefense", $"gives a magic defence of {monster.MgDefense} at level 1; it must be at least 5");
    }

    private static void ReadMoves(JsonEntry entry, MonsterBase monster, IReadOnlyDictionary<string, MoveBase> moves)
    {
        var table = entry.Nested("moves");
        foreach (var item in table)
        {
            var name = item.Text("move");
            var level = item.Int("level", 1);
            if (!moves.TryGetValue(name, out var move))
            {
                if (name.Length > 0) item.MissingReference("move", $"no move named '{name}'");
                continue;
            }
            monster.learnableMoves.Add(new LearnableMoves { moveBase = move, level = level });
        }
        // Counts the authored rows, not the resolved moves: five rows with one unknown name are
        // still reported as 5 moves.
        if (table.Count > MoveButtons) entry.Problem("moves", $"{table.Count} moves, but the battle shows only {MoveButtons}");
        // Looks at resolved moves, so a table whose names are all unknown is reported here too.
        // Has avoids a second report when the field is absent.
        if (entry.Has("moves") && !monster.learnableMoves.Any(m => m.Level <= 1)) entry.Problem("moves", "no move is known from level 1");
    }

    /// <summary>
    /// True only if following nextPhase leads back to start. With A to B to A, both A and B are
    /// reported; with C to A to B to A, C is not, because the loop does not contain it.
    /// </summary>
    private static bool HasCycle(MonsterBase start)
    {
        var seen = new HashSet<MonsterBase>();
        for (var current = start.nextPhase; current != null; current = current.nextPhase)
        {
            if (current == start) return true;
            // Ends the walk in a loop that bypasses start, which would otherwise run forever.
            if (!seen.Add(current)) return false;
        }
        return false;
    }
}
