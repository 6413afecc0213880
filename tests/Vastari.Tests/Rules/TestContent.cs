/*
 * Builds in-memory species, moves, items and monsters so that rule tests need no content files.
 * Parameters have defaults, so a test names just the values it depends on. The usual path is
 * MoveDef into Species, then Species into Monster, which runs Init unless told otherwise.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Rules;

/// <summary>Tiny builders for species, moves, items and monsters, shared by the rules and battle tests.</summary>
internal static class TestContent
{
    public static MoveBase MoveDef(string name = "Golpe", int power = 40, int cost = 5,
        AttackCategories category = AttackCategories.Physical, MonsterType type = MonsterType.Normal) =>
        Named(new MoveBase { name = name, damage = power, staminaCost = cost, categorie = category, type = type }, name);

    public static MonsterBase Species(string name = "Brasa", int maxHp = 45, int maxStamina = 40, int attack = 49,
        int defense = 49, int mgAttack = 65, int mgDefense = 65, int speed = 45, int expYield = 64,
        MonsterType type1 = MonsterType.Fogo, int evolveLevel = 16, MonsterBase? nextPhase = null,
        params (MoveBase move, int level)[] moves)
    {
        // The species gets its asset name and its display name from the same argument, without
        // going through Named.
        var species = new MonsterBase
        {
            Name = name, _monsterName = name, maxHp = maxHp, maxStamina = maxStamina, attack = attack,
            defense = defense, mgAttack = mgAttack, mgDefense = mgDefense, speed = speed, expYield = expYield,
            type1 = type1, _evolveLevel = evolveLevel, nextPhase = nextPhase,
        };
        // Entries keep the order the caller gave, and Init builds a monster's moves in that order.
        foreach (var (move, level) in moves) species.learnableMoves.Add(new LearnableMoves { moveBase = move, level = level });
        return species;
    }

    /// <summary>
    /// With init false the monster has just its species and level. That is enough to read derived
    /// stats, but HP, moves and thresholds have not been filled.
    /// </summary>
    public static Monster Monster(MonsterBase species, int level, bool init = true)
    {
        var monster = new Monster { Base = species, Level = level };
        if (init) monster.Init();
        return monster;
    }

    public static Item Item(ItemType type, int value, string name = "Poção", int quantity = 1) =>
        new() { Base = Named(new ItemBase { _itemName = name, type = type, _value = value }, name), Group = ItemGroup.InBattle, Quantity = quantity };

    // Moves and items hide the asset name behind their display name; the asset name is set as a DataAsset.
    private static T Named<T>(T asset, string assetName) where T : DataAsset
    {
        ((DataAsset)asset).Name = assetName;
        // Handing back the same object under its own type lets the builders wrap an object
        // initializer in a single expression.
        return asset;
    }
}
