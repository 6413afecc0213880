using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Progress;

/// <summary>Small content for the progress tests: species of distinct types, item definitions, levels and egg pools.</summary>
internal static class ProgressContent
{
    public static MonsterBase Fire(string name = "Brasa", int evolveLevel = 16, MonsterBase? next = null) =>
        Species(name, type1: MonsterType.Fogo, evolveLevel: evolveLevel, nextPhase: next);

    public static MonsterBase Plant(string name = "Broto") => Species(name, type1: MonsterType.Planta);

    public static MonsterBase Ice(string name = "Floco") => Species(name, type1: MonsterType.Gelo);

    public static MonsterBase Bird(string name = "Pena") => Species(name, type1: MonsterType.Voador);

    /// <summary>An item definition whose asset name is <paramref name="assetName"/> (default: the item name).</summary>
    public static ItemBase Definition(string name = "Poção", string? assetName = null, ItemType type = ItemType.heal)
    {
        var definition = new ItemBase { _itemName = name, type = type, _value = 20, _price = 50 };
        ((DataAsset)definition).Name = assetName ?? name;
        return definition;
    }

    public static Item Entry(ItemBase definition, int quantity = 1, ItemGroup group = ItemGroup.InBattle) =>
        new() { Base = definition, Group = group, Quantity = quantity };

    /// <summary>A level with one enemy per given level (species <paramref name="enemy"/>), loaded as the content loader would.</summary>
    public static LevelData Level(int id, int[] enemyLevels, bool boss = false, int bossBonus = 0, int gems = 0, int eggs = 0,
        bool locked = true, MonsterBase? enemy = null)
    {
        var species = enemy ?? Plant("Inimigo");
        var level = new LevelData
        {
            Name = $"Level{id}", _levelID = id, _bossLevel = boss, _coinBonusBoss = bossBonus, _gemReward = gems, _eggReward = eggs,
            locked = locked,
            _enemyParty = new EnemyPartyData { Name = $"Enemies{id}", _enemyMonsters = enemyLevels.Select(l => Monster(species, l, init: false)).ToList() },
        };
        level.OnLoaded();
        return level;
    }

    /// <summary>A pool of level-<paramref name="level"/> hatchlings, one per species.</summary>
    public static EggData Pool(string name, int level, params MonsterBase[] species) =>
        new() { Name = name, _monsterBase = species.Select(s => Monster(s, level)).ToList() };
}
