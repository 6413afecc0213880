using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A battle to try without a saved game (for demos and scripted runs): the first egg's starters at level 7
/// with a few items fight one level. It runs on a scratch save store of its own, so saved progress is never
/// touched.
/// </summary>
public static class BattleSceneSandbox
{
    public const string SceneName = "BattleSandbox";
    private const int PartyLevel = 7;

    /// <summary>The sandbox's own save store folder.</summary>
    public static string ScratchFolder => Path.Combine(Path.GetTempPath(), "vastari-battle-sandbox");

    /// <summary>Registers the sandbox and the battle scene for level <paramref name="levelId"/> of the content.</summary>
    public static void Register(GameContent content, int levelId)
    {
        // A store of its own, emptied at every start: the sandbox's writes never reach a saved game.
        KeyValueStore.CloseCurrent();
        if (Directory.Exists(ScratchFolder)) Directory.Delete(ScratchFolder, recursive: true);
        KeyValueStore.OpenCurrent(ScratchFolder);
        var levels = content.LevelManifest;
        var level = levels.AllLevels.FirstOrDefault(l => l.LevelID == levelId)
            ?? throw new ArgumentException($"The content has no level {levelId}.", nameof(levelId));
        content.Activate();
        levels.UpdateLevel(level);
        BattleSceneBuilder.Register(BattleSceneContent.Assets(content));
        SceneManager.Register(SceneName, () =>
        {
            ContentDressing.Dress(content);
            var save = new SceneObject("SaveData").AddComponent<SaveData>();
            save.playerData = content.PlayerData;
            save.monsterManifest = content.MonsterManifest;
            save.itensManifest = content.ItemManifest;
            save._party = Party(content);
            save._bag = Bag(content);
            SceneManager.LoadScene(BattleSceneBuilder.SceneName);
        });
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
