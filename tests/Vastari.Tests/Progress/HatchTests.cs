/*
 * Checks what happens when an egg breaks: one egg is spent, the monster joins the collection, the
 * first three also join the party, and the first becomes the favourite. The tests raise
 * MonstersEvents.OnEggBrokeEvent, which the save data of the running ProgressWorld handles, and
 * then read memory, events, analytics and store. EggAmount must be set before the event, since a
 * hatch without an egg is ignored. The events are static, so a handler a test adds has to be
 * removed again.
 */
using Vastari;
using Vastari.Platform;
using Vastari.Tests.Platform.Store;
using static Vastari.Tests.Progress.ProgressContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Progress;

public class HatchTests
{
    /// <summary>
    /// The keys that the first hatch writes besides the egg count.
    /// </summary>
    private static readonly string[] MonsterKeys = [SaveKeys.MonstersCollection, SaveKeys.MonstersParty, SaveKeys.FavoriteMonster];

    [Fact]
    public void TheFirstHatchSpendsTheEggAndMakesTheMonsterFavouriteAndPartyMember()
    {
        var species = new[] { Fire(), Plant(), Ice("Floco") };
        using var w = ProgressWorld.Start(species);
        w.Player.EggAmount = 1;
        var hatchling = Monster(species[2], 5);

        MonstersEvents.OnEggBrokeEvent!(hatchling);

        Assert.Equal(0, w.Player.EggAmount);
        Assert.Equal([hatchling], w.Save.MonstersCollection);
        Assert.Equal([hatchling], w.Save.Party);
        Assert.Same(hatchling, w.Save.FavoriteMonster);
        Assert.Same(species[2], w.Monsters.favoriteMonsterBase);
        Assert.Equal(["Floco True"], w.Favorites);
        Assert.Equal(["custom New_MonsterFloco"], w.Analytics);
        Assert.Equal(2, hatchling.baseID);
        // The default of 99 tells a stored 0 apart from a missing key.
        Assert.Equal(0, w.Store.Store.GetInt(SaveKeys.EggAmount, 99));
        Assert.All(MonsterKeys, k => Assert.True(w.Store.Store.HasKey(k), k));
    }

    [Fact]
    public void A_hatch_reaches_the_file_as_one_commit()
    {
        var species = new[] { Fire() };
        using var w = ProgressWorld.Start(species);
        w.Player.EggAmount = 1;
        var before = OnDisk.Values(w.Store.Store.FilePath);
        // Stays null unless the event is raised. The handler fills it with ??=, so only the first
        // look at the file is kept.
        SortedDictionary<string, string>? midway = null;
        // Raised inside the hatch, after the egg and the collection are set and before the party is.
        void Look(Monster m, bool show) => midway ??= OnDisk.Values(w.Store.Store.FilePath);
        MonstersEvents.OnChangeFavoriteMonster += Look;
        try
        {
            MonstersEvents.OnEggBrokeEvent!(Monster(species[0], 5));
        }
        finally
        {
            // The event outlives this world, so a handler left behind would also run in later
            // tests.
            MonstersEvents.OnChangeFavoriteMonster -= Look;
        }

        // The file in the middle of the hatch still equals the one before it, so a crash there
        // could not leave the egg spent without the monster. A null midway would fail here too, so
        // the check cannot pass without the event.
        Assert.Equal(before, midway);
        var after = OnDisk.Values(w.Store.Store.FilePath);
        Assert.Equal("int 0", after[SaveKeys.EggAmount]);
        Assert.All(MonsterKeys, k => Assert.True(after.ContainsKey(k), k));
    }

    [Fact]
    public void OnlyTheFirstThreeJoinThePartyAndOnlyTheFirstIsFavourite()
    {
        var species = new[] { Fire(), Plant(), Ice(), Bird() };
        using var w = ProgressWorld.Start(species);
        w.Player.EggAmount = 4;
        var hatched = species.Select(s => Monster(s, 1)).ToList();

        foreach (var monster in hatched) MonstersEvents.OnEggBrokeEvent!(monster);

        Assert.Equal(hatched, w.Save.MonstersCollection);
        // The fourth monster goes into the collection only, because the party is full at three.
        Assert.Equal(hatched.Take(3), w.Save.Party);
        Assert.Same(hatched[0], w.Save.FavoriteMonster);
        Assert.Equal(["Brasa True"], w.Favorites);
        Assert.Equal(["custom New_MonsterBrasa", "custom New_MonsterBroto", "custom New_MonsterFloco", "custom New_MonsterPena"], w.Analytics);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void AHatchWithNoEggLeftKeepsNothingAndStoresNothing(int eggs)
    {
        using var w = ProgressWorld.Start([Fire()]);
        // Writing the field bypasses the property's setter, so an egg key found below would come
        // from the hatch itself.
        w.Player._eggAmount = eggs;

        MonstersEvents.OnEggBrokeEvent!(Monster(Fire(), 1));

        Assert.Empty(w.Save.MonstersCollection);
        Assert.Empty(w.Save.Party);
        Assert.Null(w.Save.FavoriteMonster);
        Assert.Empty(w.Analytics);
        Assert.Empty(w.Favorites);
        Assert.All(MonsterKeys.Append(SaveKeys.EggAmount), k => Assert.False(w.Store.Store.HasKey(k), k));
    }

    [Fact]
    public void TheSaveDataListensOnlyWhileEnabled()
    {
        using var w = ProgressWorld.Start([Fire()]);
        w.Player.EggAmount = 2;
        // Switching the object off makes the save data drop its event handlers.
        w.Save.SceneObject.SetActive(false);

        // With the save data gone the event may have no handler and be null, hence ?. here where
        // the other tests use the ! operator.
        MonstersEvents.OnEggBrokeEvent?.Invoke(Monster(Fire(), 1));
        BattleEvents.WinBattle(100);

        Assert.Empty(w.Save.MonstersCollection);
        // Spending the egg belongs to the same handler, so the count stays as it was set.
        Assert.Equal(2, w.Player.EggAmount);
        Assert.False(w.Store.Store.HasKey(SaveKeys.MonstersParty));
    }
}
