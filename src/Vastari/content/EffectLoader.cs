/*
 * Turns the effects file into a dictionary of definitions keyed by name, plus the set of seven
 * effects that battles use. Load works in order: it builds each effect from its emitters, then
 * links explosions between effects, then resolves the battle names against the finished
 * dictionary. Problems are reported to the collector and loading carries on, so an unreadable file
 * gives an empty dictionary and a null battle set.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>Builds the particle effects of content/effects.json and the battle effects it names.</summary>
internal static class EffectLoader
{
    public static Dictionary<string, EffectDefinition> Load(ContentFile file, ContentProblems problems, out BattleEffects? battle)
    {
        battle = null;
        var effects = new Dictionary<string, EffectDefinition>();
        var top = file.Top(problems);
        if (top == null) return effects;
        // Explosion names wait here until each entry has been read, so an effect may name one that
        // comes later in the file, or itself.
        var explosions = new List<(JsonEntry Entry, EffectDefinition Effect, string Explosion)>();
        foreach (var entry in top.Entries("effects", "name"))
        {
            var name = entry.Text("name");
            var emitters = entry.Nested("emitters").Select(Emitter).ToList();
            if (emitters.Count == 0 && entry.Has("emitters")) entry.Problem("emitters", "an effect needs at least one emitter");
            var effect = new EffectDefinition(name, emitters, entry.OptionalFloat("velocity", 0f, 0f));
            var explosion = entry.OptionalText("explosion");
            if (explosion != null) explosions.Add((entry, effect, explosion));
            // On a repeated name the first entry stays registered. The rejected effect's explosion
            // name is still checked below.
            if (AssetNames.Check(entry, "name", name, effects.ContainsKey(name))) effects.Add(name, effect);
        }
        foreach (var (entry, effect, explosion) in explosions)
        {
            if (effects.TryGetValue(explosion, out var target)) effect.Explosion = target;
            else entry.MissingReference("explosion", $"no effect named '{explosion}'");
        }
        battle = ReadBattle(top, effects);
        return effects;
    }

    /// <summary>
    /// Optional fields pass their default before their limits: spread defaults to 180 with limits 0
    /// and 180, while gravity passes no limit.
    /// </summary>
    private static ParticleEmitter Emitter(JsonEntry e) => new()
    {
        Kind = e.Enum<EmitterKind>("kind"),
        Count = e.Int("count", 1, 500),
        Delay = e.OptionalFloat("delay", 0f, 0f),
        Duration = e.OptionalFloat("duration", 1f, 0f),
        LifetimeMin = e.Float("lifetimeMin", 0.01f),
        LifetimeMax = e.Float("lifetimeMax", 0.01f),
        SpeedMin = e.OptionalFloat("speedMin", 1f, 0f),
        SpeedMax = e.OptionalFloat("speedMax", 2f, 0f),
        StartSize = e.Float("startSize", 0f),
        EndSize = e.OptionalFloat("endSize", 0f, 0f),
        StartColor = e.Color("startColor"),
        EndColor = e.Color("endColor"),
        Gravity = e.OptionalFloat("gravity", 0f),
        Radius = e.OptionalFloat("radius", 0f, 0f),
        Spread = e.OptionalFloat("spread", 180f, 0f, 180f),
        Offset = e.Vector("offset", Vector3.Zero),
    };

    private static BattleEffects? ReadBattle(JsonEntry top, Dictionary<string, EffectDefinition> effects)
    {
        var battle = top.Child("battle");
        if (battle == null) return null;
        EffectDefinition? Find(string field)
        {
            var name = battle.Text(field);
            // An empty name adds no missing reference here; it just finds no effect.
            if (name.Length > 0 && !effects.ContainsKey(name)) battle.MissingReference(field, $"no effect named '{name}'");
            return effects.GetValueOrDefault(name);
        }
        // All seven lookups run before the null test, so one load reports each unknown name.
        var (defend, death, heal, entry) = (Find("defend"), Find("death"), Find("heal"), Find("entry"));
        var (critical, super, weak) = (Find("critical"), Find("superEffective"), Find("notEffective"));
        // All or nothing: one unresolved name makes the whole set null.
        return defend != null && death != null && heal != null && entry != null && critical != null && super != null && weak != null
            ? new BattleEffects(defend, death, heal, entry, new HitFlourishes(critical, super, weak))
            : null;
    }
}
