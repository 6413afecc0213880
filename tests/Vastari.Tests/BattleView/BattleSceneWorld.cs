using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.BattleView;

/// <summary>
/// The real battle scene built headless: a boot scene keeps the save data (party and bag on a fresh
/// store), then the battle scene is loaded for the current level. Species get photos and battle models;
/// moves get effects. Dispose to tear the host and the store down.
/// </summary>
internal sealed class BattleSceneWorld : IDisposable
{
    public const float ActionDelay = 0.2f;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vastari-battle-" + Guid.NewGuid().ToString("N"));

    private BattleSceneWorld(List<Monster> party, List<Monster> enemies, List<Item> bag, int seed)
    {
        KeyValueStore.OpenCurrent(_folder);
        Host = TestHost.Start(seed);
        Recorders = Host.Recorders;
        foreach (var m in party.Concat(enemies)) Dress(m.Base, Effects);
        var species = party.Concat(enemies).Select(m => m.Base).Distinct().ToList();
        Level = new LevelData { Name = "Nivel1", _levelID = 1, _gemReward = 5, _eggReward = 1, _enemyParty = new EnemyPartyData { Name = "Inimigos1", _enemyMonsters = enemies } };
        Next = new LevelData { Name = "Nivel2", _levelID = 2, locked = true, _enemyParty = new EnemyPartyData { Name = "Inimigos2", _enemyMonsters = enemies } };
        Levels = new LevelDataManifest { Name = "Levels", _levelDataList = [Level, Next] };
        Levels.OnLoaded();
        Levels.UpdateLevel(Level);
        Player = new PlayerData { Name = "Player", _leveldataManifest = Levels };
        Settings = new BattleSettings { Name = "BattleSettings", presentationTime = 0.5f, actionDelay = ActionDelay, playerDeadDelay = 0.3f, EndScreenDelay = 0.4f, staminaRecovery = 25 };

        Host.LoadScene(SceneCatalog.BootName, () =>
        {
            var save = new SceneObject("SaveData").AddComponent<SaveData>();
            save.playerData = Player;
            save.monsterManifest = new MonsterManifest { Name = "Monsters", allBaseMonsters = species };
            save.itensManifest = new ItensBaseManifest { Name = "Items", allItensBase = bag.Select(i => i.Base).ToList() };
            save._party = party;
            save._bag = bag;
        });
        SceneManager.Register(SceneCatalog.LoadingName, () => { });
        SceneManager.Register(SceneCatalog.LobbyName, () => { });
        BattleSceneBuilder.Register(new BattleSceneAssets
        {
            Levels = Levels, Settings = Settings, Player = Player, Effects = Effects,
            SideEffects = new BattleEffects(Effect("Defend"), Effect("Death"), Effect("Heal"), Effect("Entry"), new HitFlourishes(Effect("Critical"), Effect("Super"), Effect("Weak"))),
        });
        Log.ClearHistory();
        SceneManager.LoadScene(SceneCatalog.BattleName);
        // The switch happens at the end of this frame; the scene's components start in the next.
        Host.Step(2);
    }

    public TestHost Host { get; }
    public Dictionary<string, EffectDefinition> Effects { get; } = new();
    public ServiceRecorders Recorders { get; }
    public LevelData Level { get; }
    public LevelData Next { get; }
    public LevelDataManifest Levels { get; }
    public PlayerData Player { get; }
    public BattleSettings Settings { get; }
    public BattleSystem System => BattleSystem.Instance!;
    public SaveData Save => SaveData.Instance!;
    public ScreenInfoUpate Screen => ScreenInfoUpate.Instance!;
    public CanvasType? Shown => CanvasManager.Instance!.LastActiveCanvas is { } c && c.SceneObject.ActiveSelf ? c.canvasType : null;

    public static BattleSceneWorld Start(List<Monster> party, List<Monster> enemies, List<Item>? bag = null, int seed = 3) =>
        new(party, enemies, bag ?? new List<Item>(), seed);

    /// <summary>Steps until the player's turn has begun, and one frame more: the panel's buttons start and check stamina after being shown.</summary>
    public void UntilPlayerTurn()
    {
        StepUntil(() => Shown == CanvasType.none && System.State == BattleState.PLAYERTURN, "the player's turn");
        Host.Step();
    }

    public void StepUntil(Func<bool> condition, string what, int maxFrames = 3_000)
    {
        if (!Host.StepUntil(condition, maxFrames)) throw new Xunit.Sdk.XunitException($"Timed out waiting for {what} (state {System.State}, canvas {Shown}).");
    }

    /// <summary>Presses and releases a key, a frame each.</summary>
    public void Press(Key key)
    {
        InputInjector.PressKey(key);
        Host.Step();
        InputInjector.ReleaseKey(key);
        Host.Step();
    }

    /// <summary>Clicks a button through the pointer routing.</summary>
    public bool Click(string name) => Host.Click(name);

    public T Get<T>(string name) where T : class => Host.Get(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}.");

    public void Dispose()
    {
        Host.Dispose();
        Levels.OnUnloaded();
        KeyValueStore.CloseCurrent();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Gives a species a photo and a battle model, and its moves an effect (projectiles fly at 8 and explode), when they have none.</summary>
    private static void Dress(MonsterBase species, Dictionary<string, EffectDefinition> effects)
    {
        species._photo ??= Sprite.FromPixels(species.Name + "Photo", new byte[16], 2, 2);
        species._model ??= BattleModels.Template(species.Name + "Model");
        foreach (var move in species.learnableMoves.Select(l => l.moveBase).Where(m => m.particle == null))
        {
            var effect = new EffectDefinition("Fx" + move.Name, [new ParticleEmitter { Count = 3 }], move.isProjectile ? 8f : 0f);
            if (move.isProjectile) effect.Explosion = Effect("Explosion");
            effects[effect.Name] = effect;
            move.particle = effect.Template;
        }
    }

    private static EffectDefinition Effect(string name) => new(name, [new ParticleEmitter { Count = 5 }], 0f);
}
