using System.Text.Json.Serialization;

namespace Vastari;

/// <summary>
/// A monster as stored: the fields of <see cref="Monster"/> under their own names. The species is its
/// manifest id alone; moves are rebuilt by <see cref="Monster.Init"/> and not kept.
/// </summary>
internal sealed class SavedMonster
{
    [JsonPropertyName("baseID")] public int BaseId { get; set; }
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

    /// <summary>A new record of <paramref name="species"/> carrying the stored values.</summary>
    public Monster ToMonster(MonsterBase species) => new()
    {
        Base = species, baseID = BaseId, Level = Level, HasNewEvolution = HasNewEvolution, Exp = Exp,
        ExpLastLevel = ExpLastLevel, ExpNextLevel = ExpNextLevel, HP = HP, Stamina = Stamina, _effect = Effect,
    };
}
