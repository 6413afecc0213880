using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A battle to try without a saved game (for demos and scripted runs): the first egg's starters at level 7
/// with a few items fight one level. It runs on a scratch save store of its own, so saved progress is never
/// touched.
/// </summary>
public static class BattleSceneSandbox
{
    private const int PartyLevel = 7;

    /// <summary>The sandbox has no lobby: leaving the battle ends it.</summary>
    internal static readonly BattleExit Exit = new(Texts.Common.Leave, Texts.Common.Leave, End);

    /// <summary>The start of the name of each run's own scratch folder, in the temporary folder.</summary>
    public const string ScratchPrefix = "vastari-battle-sandbox-";

    /// <summary>
    /// Starts loading the content on a worker, as the game's launch does; once <see cref="GameLaunch.Show"/> has put
    /// up the loading screen and the content is in, that screen goes on into the battle of level <paramref name="levelId"/>.
    /// </summary>
    public static GameLaunch LoadInBackground(int levelId, string? contentFolder = null) =>
        GameLaunch.InBackground(contentFolder, load => Begin(load, levelId),
            content => content.LevelManifest.AllLevels.FirstOrDefault(l => l.LevelID == levelId)?.SoundTheme);

    /// <summary>
    /// Opens the scratch store, makes level <paramref name="levelId"/> current, registers the battle, puts the save
    /// data with the starters and the sound controller in the active scene and asks for the battle through the loading screen;
    /// throws <see cref="LaunchRefusedException"/> when the content has problems or no such level.
    /// </summary>
    internal static GameRun Begin(ContentLoad load, int levelId)
    {
        GameBoot.Accept(load);
        var content = load.Content;
        var level = content.LevelManifest.AllLevels.FirstOrDefault(l => l.LevelID == levelId);
        if (level == null)
            throw new LaunchRefusedException(RefusalKind.BrokenContent, Texts.Launch.SandboxNoLevel(levelId),
                $"The battle cannot start: the content has no level {levelId}.");
        // A new store in a folder of this run's own, removed when the run ends: the sandbox's writes never reach a
        // saved game, and two sandboxes at once never touch each other's files.
        KeyValueStore.CloseCurrent();
        string scratch;
        try
        {
            scratch = Directory.CreateTempSubdirectory(ScratchPrefix).FullName;
            KeyValueStore.OpenCurrent(scratch);
        }
        catch (Exception e) when (e is StoreInUseException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchRefusedException(e is StoreInUseException ? RefusalKind.StoreInUse : RefusalKind.Failed,
                Texts.Launch.SandboxFolderInUse(Path.GetTempPath()),
                $"The battle cannot start: no scratch folder can be made in {Path.GetTempPath()} ({e.Message}).", e);
        }
        var run = new GameRun(content, scratch);
        content.LevelManifest.UpdateLevel(level);
        // The win and lose screens go back into the battle through the loading screen.
        SceneManager.Register(SceneCatalog.LoadingName, LoadingSceneBuilder.Build);
        BattleSceneBuilder.Register(BattleSceneContent.Assets(content, Exit));
        ContentDressing.Dress(content);
        var save = new SceneObject("SaveData").AddComponent<SaveData>();
        save.playerData = content.PlayerData;
        save.monsterManifest = content.MonsterManifest;
        save.itensManifest = content.ItemManifest;
        save._party = Party(content);
        save._bag = Bag(content);
        BootSceneAudio.Build(content.LevelManifest, content.Sounds);
        SceneLoader.Load(SceneCatalog.BattleName);
        return run;
    }

    private static void End()
    {
        Log.Info("The battle sandbox ends: the player left the battle.");
        GameHost.Current?.Quit();
    }

    private static List<Monster> Party(GameContent content) =>
        (content.FirstEgg?._monsterBase ?? new List<Monster>()).Select(m =>
        {
            var monster = new Monster { Base = m.Base, Level = PartyLevel, Exp = m.Base.GetExpForLevel(PartyLevel) };
            monster.Init();
            return monster;
        }).ToList();

    private static List<Item> Bag(GameContent content) =>
        content.ItemManifest.allItensBase.Where(i => i.Type is ItemType.heal or ItemType.stamina).Take(4)
            .Select(i => new Item { Base = i, Group = ItemGroup.InBattle, Quantity = 2 }).ToList();
}
