using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Progress;

/// <summary>
/// A headless boot scene holding the save data, wired to the manifests and a wallet, on a fresh store,
/// with favourite announcements recorded (the test host records analytics). <see cref="Relaunch"/> starts the next launch:
/// a new host, a new <see cref="SaveData"/> and <see cref="PlayerData"/>, the same store file.
/// </summary>
internal sealed class ProgressWorld : IDisposable
{
    private readonly int _seed;

    private ProgressWorld(MonsterManifest monsters, ItensBaseManifest items, LevelDataManifest levels, int seed)
    {
        (Monsters, Items, Levels, _seed) = (monsters, items, levels, seed);
        MonstersEvents.OnChangeFavoriteMonster += RecordFavorite;
        Levels.OnLoaded();
        Launch();
    }

    public TempStore Store { get; } = new();
    /// <summary>The reports sent during this launch, one line each ("custom MatchWin Arena=3").</summary>
    public List<string> Analytics => Host.Recorders.Analytics.Lines.ToList();
    public TestHost Host { get; private set; } = null!;
    public MonsterManifest Monsters { get; }
    public ItensBaseManifest Items { get; }
    public LevelDataManifest Levels { get; }
    public PlayerData Player { get; private set; } = null!;
    public SaveData Save => SaveData.Instance!;
    public List<string> Favorites { get; } = new();

    public static ProgressWorld Start(IEnumerable<MonsterBase> species, IEnumerable<ItemBase>? items = null,
        IEnumerable<LevelData>? levels = null, int seed = 1) =>
        new(new MonsterManifest { Name = "Monsters", allBaseMonsters = species.ToList() },
            new ItensBaseManifest { Name = "Items", allItensBase = items?.ToList() ?? new List<ItemBase>() },
            new LevelDataManifest { Name = "Levels", _levelDataList = levels?.ToList() ?? new List<LevelData>() }, seed);

    /// <summary>Closes this launch and starts the next on the same store file, loading as the boot step does.</summary>
    public void Relaunch()
    {
        Host.Dispose();
        Store.Reopen();
        Launch();
        if (Store.Store.HasKey(SaveKeys.MonstersCollection)) Save.LoadGameSaved();
        Save.UpdateBag();
    }

    public void Dispose()
    {
        Host.Dispose();
        Levels.OnUnloaded();
        MonstersEvents.OnChangeFavoriteMonster -= RecordFavorite;
        Store.Dispose();
    }

    private void Launch()
    {
        Player = new PlayerData { Name = "Player", _leveldataManifest = Levels, _allMonsters = Monsters };
        Host = TestHost.Start(_seed);
        Log.ClearHistory();
        Host.LoadScene(SceneCatalog.BootName, () =>
        {
            var save = new SceneObject("SaveData").AddComponent<SaveData>();
            save.playerData = Player;
            save.monsterManifest = Monsters;
            save.itensManifest = Items;
        });
    }

    private void RecordFavorite(Monster monster, bool show) => Favorites.Add($"{monster.Base.Name} {show}");
}
