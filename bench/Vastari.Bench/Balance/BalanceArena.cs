using Vastari.Platform;

namespace Vastari.Bench.Balance;

/// <summary>
/// One headless battle scene wired like the game's (save data with the party, canvases, screen
/// controller, both units with their panels, both parties, the state machine), played to its end by
/// <see cref="BalancePolicy"/>. The waits are one frame each: the rules do not depend on them.
/// </summary>
internal static class BalanceArena
{
    private const int MaxFrames = 20_000;

    /// <summary>Plays one battle; the party records are the caller's fresh copies.</summary>
    public static (bool Won, int Actions) Play(List<Monster> party, EnemyPartyData enemies, BattleSettings tuning, int seed)
    {
        var settings = new BattleSettings
        {
            Name = tuning.Name, presentationTime = 0f, actionDelay = 0f, playerDeadDelay = 0f, EndScreenDelay = 0f,
            staminaRecovery = tuning.staminaRecovery, enemyDefenseMultiplier = tuning.enemyDefenseMultiplier,
        };
        using var host = TestHost.Start(seed);
        host.LoadScene("BattleScene", () => Build(settings, party, enemies));
        var policy = new BalancePolicy();
        BattleEvents.OnChangeTurn += policy.TurnChanged;
        try
        {
            var system = BattleSystem.Instance!;
            for (var frame = 0; frame < MaxFrames && system.State is not (BattleState.WON or BattleState.LOST); frame++)
            {
                policy.Act(system);
                host.Step();
            }
            return (system.State == BattleState.WON, policy.Actions);
        }
        finally
        {
            BattleEvents.OnChangeTurn -= policy.TurnChanged;
        }
    }

    private static void Build(BattleSettings settings, List<Monster> party, EnemyPartyData enemies)
    {
        var save = new SceneObject("SaveData").AddComponent<SaveData>();
        save._party = party;
        var canvases = new SceneObject("Canvases");
        foreach (var type in new[] { CanvasType.none, CanvasType.Battle_Block_Input, CanvasType.Battle_Win, CanvasType.Battle_Lose })
            new SceneObject(type.ToString(), canvases.Transform).AddComponent<CanvasController>().canvasType = type;
        new SceneObject("CanvasManager").AddComponent<CanvasManager>();
        new SceneObject("ScreenInfo").AddComponent<ScreenInfoUpate>();
        var partyHolder = new SceneObject("Party");
        partyHolder.AddComponent<MonsterParty>();
        var enemyHolder = new SceneObject("Enemies");
        var enemyParty = enemyHolder.AddComponent<EnemyParty>();
        enemyParty._enemyParty = enemies;
        var critical = new SceneObject("Critical");
        critical.SetActive(false);
        var system = new SceneObject("BattleSystem").AddComponent<BattleSystem>();
        system._battleSettings = settings;
        system.playerUnit = Unit("PlayerUnit", settings, isPlayer: true);
        system.enemyUnit = Unit("EnemyUnit", settings, isPlayer: false);
        system.enemyParty = enemyParty;
        system.playerCritical = critical;
        system.turnFeedback = [new SceneObject("MovePanel").Transform];
        system.partyHolder = partyHolder;
        system.enemyPartyHolder = enemyHolder;
    }

    private static BattleUnit Unit(string name, BattleSettings settings, bool isPlayer)
    {
        var unit = new SceneObject(name).AddComponent<BattleUnit>();
        unit._battleSettings = settings;
        unit.isPlayerUnit = isPlayer;
        unit.hud = new SceneObject(name + "HUD", unit.Transform).AddComponent<BattleHUD>();
        return unit;
    }
}
