namespace Vastari;

/// <summary>Builds the move definitions of content/moves.json; each move's particle is its effect's template.</summary>
internal static class MoveLoader
{
    public static Dictionary<string, MoveBase> Load(ContentFile file, IReadOnlyDictionary<string, EffectDefinition> effects, ContentProblems problems)
    {
        var moves = new Dictionary<string, MoveBase>();
        var top = file.Top(problems);
        if (top == null) return moves;
        var entries = new List<(JsonEntry Entry, string Effect, MoveBase Move)>();
        foreach (var entry in top.Entries("moves", "asset"))
        {
            var asset = entry.Text("asset");
            var move = new MoveBase
            {
                id = entry.Int("id", 0, 3),
                name = entry.Text("name"),
                isProjectile = entry.Bool("isProjectile", false),
                description = entry.Text("description"),
                type = entry.Enum<MonsterType>("type"),
                categorie = entry.Enum<AttackCategories>("categorie"),
                damage = entry.Int("damage", 0),
                staminaCost = entry.Int("staminaCost", 0),
                fxDuration = entry.OptionalFloat("fxDuration", 0f, 0f),
            };
            // The definition's Name is its display name; the asset name lives on the base type.
            ((Vastari.Platform.DataAsset)move).Name = asset;
            if (move.name.Length == 0 && entry.Has("name")) entry.Problem("name", "must not be empty");
            if (move.type == MonsterType.None && entry.Has("type")) entry.Problem("type", "a move needs an element other than None");
            var effectName = entry.Text("effect");
            if (effectName.Length > 0)
            {
                if (!effects.TryGetValue(effectName, out var effect)) entry.MissingReference("effect", $"no effect named '{effectName}' in content/effects.json");
                else
                {
                    move.particle = effect.Template;
                    if (move.isProjectile && effect.Velocity <= 0f)
                        entry.Problem("effect", $"'{effectName}' has no velocity, but the move is a projectile");
                }
            }
            if (AssetNames.Check(entry, "asset", asset, moves.ContainsKey(asset))) moves.Add(asset, move);
            entries.Add((entry, effectName, move));
        }
        foreach (var (entry, _, move) in entries)
        {
            var better = entries.Select(e => e.Move).FirstOrDefault(other => StrictlyBetter(other, move));
            if (better != null)
                entry.Problem("damage", $"strictly worse than '{((Vastari.Platform.DataAsset)better).Name}' ({better.Damage} damage for {better.StaminaCost} energy, same element and stats)");
        }
        // A battle side finds a move's effect as the first of its effects whose name contains the
        // particle's name, so no move effect's name may sit inside another's.
        var used = entries.Select(e => e.Effect).Where(effects.ContainsKey).Distinct().ToList();
        foreach (var (entry, effect, _) in entries)
        {
            var wider = used.FirstOrDefault(other => other != effect && effect.Length > 0 && other.Contains(effect, StringComparison.Ordinal));
            if (wider != null) entry.Problem("effect", $"'{effect}' is part of the name '{wider}', so the battle could show that effect instead");
        }
        return moves;
    }

    // A move no player should ever pick: another of the same element, hitting through the same stats (damage
    // reads only physical against the rest), does at least as much for no more energy, and is better in one.
    private static bool StrictlyBetter(MoveBase other, MoveBase move) =>
        other != move && other.Type == move.Type
        && (other.Categorie == AttackCategories.Physical) == (move.Categorie == AttackCategories.Physical)
        && other.Damage >= move.Damage && other.StaminaCost <= move.StaminaCost
        && (other.Damage > move.Damage || other.StaminaCost < move.StaminaCost);
}
