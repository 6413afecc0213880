/*
 * Checks how stored progress is read back into SaveData and PlayerData, including records that are
 * missing, unreadable or out of range. A test starts a ProgressWorld, puts records in its store,
 * either directly or by raising a game event, and then calls Relaunch or LoadGameSaved before
 * comparing memory and store. Relaunch loads only when the MonstersCollection key exists, so tests
 * that relaunch must have that key written first, and it ends with UpdateBag, which can write to
 * the store. It also clears the log before loading, so the messages asserted afterwards come from
 * the new launch.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Progress.ProgressContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Progress;

public class LoadTests
{
    /// <summary>
    /// Hatching puts the monster in the collection, the party and the favourite, and the relaunch
    /// reads each back as its own object. A later change to one of them therefore does not reach
    /// the others by shared reference.
    /// </summary>
    [Fact]
    public void LoadingMakesSeparateRecordsWithTheStoredValuesAndSpeciesFromTheirIds()
    {
        var species = new[] { Fire(), Species("Broto", type1: MonsterType.Planta, evolveLevel: 2) };
        using var w = ProgressWorld.Start(species);
        var monster = Monster(species[1], 7);
        monster.Exp = 400;
        monster.HP = 3;
        monster._effect = 0.5f;
        // Level 7 is past the evolve level of 2, so this sets the HasNewEvolution flag that is
        // expected back as true.
        monster.CheckNewEvolution();
        w.Player.EggAmount = 1;
        // The hook is invoked without a null check, so the raise throws unless something is
        // subscribed, which is why the world must be started first.
        MonstersEvents.OnEggBrokeEvent!(monster);

        w.Relaunch();

        var loaded = Assert.Single(w.Save.MonstersCollection);
        Assert.NotSame(monster, loaded);
        Assert.NotSame(loaded, w.Save.Party[0]);
        Assert.NotSame(loaded, w.Save.FavoriteMonster);
        // The manifest object outlives the relaunch, so id 1 must lead back to the very same
        // species instance and not to an equal copy.
        Assert.Same(species[1], loaded.Base);
        // The thresholds are cubes of the level: 7 * 7 * 7 = 343 for the last level and 8 * 8 * 8
        // = 512 for the next.
        Assert.Equal((1, 7, true, 400, 343, 512, 3, monster.Stamina, 0.5f),
            (loaded.baseID, loaded.Level, loaded.HasNewEvolution, loaded.Exp, loaded.ExpLastLevel, loaded.ExpNextLevel, loaded.HP, loaded.Stamina, loaded._effect));
        Assert.Empty(loaded.Moves);
    }

    [Fact]
    public void OnlyACollectionStoredLeavesBagPartyAndFavouriteAndStillLoadsTheWallet()
    {
        using var w = ProgressWorld.Start([Fire()]);
        var keep = Monster(Fire(), 1);
        var bag = new List<Item> { Entry(Definition()) };
        w.Save.Party = [keep];
        w.Save.Bag = bag;
        w.Save._favoriteMonster = keep;
        // BaseId is left at 0, which is the only species in this manifest, so the record can be
        // placed.
        w.Store.Store.SetRecord(SaveKeys.MonstersCollection, [new SavedMonster { Level = 4 }], ProgressJson.Default.ListSavedMonster);
        w.Store.Store.SetInt(SaveKeys.CoinAmount, 321);

        // Called directly because Relaunch would build a new SaveData and lose the bag, party and
        // favourite set above, whose survival is the point here.
        w.Save.LoadGameSaved();

        Assert.Equal(4, Assert.Single(w.Save.MonstersCollection).Level);
        Assert.Same(bag, w.Save.Bag);
        Assert.Equal([keep], w.Save.Party);
        Assert.Same(keep, w.Save.FavoriteMonster);
        Assert.Equal(321, w.Player.CoinAmount.Value);
    }

    // A manifest that lost entries: the records it cannot place are skipped with a warning naming key and
    // id, the rest loads; monsters of unknown species stay stored through later writes, a bag entry until
    // the player changes the bag.
    [Fact]
    public void RecordsWhoseIdLiesOutsideTheManifestAreSkippedAndKeptInTheStore()
    {
        // With two species and one item the valid ids are 0 and 1 for monsters and 0 for items.
        // The bad ids below cover a negative one (-1), the first one past the end (2) and ones
        // further out (5 and 7).
        var potion = Definition("Poção");
        using var w = ProgressWorld.Start([Fire(), Plant()], [potion]);
        var store = w.Store.Store;
        store.SetRecord(SaveKeys.MonstersCollection, [new SavedMonster { BaseId = 1, Level = 3 }, new SavedMonster { BaseId = 7, Level = 9 }], ProgressJson.Default.ListSavedMonster);
        store.SetRecord(SaveKeys.MonstersParty, [new SavedMonster { BaseId = -1 }], ProgressJson.Default.ListSavedMonster);
        store.SetRecord(SaveKeys.FavoriteMonster, new SavedMonster { BaseId = 2 }, ProgressJson.Default.SavedMonster);
        store.SetRecord(SaveKeys.Bag, [new SavedItem { BaseId = 0, Quantity = 2 }, new SavedItem { BaseId = 5, Quantity = 1 }], ProgressJson.Default.ListSavedItem);
        // Taken before the relaunch, to show later that the launch's own bag store did not drop
        // the entry it could not place.
        var storedBag = BagTests.StoredBag(w);
        var storedCollection = store.GetString(SaveKeys.MonstersCollection);

        w.Relaunch();   // loads, then stores the bag as every launch does

        Assert.Equal(3, Assert.Single(w.Save.MonstersCollection).Level);
        Assert.Empty(w.Save.Party);
        Assert.Null(w.Save.FavoriteMonster);
        Assert.Equal(2, Assert.Single(w.Save.Bag).Quantity);
        var warnings = Log.History.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message).ToList();
        Assert.Contains(warnings, m => m.Contains("\"MonstersCollection\"") && m.Contains("id 7"));
        Assert.Contains(warnings, m => m.Contains("\"MonstersParty\"") && m.Contains("id -1"));
        Assert.Contains(warnings, m => m.Contains("\"FavoriteMonster\"") && m.Contains("id 2"));
        Assert.Contains(warnings, m => m.Contains("\"Bag\"") && m.Contains("id 5"));
        // Memory holds one bag entry by now, yet the store still has both, because UpdateBag at
        // launch must not overwrite what loading skipped.
        Assert.Equal(storedBag, BagTests.StoredBag(w));

        w.Save.NewBagItem(Entry(potion));   // the player changes the bag: now it is stored as it is
        // The added potion joins the loaded entry of the same item, 2 + 1 = 3, and the entry with
        // id 5 leaves the store with this write.
        Assert.Equal([(0, 3)], BagTests.StoredBag(w));
        // Changing the bag must not touch the collection, so the record with id 7 is still stored.
        // The store is fetched again through the world because Relaunch reopened it.
        Assert.Equal(2, w.Store.Store.GetRecord(SaveKeys.MonstersCollection, ProgressJson.Default.ListSavedMonster)!.Count);

        w.Player.EggAmount = 1;
        MonstersEvents.OnEggBrokeEvent!(Monster(Plant(), 1));   // the collection and the party are written
        w.Save.UpdateMonsterInfos(10);
        Assert.Equal(2, w.Save.MonstersCollection.Count);
        var collection = w.Store.Store.GetRecord(SaveKeys.MonstersCollection, ProgressJson.Default.ListSavedMonster)!;
        // Records in memory come first, the loaded (1, 3) and then the hatched (1, 1), and the
        // unplaced (7, 9) is written after them.
        Assert.Equal([(1, 3), (1, 1), (7, 9)], collection.Select(m => (m!.BaseId, m.Level)));
        // The ids are sorted because only their presence matters here: the unplaced -1 and the
        // newly hatched 1.
        Assert.Equal([-1, 1], w.Store.Store.GetRecord(SaveKeys.MonstersParty, ProgressJson.Default.ListSavedMonster)!.Select(m => m!.BaseId).Order());

        // The record with id 7 is still skipped on another launch, so two monsters load although
        // three are stored.
        w.Relaunch();
        Assert.Equal(2, w.Save.MonstersCollection.Count);
    }

    // Key, how the unreadable value is written, and how it reads back in its own type.
    public static TheoryData<string, Action<KeyValueStore>, Func<KeyValueStore, object?>> Unreadable => new()
    {
        { SaveKeys.MonstersCollection, s => s.SetString(SaveKeys.MonstersCollection, "not a list"), s => s.GetString(SaveKeys.MonstersCollection) },
        { SaveKeys.MonstersParty, s => s.SetInt(SaveKeys.MonstersParty, 3), s => s.GetInt(SaveKeys.MonstersParty) },
        { SaveKeys.FavoriteMonster, s => s.SetRecord(SaveKeys.FavoriteMonster, [new SavedMonster { Level = 8 }], ProgressJson.Default.ListSavedMonster),
            s => s.GetRecord(SaveKeys.FavoriteMonster, ProgressJson.Default.ListSavedMonster)?.Single()?.Level },
        { SaveKeys.Bag, s => s.SetRecord(SaveKeys.Bag, new SavedMonster { Level = 9 }, ProgressJson.Default.SavedMonster),
            s => s.GetRecord(SaveKeys.Bag, ProgressJson.Default.SavedMonster)?.Level },
        { SaveKeys.Bag, s => s.SetRecord<List<SavedItem?>>(SaveKeys.Bag, null!, ProgressJson.Default.ListSavedItem),
            s => s.HasKey(SaveKeys.Bag) && s.GetRecord(SaveKeys.Bag, ProgressJson.Default.ListSavedItem) == null },
        // Entries without their id, which would otherwise read as the first species or item.
        { SaveKeys.MonstersCollection, s => s.SetRecord(SaveKeys.MonstersCollection, JsonNode.Parse("[{\"_level\":3}]")!, Json), s => s.GetRecord(SaveKeys.MonstersCollection, Json)?.ToJsonString() },
        { SaveKeys.FavoriteMonster, s => s.SetRecord(SaveKeys.FavoriteMonster, JsonNode.Parse("{}")!, Json), s => s.GetRecord(SaveKeys.FavoriteMonster, Json)?.ToJsonString() },
        { SaveKeys.Bag, s => s.SetRecord(SaveKeys.Bag, JsonNode.Parse("[{\"_quantity\":4}]")!, Json), s => s.GetRecord(SaveKeys.Bag, Json)?.ToJsonString() },
    };

    // Any JSON, to store what the game's own records cannot say.
    private static readonly JsonTypeInfo<JsonNode> Json = (JsonTypeInfo<JsonNode>)JsonSerializerOptions.Default.GetTypeInfo(typeof(JsonNode));

    // A value that cannot be read as its record type counts as absent for this launch; the player is told,
    // and neither loading, the launch's bag store nor a win's store of the lists replaces it.
    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AnUnreadableValueIsTreatedAsAbsentAndLeftInTheStore(string key, Action<KeyValueStore> write, Func<KeyValueStore, object?> readBack)
    {
        var potion = Definition();
        using var w = ProgressWorld.Start([Fire()], [potion]);
        var store = w.Store.Store;
        // All four keys first get valid records with different numbers, 2 to 5, so each value seen
        // after loading can be traced to the record it came from. The write below then replaces
        // just the one under test.
        store.SetRecord(SaveKeys.MonstersCollection, [new SavedMonster { Level = 2 }], ProgressJson.Default.ListSavedMonster);
        store.SetRecord(SaveKeys.MonstersParty, [new SavedMonster { Level = 3 }], ProgressJson.Default.ListSavedMonster);
        store.SetRecord(SaveKeys.FavoriteMonster, new SavedMonster { Level = 4 }, ProgressJson.Default.SavedMonster);
        store.SetRecord(SaveKeys.Bag, [new SavedItem { Quantity = 5 }], ProgressJson.Default.ListSavedItem);
        write(store);
        // Read in the value's own type before the relaunch, as the baseline for the comparison at
        // the end. The readers return strings, numbers or a bool, so that comparison is by value.
        var stored = readBack(store);

        w.Relaunch();

        // An unreadable collection still holds what is known to be owned: the party and the favourite.
        Assert.Equal(key != SaveKeys.MonstersCollection ? [2] : [3, 4], w.Save.MonstersCollection.Select(m => m.Level));
        Assert.Equal(key != SaveKeys.MonstersParty ? [3] : Array.Empty<int>(), w.Save.Party.Select(m => m.Level));
        Assert.Equal(key != SaveKeys.FavoriteMonster ? 4 : null, w.Save.FavoriteMonster?.Level);
        Assert.Equal(key != SaveKeys.Bag ? [5] : Array.Empty<int>(), w.Save.Bag.Select(i => i.Quantity));
        Assert.Contains(Log.History, l => l.Level == LogLevel.Error && l.Message.Contains("Unreadable") && l.Message.Contains($"\"{key}\""));
        // This is null in the row where the party is unreadable, so UpdateMonsterInfos must also
        // cope with having no monster in battle.
        w.Save.MonsterInBattle = w.Save.Party.FirstOrDefault();
        w.Save.UpdateMonsterInfos(10);
        // Without this check a value that was never readable would pass the next line by comparing
        // null with null.
        Assert.NotNull(stored);
        Assert.Equal(stored, readBack(w.Store.Store));
    }

    // Level, experience, HP and stamina as stored, and as loaded.
    public static TheoryData<int, int, int, int, (int, int, int, int)> OutOfRange => new()
    {
        { 1_000_000_000, 5, 10, 4, (Monster.MaxLevel, 5, 10, 4) },
        { 0, -7, -1, -2, (1, 0, 0, 0) },
        { -4, int.MinValue, 3, 3, (1, 0, 3, 3) },
    };

    /// <summary>
    /// Values are clamped one by one: level to 1 through MaxLevel, and experience, HP and stamina
    /// to at least 0. In the row (-4, int.MinValue, 3, 3) only the first two change, giving (1, 0,
    /// 3, 3).
    /// </summary>
    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void OutOfRangeMonsterValuesLoadClampedWithAWarningAndTheirThresholdsFollowTheLevel(int level, int exp, int hp, int stamina, (int, int, int, int) loaded)
    {
        using var w = ProgressWorld.Start([Fire()]);
        // ExpNextLevel is stored as 8, which fits level 1 only, so the row clamped to MaxLevel
        // shows that the stored threshold is not trusted.
        w.Store.Store.SetRecord(SaveKeys.MonstersCollection, [new SavedMonster { Level = level, Exp = exp, HP = hp, Stamina = stamina, ExpNextLevel = 8 }],
            ProgressJson.Default.ListSavedMonster);

        w.Relaunch();

        var monster = Assert.Single(w.Save.MonstersCollection);
        Assert.Equal(loaded, (monster.Level, monster.Exp, monster.HP, monster.Stamina));
        // The threshold is the cube of the level after the loaded one, so level 1 gives 2 * 2 * 2
        // = 8. The cast to long keeps the test's own product from overflowing.
        Assert.Equal(((long)monster.Level + 1) * (monster.Level + 1) * (monster.Level + 1), monster.ExpNextLevel);
        // The warning must quote the level as stored, such as -4, and not the clamped one, so the
        // log shows what was in the save.
        Assert.Contains(Log.History, l => l.Level == LogLevel.Warning && l.Message.Contains("\"MonstersCollection\"") && l.Message.Contains($"level {level}"));
    }

    [Fact]
    public void NegativeStoredAmountsLoadAsZeroWithAWarning()
    {
        using var w = ProgressWorld.Start([Fire()]);
        // An empty collection is enough to make Relaunch load at all; without this key the wallet
        // would not be read.
        w.Store.Store.SetRecord(SaveKeys.MonstersCollection, [], ProgressJson.Default.ListSavedMonster);
        foreach (var key in new[] { SaveKeys.CoinAmount, SaveKeys.GemAmount, SaveKeys.StoneAmount, SaveKeys.EggAmount }) w.Store.Store.SetInt(key, -5);

        w.Relaunch();

        Assert.Equal((0, 0, 0, 0), (w.Player.CoinAmount.Value, w.Player.GemAmount.Value, w.Player.CardEvolveAmount.Value, w.Player.EggAmount));
        // One warning for each of the four keys. The count is taken after EggAmount was read
        // above, so that read must not have added another.
        Assert.Equal(4, Log.History.Count(l => l.Level == LogLevel.Warning && l.Message.Contains("below 0")));
    }
}
