using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Progress.ProgressContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Progress;

public class SavedGameTests
{
    // A game played through two hatches, a won level and a purchase; the next launch loads the same
    // collection, party, favourite, bag, wallet and level flags from the store.
    [Fact]
    public void TheNextLaunchLoadsWhatWasPlayed()
    {
        var species = new[] { Fire("Brasa", evolveLevel: 2), Plant("Broto"), Ice("Floco") };
        var potion = Definition("Poção");
        var ether = Definition("Éter");
        using var w = ProgressWorld.Start(species, [potion, ether], [Level(1, [2], locked: false, gems: 4, eggs: 1), Level(2, [3])]);
        var firstEgg = Pool("PrimeiroOvo", 2, species[0]);
        var eggs = Pool("Ovos", 1, species[1], species[2]);
        w.Player._eggAmount = 2;

        MonstersEvents.OnEggBrokeEvent!(firstEgg.GetRandomMonster());
        MonstersEvents.OnEggBrokeEvent!(eggs.GetRandomMonster());
        var level = w.Levels.AllLevels[0];
        w.Levels.UpdateLevel(level);
        w.Save.MonsterInBattle = w.Save.Party[1];
        BattleEvents.WinBattle(50);   // 0.4 to the first member, 0.6 to the second, in battle: 20 and 30
        level.CalculateCoinReward();
        w.Player.UpdateRewards(level.CoinReward, level.GetGemReward(), level.EggReward);
        w.Levels.UnlockNewLevel();
        w.Save.NewBagItem(Entry(ether, quantity: 2));   // what the shop does on a purchase
        w.Player.CoinAmount.Value -= ether.Price;
        w.Store.Store.SetInt(SaveKeys.CoinAmount, w.Player.CoinAmount.Value);
        var played = Snapshot(w);

        w.Relaunch();
        var freshLevels = new[] { Level(1, [2], locked: false), Level(2, [3]) };
        foreach (var fresh in freshLevels) fresh.LoadSavedFlags();

        Assert.Equal(played, Snapshot(w));
        // The favourite key is stored when the favourite changes, not after a win: it comes back as it was then.
        Assert.Equal("Brasa 2 False 0", Describe(w.Save.FavoriteMonster!));
        Assert.Equal(
        [
            "collection: Brasa 2 True 20, Broto 3 False 30",   // Brasa is at its evolution level
            "party: Brasa 2 True 20, Broto 3 False 30",
            "favourite: Brasa",
            "bag: Éter 2 InBattle",
            "wallet: 50 coins, 4 gems, 0 stones, 1 eggs",     // 100 for the first win, 50 for the Éter
        ], played);
        Assert.Equal([(false, true), (false, false)], freshLevels.Select(l => (l.locked, l.levelComplete)));
    }

    private static string Describe(Monster m) => $"{m.Base.Name} {m.Level} {m.HasNewEvolution} {m.Exp}";

    // One line per thing the next launch must bring back.
    private static List<string> Snapshot(ProgressWorld w) =>
    [
        "collection: " + string.Join(", ", w.Save.MonstersCollection.Select(Describe)),
        "party: " + string.Join(", ", w.Save.Party.Select(Describe)),
        "favourite: " + w.Save.FavoriteMonster!.Base.Name,
        "bag: " + string.Join(", ", w.Save.Bag.Select(i => $"{((DataAsset)i.Base).Name} {i.Quantity} {i.Group}")),
        $"wallet: {w.Player.CoinAmount.Value} coins, {w.Player.GemAmount.Value} gems, {w.Player.CardEvolveAmount.Value} stones, {w.Player.EggAmount} eggs",
    ];
}
