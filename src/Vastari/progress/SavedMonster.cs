using System.Text.Json.Serialization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A monster as stored: the fields of <see cref="Monster"/> under their own names. The species is its
/// manifest id alone; moves are rebuilt by <see cref="Monster.Init"/> and not kept. A record without that id
/// does not match (it would otherwise read as the first species).
/// </summary>
internal sealed class SavedMonster
{
    [JsonPropertyName("baseID"), JsonRequired] public int BaseId { get; set; }
    [JsonPropertyName("_level")] public int Level { get; set; }
    [JsonPropertyName("_hasNewEvolution")] public bool HasNewEvolution { get; set; }
    [JsonPropertyName("Exp")] public int Exp { get; set; }
    [JsonPropertyName("ExpLastLevel")] public int ExpLastLevel { get; set; }
    [JsonPropertyName("ExpNextLevel")] public int ExpNextLevel { get; set; }
    [JsonPropertyName("HP")] public int HP { get; set; }
    [JsonPropertyName("Stamina")] public int Stamina { get; set; }
    [JsonPropertyName("_effect")] public float Effect { get; set; }

    public static SavedMonster From(Monster monster) => new()
    {
        BaseId = monster.baseID, Level = monster.Level, HasNewEvolution = monster.HasNewEvolution, Exp = monster.Exp,
        ExpLastLevel = monster.ExpLastLevel, ExpNextLevel = monster.ExpNextLevel, HP = monster.HP,
        Stamina = monster.Stamina, Effect = monster._effect,
    };

    /// <summary>
    /// A new record of <paramref name="species"/> carrying the stored values, brought into range with a
    /// warning naming <paramref name="key"/>: the level into 1 … <see cref="Monster.MaxLevel"/> (its thresholds
    /// then follow it), experience, hit points and stamina no lower than 0.
    /// </summary>
    public Monster ToMonster(MonsterBase species, string key)
    {
        var monster = new Monster
        {
            Base = species, baseID = BaseId, Level = Math.Clamp(Level, 1, Monster.MaxLevel), HasNewEvolution = HasNewEvolution,
            Exp = Math.Max(Exp, 0), ExpLastLevel = ExpLastLevel, ExpNextLevel = ExpNextLevel,
            HP = Math.Max(HP, 0), Stamina = Math.Max(Stamina, 0), _effect = float.IsFinite(Effect) ? Effect : 1f,
        };
        if (monster.Level != Level) monster.UpdateExpInfo();
        if (monster.Level != Level || monster.Exp != Exp || monster.HP != HP || monster.Stamina != Stamina || monster._effect != Effect)
            Log.Warning($"Saved value \"{key}\": {species.Name} had level {Level}, experience {Exp}, HP {HP}, stamina {Stamina}, " +
                                         $"effect {Effect}; loaded as {monster.Level}, {monster.Exp}, {monster.HP}, {monster.Stamina}, {monster._effect}.");
        return monster;
    }
}
