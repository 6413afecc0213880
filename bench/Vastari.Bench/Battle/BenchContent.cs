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

    public void BuildScene(Action<BattleState> ended)
    {
        var canvases = new SceneObject("Canvases");
        foreach (var type in new[] { CanvasType.none, CanvasType.Battle_Block_Input, CanvasType.Battle_Win, CanvasType.Battle_Lose })
            new SceneObject(type.ToString(), canvases.Transform).AddComponent<CanvasController>().canvasType = type;
        new SceneObject("CanvasManager").AddComponent<CanvasManager>();
        new SceneObject("ScreenInfo").AddComponent<ScreenInfoUpate>();

        var partyHolder = new SceneObject("Party");
        partyHolder.AddComponent<MonsterParty>();
        var enemyHolder = new SceneObject("Enemies");
        var enemyParty = enemyHolder.AddComponent<EnemyParty>();
        enemyParty._enemyParty = _enemies;
        var critical = new SceneObject("Critical");
        critical.SetActive(false);

        var system = new SceneObject("BattleSystem").AddComponent<BattleSystem>();
        system._battleSettings = _settings;
        system.playerUnit = Unit("PlayerUnit", true);
        system.enemyUnit = Unit("EnemyUnit", false);
        system.enemyParty = enemyParty;
        system.playerCritical = critical;
        system.turnFeedback = [new SceneObject("MovePanel").Transform];
        system.partyHolder = partyHolder;
        system.enemyPartyHolder = enemyHolder;
        new SceneObject("Pilot").AddComponent<BenchPilot>().ended = ended;
    }

    private BattleUnit Unit(string name, bool isPlayer)
    {
        var obj = new SceneObject(name);
        var unit = obj.AddComponent<BattleUnit>();
        unit._battleSettings = _settings;
        unit.isPlayerUnit = isPlayer;
        unit.hud = new SceneObject(name + "HUD", obj.Transform).AddComponent<BattleHUD>();
        return unit;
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
