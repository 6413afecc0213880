using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Builds the "BattleScene" scene: the arena with both model holders and their drivers, the battle units,
/// parties and state machine, each side's effects, the HUD and every battle canvas with its type, the
/// screen controller, the tutorial, the canvas manager and the battle's analytics. Entering it needs a current level in
/// <see cref="BattleSceneAssets.Levels"/> (else the fallback enemies) and a saved party with a monster.
/// </summary>
public static class BattleSceneBuilder
{
    /// <summary>Registers the builder under the battle's scene name.</summary>
    public static void Register(BattleSceneAssets assets) => SceneManager.Register(SceneCatalog.BattleName, () => Build(assets));

    public static void Build(BattleSceneAssets assets)
    {
        var level = assets.Levels.CurrentLevel;
        // Photos are shot when first shown: this battle's are shot now, behind the loading screen, not during its first turns.
        foreach (var monster in (level?.EnemyParty ?? assets.FallbackEnemies)?.EnemyMonsters.Concat(SaveData.Instance?.Party ?? []) ?? [])
            _ = monster.Base?.MonsterPhoto;
        BattleSceneArena.BuildScenery(ArenaLook.For(level));
        Wire(new BattleSettings { Name = assets.Settings.Name }, assets.FallbackEnemies, level == null ? Texts.Battle.Title : Texts.Common.LevelNumber(level.LevelID), assets);
    }

    /// <summary>
    /// Wires a battle the same way for the real scene and the headless one: both units and parties, the HUD, the state
    /// machine, the move panel and the bag, the screen controller and, last, the canvas manager. With
    /// <paramref name="assets"/> it also wires what only the real scene has — the turn ring, the models and their drivers,
    /// the effects, the speed, the party panel, the overlays (presentation, pause, win, lose), the keys, the sounds, the
    /// tutorial and the analytics; without, the blocked, win and lose screens the state machine switches to are bare canvases.
    /// <paramref name="statusPanelsOnly"/> (headless only) leaves out the battle screen but the two status panels the rules
    /// write to, so a benchmark can weigh the rules apart from the screen.
    /// </summary>
    internal static BattleSystem Wire(BattleSettings settings, EnemyPartyData? enemies, string title, BattleSceneAssets? assets, bool statusPanelsOnly = false)
    {
        var unitsRoot = new SceneObject("BattleUnits");
        var playerUnit = Unit(unitsRoot, "PlayerUnit", settings, isPlayer: true);
        var enemyUnit = Unit(unitsRoot, "EnemyUnit", settings, isPlayer: false);
        var partyHolder = new SceneObject("PlayerParty");
        partyHolder.AddComponent<MonsterParty>();
        var enemyHolder = new SceneObject("EnemyParty");
        var enemyParty = enemyHolder.AddComponent<EnemyParty>();
        enemyParty._enemyParty = enemies;
        if (assets != null) enemyParty._levelManifest = assets.Levels;

        var hud = statusPanelsOnly ? null : BattleSceneHud.Build(playerUnit, enemyUnit, title);
        (playerUnit.hud, enemyUnit.hud) = hud != null ? (hud.Player, hud.Enemy) : BattleSceneHud.StatusPanels(Ui.CreateCanvas("HUD"), playerUnit, enemyUnit);

        var system = new SceneObject("BattleSystem").AddComponent<BattleSystem>();
        system._battleSettings = settings;
        system.playerUnit = playerUnit;
        system.enemyUnit = enemyUnit;
        system.enemyParty = enemyParty;
        system.playerCritical = hud?.Critical ?? Hidden(new SceneObject("Critical"));
        // Where the turn is shown: the ring on the arena's floor, or a stand-in without an arena.
        system.turnFeedback = [assets != null ? BattleSceneArena.TurnRing() : new SceneObject("TurnMarker").Transform];
        system.partyHolder = partyHolder;
        system.enemyPartyHolder = enemyHolder;

        if (hud == null)
        {
            // Without the action panel, the player's turn still switches to its canvas type.
            foreach (var type in new[] { CanvasType.none, CanvasType.Battle_Block_Input, CanvasType.Battle_Win, CanvasType.Battle_Lose })
                new SceneObject(type.ToString()).AddComponent<CanvasController>().canvasType = type;
            var panels = new SceneObject("ScreenInfo").AddComponent<ScreenInfoUpate>();
            panels.playerMonsterStatus = playerUnit.hud;
            panels.EnemyMonsterStatus = enemyUnit.hud;
            new SceneObject("CanvasManager").AddComponent<CanvasManager>();
            return system;
        }

        BattleSpeed? speed = null;
        if (assets != null)
        {
            var drivers = BattleSceneModels.Holders(system, playerUnit, enemyUnit, hud.CameraFlash);
            var effects = BattleSceneEffects.Build(assets.Levels.CurrentLevel?.EnemyParty ?? assets.FallbackEnemies, assets, playerUnit, enemyUnit);
            speed = new SceneObject("BattleSpeed").AddComponent<BattleSpeed>();
            speed.authored = assets.Settings;
            speed.scene = settings;
            speed.drivers = [drivers.Player, drivers.Enemy];
            speed.effects = effects;
        }

        var controls = BattleSceneActions.ActionPanel();
        var party = assets != null ? BattleSceneActions.PartyCanvas() : null;
        var bag = BattleSceneActions.BagCanvas();
        SceneObject? rewards = null;
        if (assets != null)
        {
            BattleSceneOverlays.BlockCanvas();
            BattleSceneOverlays.PresentationCanvas(assets.Levels, enemyParty);
            var pause = BattleSceneOverlays.PauseCanvas(speed!, assets.Exit);
            controls.Pause.onClick.AddListener(pause.Menu.PauseBattle);
            var win = BattleSceneOverlays.WinCanvas(assets.Levels, assets.Exit, assets.CoinIcon, assets.GemIcon, assets.EggIcon);
            BattleSceneRewards.Wire(win, assets);
            BattleSceneOverlays.LoseCanvas(assets.Levels, assets.Exit);
            rewards = win.Rewards;

            var prompt = hud.Canvas.SceneObject.AddComponent<FaintSwapPrompt>();
            prompt.message = party!.Message;
            prompt.backButton = party.Back;
            var keys = hud.Canvas.SceneObject.AddComponent<BattleKeys>();
            keys.moveButtons = controls.Moves.Buttons;
            keys.defendButton = controls.Defend;
            keys.pauseMenu = pause.Menu;
            keys.backButtons = [bag.KeepItem, bag.Back, party.Back.GetComponent<Button>()!];
            keys.typeChart = BattleSceneOverlays.TypeChartCanvas();
        }
        else
        {
            foreach (var type in new[] { CanvasType.Battle_Block_Input, CanvasType.Battle_Win, CanvasType.Battle_Lose })
                new SceneObject(type.ToString()).AddComponent<CanvasController>().canvasType = type;
        }

        Screen(hud, controls, bag, rewards, assets?.Player);

        if (assets != null)
        {
            var sounds = new SceneObject("BattleSounds").AddComponent<BattleSounds>();
            sounds._effects = assets.SoundEffects;
            sounds._playerUnit = playerUnit;
            BattleSceneTutorial.Build(assets.Levels);
            new SceneObject("LevelAnalytics").AddComponent<LevelAnalyticsLog>()._levelDataManifest = assets.Levels;
        }
        // Created last: it registers every canvas above when it wakes.
        new SceneObject("CanvasManager").AddComponent<CanvasManager>();
        return system;
    }

    /// <summary>The screen controller wired to the HUD, the move slots, the bag panel and the reward screen.</summary>
    private static ScreenInfoUpate Screen(BattleSceneHud.Parts hud, BattleSceneActions.Controls controls, BattleSceneActions.BagPanel bag,
        SceneObject? rewards, PlayerData? player)
    {
        var screen = new SceneObject("ScreenInfo").AddComponent<ScreenInfoUpate>();
        screen.playerdata = player;
        screen.moveNames = controls.Moves.Names;
        screen.staminaCost = controls.Moves.Costs;
        screen.moveButtons = controls.Moves.Buttons;
        screen.physicalAttack = controls.Moves.Physical;
        screen.magicAttack = controls.Moves.Magical;
        screen.photos = hud.PartyPhotos;
        screen.inBattlePlayerPhoto = hud.Player._monsterPhoto;
        screen.inBattleEnemyPhoto = hud.Enemy._monsterPhoto;
        screen.bagItemTemplate = bag.EntryTemplate;
        screen.bagUIObject = bag.Entries;
        screen.playerMonsterStatus = hud.Player;
        screen.EnemyMonsterStatus = hud.Enemy;
        screen._rewardsScreen = rewards;
        return screen;
    }

    private static SceneObject Hidden(SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    private static BattleUnit Unit(SceneObject root, string name, BattleSettings settings, bool isPlayer)
    {
        var unit = new SceneObject(name, root.Transform).AddComponent<BattleUnit>();
        unit._battleSettings = settings;
        unit.isPlayerUnit = isPlayer;
        return unit;
    }
}
