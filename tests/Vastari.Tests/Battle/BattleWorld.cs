using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Battle;

/// <summary>
/// A headless battle scene built the way the battle scene wires itself: save data with the party and the
/// bag, canvases for the input block and the end screens, the screen controller, both units with their
/// panels, both parties and the state machine. Dispose it to tear the host down.
/// </summary>
internal sealed class BattleWorld : IDisposable
{
    public const float ActionDelay = 0.1f;
    public const float PresentationTime = 0.5f;
    public const float PlayerDeadDelay = 0.2f;
    public const float EndScreenDelay = 0.3f;

    // The save data writes the bag and the won experience through to the store, as in the game.
    private readonly Progress.TempStore _store = new();

    private BattleWorld(TestHost host, int seed) => (Host, Seed) = (host, seed);

    public TestHost Host { get; }
    public int Seed { get; }
    public BattleSettings Settings { get; } = new()
    {
        presentationTime = PresentationTime, actionDelay = ActionDelay, playerDeadDelay = PlayerDeadDelay,
        EndScreenDelay = EndScreenDelay, staminaRecovery = 25, enemyDefenseMultiplier = 2,
    };
    public BattleSystem System => BattleSystem.Instance!;
    public BattleUnit PlayerUnit => System.playerUnit;
    public BattleUnit EnemyUnit => System.enemyUnit;
    public SaveData Save => SaveData.Instance!;
    public CanvasType? Shown => CanvasManager.Instance!.LastActiveCanvas?.canvasType;
    public bool CriticalShown => System.playerCritical.ActiveSelf;
    public ScreenInfoUpate Screen => ScreenInfoUpate.Instance!;

    /// <summary>Builds the scene and wakes it; nothing has run yet (the presentation wait is ahead).</summary>
    public static BattleWorld Start(List<Monster> party, List<Monster> enemies, List<Item>? bag = null, int seed = 7,
        Action<BattleSettings>? tune = null)
    {
        var world = new BattleWorld(TestHost.Start(seed), seed);
        Log.ClearHistory();
        tune?.Invoke(world.Settings);
        var enemyData = new EnemyPartyData { Name = "TestEnemies", _enemyMonsters = enemies };
        // Distinct photos, so the panels and photo slots show whose photo they hold.
        foreach (var m in party.Concat(enemies)) m.Base._photo ??= Sprite.FromPixels(m.Base.Name + "Photo", new byte[4], 1, 1);
        world.Host.LoadScene(SceneCatalog.BattleName, () => Build(world.Settings, party, enemyData, bag ?? new List<Item>()));
        SceneManager.Register(SceneCatalog.LoadingName, () => { });
        SceneManager.Register(SceneCatalog.LobbyName, () => { });
        return world;
    }

    internal static void Build(BattleSettings settings, List<Monster> party, EnemyPartyData enemies, List<Item> bag)
    {
        var save = new SceneObject("SaveData").AddComponent<SaveData>();
        save._party = party;
        save._bag = bag;

        HeadlessBattleScene.Build(settings, enemies);
    }

    /// <summary>Steps until <paramref name="condition"/> holds; fails the test if it never does.</summary>
    public void StepUntil(Func<bool> condition, string what, int maxFrames = 5_000)
    {
        if (!Host.StepUntil(condition, maxFrames)) throw new Xunit.Sdk.XunitException($"Timed out waiting for {what} (state {System.State}).");
    }

    public void Dispose()
    {
        Host.Dispose();
        _store.Dispose();
    }
}
