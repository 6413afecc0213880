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
        var levels = Levels(content);
        var level = levels.AllLevels.FirstOrDefault(l => l.LevelID == levelId)
            ?? throw new ArgumentException($"The content has no level {levelId}.", nameof(levelId));
        levels.OnLoaded();
        levels.UpdateLevel(level);
        var player = new PlayerData { Name = "SandboxPlayer", _leveldataManifest = levels };
        BattleSceneBuilder.Register(BattleSceneContent.Assets(content, levels, player));
        SceneManager.Register(SceneName, () =>
        {
            Dress(content);
            var save = new SceneObject("SaveData").AddComponent<SaveData>();
            save.playerData = player;
            save.monsterManifest = new MonsterManifest { Name = "Monsters", allBaseMonsters = content.SpeciesById };
            save.itensManifest = new ItensBaseManifest { Name = "Items", allItensBase = content.ItemsById };
            save._party = Party(content);
            save._bag = Bag(content);
            SceneManager.LoadScene(BattleSceneBuilder.SceneName);
        });
    }

    // Portraits need the window's renderer, so they are made when the sandbox scene is built.
    private static void Dress(GameContent content)
    {
        foreach (var species in content.SpeciesById)
            if (content.Models.TryGetValue(species.Name, out var model)) species._photo ??= ModelPortraits.Get(model.Definition);
        foreach (var item in content.ItemsById)
            if (content.ItemIcons.TryGetValue(((DataAsset)item).Name, out var icon)) item._icon ??= BattleSceneContent.Sprite(icon);
    }

    private static LevelDataManifest Levels(GameContent content)
    {
        foreach (var d in content.Levels)
        {
            d.Data._levelID = d.Id;
            d.Data._bossLevel = d.Boss;
            d.Data.locked = d.Locked;
            d.Data._gemReward = d.GemReward;
            d.Data._eggReward = d.EggReward;
            d.Data._coinBonusBoss = d.CoinBonusBoss;
        }
        return new LevelDataManifest { Name = "SandboxLevels", _levelDataList = content.Levels.Select(l => l.Data).ToList() };
    }

    private static List<Monster> Party(GameContent content) =>
        (content.FirstEgg?.Monsters ?? new List<Monster>()).Select(m =>
        {
            var monster = new Monster { Base = m.Base, Level = PartyLevel };
            monster.Init();
            return monster;
        }).ToList();

    private static List<Item> Bag(GameContent content) =>
        content.ItemsById.Where(i => i.Type is ItemType.heal or ItemType.stamina or ItemType.AttackBoost).Take(4)
            .Select(i => new Item { Base = i, Group = ItemGroup.InBattle, Quantity = 2 }).ToList();
}
