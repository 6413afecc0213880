namespace Vastari;

/// <summary>Reads authored monster records (a species and a level) for enemy parties and egg pools.</summary>
internal static class MonsterEntries
{
    public static List<Monster> Read(JsonEntry owner, string field, IReadOnlyDictionary<string, MonsterBase> species)
    {
        var monsters = new List<Monster>();
        foreach (var entry in owner.Nested(field))
        {
            var name = entry.Text("species");
            var level = entry.Int("level", 1, 1000);
            if (!species.TryGetValue(name, out var definition))
            {
                if (name.Length > 0) entry.MissingReference("species", $"no species named '{name}'");
                continue;
            }
            // The enemy draws a move from those it knows, and an empty list has none to draw.
            if (!definition.LearnableMoves.Any(m => m.Level <= level))
                entry.Problem("level", $"'{name}' knows no move at level {level}");
            monsters.Add(new Monster { Base = definition, Level = level });
        }
        return monsters;
    }
}
