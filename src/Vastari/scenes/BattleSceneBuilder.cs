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
    public const string SceneName = "BattleScene";

    /// <summary>Registers the builder under "BattleScene".</summary>
    public static void Register(BattleSceneAssets assets) => SceneManager.Register(SceneName, () => Build(assets));

    public static void Build(BattleSceneAssets assets)
    {
        var settings = new BattleSettings { Name = assets.Settings.Name };
        var level = assets.Levels.CurrentLevel;
        // Photos are shot when first shown: this battle's are shot now, behind the loading screen, not during its first turns.
        foreach (var monster in (level?.EnemyParty ?? assets.FallbackEnemies)?.EnemyMonsters.Concat(SaveData.Instance?.Party ?? []) ?? [])
            _ = monster.Base?.MonsterPhoto;
        BattleSceneArena.BuildScenery(ArenaLook.For(level));

        var unitsRoot = new SceneObject("BattleUnits");
        var playerUnit = Unit(unitsRoot, "PlayerUnit", settings, isPlayer: true);
        var enemyUnit = Unit(unitsRoot, "EnemyUnit", settings, isPlayer: false);
        var partyHolder = new SceneObject("PlayerParty");
        partyHolder.AddComponent<MonsterParty>();
        var enemyHolder = new SceneObject("EnemyParty");
        var enemyParty = enemyHolder.AddComponent<EnemyParty>();
        enemyParty._enemyParty = assets.FallbackEnemies;
        enemyParty._levelManifest = assets.Levels;

        var hud = BattleSceneHud.Build(playerUnit, enemyUnit, level == null ? Texts.Battle.Title : Texts.Common.LevelNumber(level.LevelID));
        playerUnit.hud = hud.Player;
        enemyUnit.hud = hud.Enemy;

        var system = new SceneObject("BattleSystem").AddComponent<BattleSystem>();
        system._battleSettings = settings;
        system.playerUnit = playerUnit;
        system.enemyUnit = enemyUnit;
        system.enemyParty = enemyParty;
        system.playerCritical = hud.Critical;
        system.turnFeedback = [BattleSceneArena.TurnRing()];
        system.partyHolder = partyHolder;
        system.enemyPartyHolder = enemyHolder;

        var drivers = BattleSceneModels.Holders(system, playerUnit, enemyUnit, hud.CameraFlash);
        var effects = BattleSceneEffects.Build(level?.EnemyParty ?? assets.FallbackEnemies, assets);

        var speed = new SceneObject("BattleSpeed").AddComponent<BattleSpeed>();
        speed.authored = assets.Settings;
        speed.scene = settings;
        speed.drivers = [drivers.Player, drivers.Enemy];
        speed.effects = effects;

        var controls = BattleSceneActions.ActionPanel();
        var party = BattleSceneActions.PartyCanvas();
        var bag = BattleSceneActions.BagCanvas();
        BattleSceneOverlays.BlockCanvas();
        BattleSceneOverlays.PresentationCanvas(assets.Levels, enemyParty);
        var pause = BattleSceneOverlays.PauseCanvas(speed, assets.Exit);
        controls.Pause.onClick.AddListener(pause.Menu.PauseBattle);
        var win = BattleSceneOverlays.WinCanvas(assets.Levels, assets.Exit, assets.CoinIcon, assets.GemIcon, assets.EggIcon);
        BattleSceneRewards.Wire(win, assets);
        BattleSceneOverlays.LoseCanvas(assets.Levels, assets.Exit);

        var prompt = hud.Canvas.SceneObject.AddComponent<FaintSwapPrompt>();
        prompt.message = party.Message;
        prompt.backButton = party.Back;
        var keys = hud.Canvas.SceneObject.AddComponent<BattleKeys>();
        keys.moveButtons = controls.Moves.Buttons;
        keys.defendButton = controls.Defend;
        keys.pauseMenu = pause.Menu;

        Screen(hud, controls, bag, win.Rewards, assets.Player);

        var sounds = new SceneObject("BattleSounds").AddComponent<BattleSounds>();
        sounds._effects = assets.SoundEffects;
        sounds._playerUnit = playerUnit;

        BattleSceneTutorial.Build(assets.Levels);
        new SceneObject("LevelAnalytics").AddComponent<LevelAnalyticsLog>()._levelDataManifest = assets.Levels;
        // Created last: it registers every canvas above when it wakes.
        new SceneObject("CanvasManager").AddComponent<CanvasManager>();
    }

    /// <summary>The screen controller wired to the HUD, the move slots, the bag panel and the reward screen.</summary>
    internal static ScreenInfoUpate Screen(BattleSceneHud.Parts hud, BattleSceneActions.Controls controls, BattleSceneActions.BagPanel bag,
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

    private static BattleUnit Unit(SceneObject root, string name, BattleSettings settings, bool isPlayer)
    {
        var unit = new SceneObject(name, root.Transform).AddComponent<BattleUnit>();
        unit._battleSettings = settings;
        unit.isPlayerUnit = isPlayer;
        return unit;
    }
}
