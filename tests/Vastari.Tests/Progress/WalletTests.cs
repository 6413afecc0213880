/*
 * Checks the wallet in PlayerData, which is the coin, gem and card amounts plus the egg count,
 * against the keys it is stored under. Assigning an amount's Value changes memory and raises
 * Changed but stores nothing; storing is left to calls such as UpdateRewards and Wallet.Add. Eggs
 * work differently: _eggAmount is the count in memory, while the EggAmount property goes through
 * the store and prefers what it finds there. Tests therefore choose between field and property
 * with care.
 */
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Progress.ProgressContent;

namespace Vastari.Tests.Progress;

public class WalletTests
{
    [Fact]
    public void ARewardAddsToTheWalletAndStoresEggsCoinsAndGems()
    {
        using var w = ProgressWorld.Start([Fire()]);
        w.Player.CoinAmount.Value = 50;
        w.Player.GemAmount.Value = 10;
        w.Player._eggAmount = 2;
        var coinNotices = new List<int>();
        // Subscribed after the starting amounts are set, so only the reward's own change is
        // recorded.
        w.Player.CoinAmount.Changed += coinNotices.Add;

        w.Player.UpdateRewards(100, 0, 1);

        Assert.Equal((150, 10, 3), (w.Player.CoinAmount.Value, w.Player.GemAmount.Value, w.Player.EggAmount));
        // Gems are stored although the reward gave none, while the next assertions show one coin
        // notice, carrying the new total of 150, and no stone key written.
        Assert.Equal((3, 150, 10), (w.Store.Store.GetInt(SaveKeys.EggAmount), w.Store.Store.GetInt(SaveKeys.CoinAmount), w.Store.Store.GetInt(SaveKeys.GemAmount)));
        Assert.Equal([150], coinNotices);
        Assert.False(w.Store.Store.HasKey(SaveKeys.StoneAmount));
    }

    [Theory]
    [InlineData(30, -5, 25)]
    [InlineData(0, 0, 0)]                         // still stored: a purchase of an unknown pack stores the gems it has
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)] // a sum past the int range stays at its end instead of turning negative
    public void AChangeOfACurrencyIsShownAndStoredUnderItsKey(int before, int change, int after)
    {
        using var w = ProgressWorld.Start([Fire()]);
        w.Player.GemAmount.Value = before;
        var notices = new List<int>();
        w.Player.GemAmount.Changed += notices.Add;

        Wallet.Add(w.Player.GemAmount, SaveKeys.GemAmount, change);

        Assert.Equal((after, after), (w.Player.GemAmount.Value, w.Store.Store.GetInt(SaveKeys.GemAmount)));
        // Storing and notifying are separate: 0 + 0 writes the key but raises no notice, whereas
        // 30 - 5 writes 25 and raises one.
        Assert.Equal(before == after ? [] : [after], notices);
    }

    [Theory]
    [InlineData(4, 2, 4)]    // the stored count wins and is taken into memory
    [InlineData(null, 2, 2)]
    public void ReadingEggsPrefersTheStoredCount(int? stored, int inMemory, int expected)
    {
        using var w = ProgressWorld.Start([Fire()]);
        // A null row leaves the key absent, which is the case where the count in memory is used.
        if (stored is { } s) w.Store.Store.SetInt(SaveKeys.EggAmount, s);
        w.Player._eggAmount = inMemory;

        Assert.Equal(expected, w.Player.EggAmount);
        // Must follow the read above, since reading the property is what copies the stored 4 over
        // the 2 in the field.
        Assert.Equal(expected, w.Player._eggAmount);
    }

    [Fact]
    public void WritingANegativeEggCountStoresZero()
    {
        using var w = ProgressWorld.Start([Fire()]);
        w.Player.EggAmount = -1;
        // The fallback of 99 tells a stored 0 apart from a key that was never written.
        Assert.Equal(0, w.Store.Store.GetInt(SaveKeys.EggAmount, 99));
    }

    [Fact]
    public void AnUnreadableStoredEggCountKeepsTheCountInMemory()
    {
        using var w = ProgressWorld.Start([Fire()]);
        w.Store.Store.SetString(SaveKeys.EggAmount, "três");
        w.Player._eggAmount = 2;

        Assert.Equal(2, w.Player.EggAmount);
        // The read falls back to memory without overwriting the text it could not parse.
        Assert.Equal("três", w.Store.Store.GetString(SaveKeys.EggAmount));
        Assert.Contains(Log.History, l => l.Level >= LogLevel.Warning && l.Message.Contains("\"EggAmount\""));
    }

    [Fact]
    public void LoadingTheWalletChangesOnlyWhatIsStored()
    {
        using var w = ProgressWorld.Start([Fire()]);
        w.Player.CoinAmount.Value = 7;
        w.Player.CardEvolveAmount.Value = 1;
        w.Store.Store.SetInt(SaveKeys.GemAmount, 42);

        // Only gems have a stored value, so coins and cards must keep 7 and 1 instead of dropping
        // to 0.
        w.Player.LoadGameSaved();

        Assert.Equal((7, 42, 1), (w.Player.CoinAmount.Value, w.Player.GemAmount.Value, w.Player.CardEvolveAmount.Value));
    }

    [Theory]
    [InlineData(false, 2, 0, 0)]
    [InlineData(true, 3, 500, 20000)]
    public void ResetGivesTheNewGameWalletLevelsAndPoolsWithoutStoring(bool debug, int eggs, int gems, int coins)
    {
        var levels = new[] { Level(1, [1]), Level(2, [2], locked: false), Level(3, [3]) };
        // The flags start as the opposite of what Reset must leave: the first level locked, the
        // second open and complete.
        levels[0].locked = true;
        levels[1].levelComplete = true;
        using var w = ProgressWorld.Start([Fire(), Plant()], levels: levels);
        var pool = Pool("Ovos", 5, Fire(), Plant());
        pool._monsterBase[0].Exp = 300;
        w.Player._eggsData = [pool];
        w.Player.debugMode = debug;
        w.Player.CoinAmount.Value = 9;
        w.Player.CardEvolveAmount.Value = 4;
        w.Player.MonsterDetail = pool._monsterBase[0];
        // A stored count that differs from both expected results, 2 and 3, so a Reset that wrote
        // to the store would show.
        w.Store.Store.SetInt(SaveKeys.EggAmount, 8);

        w.Player.Reset();

        // Reads the field, because the EggAmount property would return the stored 8 and copy it
        // over the value Reset has just set.
        Assert.Equal((eggs, gems, coins, 0), (w.Player._eggAmount, w.Player.GemAmount.Value, w.Player.CoinAmount.Value, w.Player.CardEvolveAmount.Value));
        Assert.Null(w.Player.MonsterDetail);
        // Hatchlings go back to level 1 with no experience, so their next threshold is 2 * 2 * 2 =
        // 8.
        Assert.All(pool._monsterBase, m => Assert.Equal((1, 0, 8), (m.Level, m.Exp, m.ExpNextLevel)));
        Assert.Equal([false, true, true], levels.Select(l => l.locked));
        Assert.All(levels, l => Assert.False(l.levelComplete));
        Assert.Same(levels[0], w.Levels.CurrentLevel);
        Assert.False(w.Store.Store.HasKey(SaveKeys.CoinAmount));
        Assert.Equal(8, w.Player.EggAmount);   // nothing stored: the stored count still wins
    }
}
