using Vastari;
using Vastari.Platform;

namespace Vastari.Bench.Battle;

/// <summary>
/// Three evenly matched monsters a side and the battle scene's wiring with every delay zero. The save
/// data lives in the boot scene, as in the game; the enemy party's records are re-initialised by every battle.
/// </summary>
internal sealed class BenchContent
{
    private readonly BattleSettings _settings = new() { staminaRecovery = 25, enemyDefenseMultiplier = 2 };
    private readonly List<Monster> _party;
    private readonly EnemyPartyData _enemies;

    public BenchContent()
    {
        var moves = new[]
        {
            Move("Chama", MonsterType.Fogo, AttackCategories.Magical, 60, 12),
            Move("Investida", MonsterType.Normal, AttackCategories.Physical, 40, 5),
            Move("Folha", MonsterType.Planta, AttackCategories.Physical, 55, 10),
        };
        var fire = Species("Brasa", MonsterType.Fogo, moves);
        var plant = Species("Broto", MonsterType.Planta, moves);
        var ice = Species("Geada", MonsterType.Gelo, moves);
        _party = [new() { Base = fire, Level = 12 }, new() { Base = plant, Level = 12 }, new() { Base = ice, Level = 12 }];
        _enemies = new EnemyPartyData
        {
            Name = "BenchEnemies",
            _enemyMonsters = [new() { Base = ice, Level = 12 }, new() { Base = fire, Level = 12 }, new() { Base = plant, Level = 12 }],
        };
    }

    public void BuildBoot() => new SceneObject("SaveData").AddComponent<SaveData>()._party = _party;

    public void BuildScene(Action<BattleState> ended, bool wholeScreen)
    {
        // Fresh records every battle: a win shares experience into the party, and levelled-up monsters would make later battles shorter.
        SaveData.Instance!._party = _party.Select(m => new Monster { Base = m.Base, Level = m.Level }).ToList();
        HeadlessBattleScene.Build(_settings, _enemies, wholeScreen);
        new SceneObject("Pilot").AddComponent<BenchPilot>().ended = ended;
    }

    private static MoveBase Move(string name, MonsterType type, AttackCategories category, int power, int cost) =>
        new() { name = name, type = type, categorie = category, damage = power, staminaCost = cost };

    private static MonsterBase Species(string name, MonsterType type, MoveBase[] moves)
    {
        var species = new MonsterBase
        {
            _monsterName = name, type1 = type, maxHp = 60, maxStamina = 45, attack = 55, defense = 50,
            mgAttack = 60, mgDefense = 50, speed = 50, expYield = 64,
        };
        foreach (var move in moves) species.learnableMoves.Add(new LearnableMoves { moveBase = move, level = 1 });
        return species;
    }
}
