using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle scene's logic without its 3D presentation: the canvases the state machine switches to, the
/// canvas manager, the scene's own status panels, action panel and bag wired to the screen controller,
/// both units, both parties and the state machine. For headless battle runs: tests, the throughput
/// benchmark and the balance tool.
/// </summary>
internal static class HeadlessBattleScene
{
    /// <summary>Builds the scene objects; the save data with the party must already exist.</summary>
    public static BattleSystem Build(BattleSettings settings, EnemyPartyData enemies)
    {
        var canvases = new SceneObject("Canvases");
        foreach (var type in new[] { CanvasType.Battle_Block_Input, CanvasType.Battle_Win, CanvasType.Battle_Lose })
            new SceneObject(type.ToString(), canvases.Transform).AddComponent<CanvasController>().canvasType = type;
        new SceneObject("CanvasManager").AddComponent<CanvasManager>();

        var partyHolder = new SceneObject("Party");
        partyHolder.AddComponent<MonsterParty>();
        var enemyHolder = new SceneObject("Enemies");
        var enemyParty = enemyHolder.AddComponent<EnemyParty>();
        enemyParty._enemyParty = enemies;
        var critical = new SceneObject("Critical");
        critical.SetActive(false);

        var systemObject = new SceneObject("BattleSystem");
        var playerUnit = Unit("PlayerUnit", settings, isPlayer: true);
        var enemyUnit = Unit("EnemyUnit", settings, isPlayer: false);
        var hud = BattleSceneHud.Build(playerUnit, enemyUnit, "Batalha");
        playerUnit.hud = hud.Player;
        enemyUnit.hud = hud.Enemy;
        BattleSceneBuilder.Screen(hud, BattleSceneActions.ActionPanel(), BattleSceneActions.BagCanvas(), null, null);
        var system = systemObject.AddComponent<BattleSystem>();
        system._battleSettings = settings;
        system.playerUnit = playerUnit;
        system.enemyUnit = enemyUnit;
        system.enemyParty = enemyParty;
        system.playerCritical = critical;
        system.turnFeedback = [new SceneObject("MovePanel").Transform];
        system.partyHolder = partyHolder;
        system.enemyPartyHolder = enemyHolder;
        return system;
    }

    private static BattleUnit Unit(string name, BattleSettings settings, bool isPlayer)
    {
        var unit = new SceneObject(name).AddComponent<BattleUnit>();
        unit._battleSettings = settings;
        unit.isPlayerUnit = isPlayer;
        return unit;
    }
}
