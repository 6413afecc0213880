using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle scene's logic without its 3D presentation: the canvases the state machine switches to, the
/// canvas manager, the screen controller, both units, both parties and the state machine, with the whole
/// battle screen (status panels, party row, floating numbers, action panel and bag) or with the two status
/// panels alone, which is all the rules write to. For headless battle runs: tests, the throughput
/// benchmark and the balance tool.
/// </summary>
internal static class HeadlessBattleScene
{
    /// <summary>Builds the scene objects; the save data with the party must already exist.</summary>
    public static BattleSystem Build(BattleSettings settings, EnemyPartyData enemies, bool wholeScreen = true)
    {
        var canvases = new SceneObject("Canvases");
        // Without the action panel, the player's turn still switches to its canvas type.
        CanvasType[] empty = wholeScreen
            ? [CanvasType.Battle_Block_Input, CanvasType.Battle_Win, CanvasType.Battle_Lose]
            : [CanvasType.none, CanvasType.Battle_Block_Input, CanvasType.Battle_Win, CanvasType.Battle_Lose];
        foreach (var type in empty)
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
        if (wholeScreen) WholeScreen(playerUnit, enemyUnit);
        else StatusPanels(playerUnit, enemyUnit);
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

    private static void WholeScreen(BattleUnit playerUnit, BattleUnit enemyUnit)
    {
        var hud = BattleSceneHud.Build(playerUnit, enemyUnit, Texts.Battle.Title);
        playerUnit.hud = hud.Player;
        enemyUnit.hud = hud.Enemy;
        BattleSceneBuilder.Screen(hud, BattleSceneActions.ActionPanel(), BattleSceneActions.BagCanvas(), null, null);
    }

    private static void StatusPanels(BattleUnit playerUnit, BattleUnit enemyUnit)
    {
        (playerUnit.hud, enemyUnit.hud) = BattleSceneHud.StatusPanels(Ui.CreateCanvas("HUD"), playerUnit, enemyUnit);
        var screen = new SceneObject("ScreenInfo").AddComponent<ScreenInfoUpate>();
        screen.playerMonsterStatus = playerUnit.hud;
        screen.EnemyMonsterStatus = enemyUnit.hud;
    }

    private static BattleUnit Unit(string name, BattleSettings settings, bool isPlayer)
    {
        var unit = new SceneObject(name).AddComponent<BattleUnit>();
        unit._battleSettings = settings;
        unit.isPlayerUnit = isPlayer;
        return unit;
    }
}
