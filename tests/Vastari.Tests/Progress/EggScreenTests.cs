/*
 * Checks the egg screen from tap to hatched monster, together with the egg counter and the save
 * data. Each test starts a world, builds an EggScreen with a first pool and a regular pool, steps
 * the host once, then taps or opens the egg directly. The two pools hold different species where
 * it matters, so the name on the card tells which one served the draw.
 */
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Progress.ProgressContent;

namespace Vastari.Tests.Progress;

public class EggScreenTests
{
    [Fact]
    public void ThreeTapsShowTwoCracksThenOpenTheEggAndRestartTheCount()
    {
        using var w = ProgressWorld.Start([Fire(), Plant()]);
        w.Player.EggAmount = 1;
        var screen = EggScreen.Build(w, Pool("PrimeiroOvo", 1, Fire()), Pool("Ovos", 1, Plant()));
        w.Host.Step();
        // Records the text before any tap, so the sequence starts with the full count of 3.
        var seen = new List<string> { screen.Egg._textClickCount.Text };

        for (var tap = 0; tap < 3; tap++)
        {
            screen.Egg.ClickToBrokeEgg();
            seen.Add($"{screen.Egg._textClickCount.Text} {screen.Egg._crack_1.Enabled} {screen.Egg._crack_2.Enabled}");
        }

        // The third tap opens the egg, and by then the count is back at 3 and both cracks are
        // hidden again.
        Assert.Equal(["3", "2 True False", "1 True True", "3 False False"], seen);
        Assert.Equal("Brasa", screen.CardName);
        Assert.True(screen.Egg._monsterInfoElement.ActiveSelf);
        Assert.False(screen.Egg._buttonObj.ActiveSelf);
        // The collection was empty, so the first pool supplied Brasa, and the hatchling was kept
        // because there was an egg to pay for it.
        Assert.Equal("Brasa", Assert.Single(w.Save.MonstersCollection).Base.Name);
        Assert.Equal(("0", false), (screen.Counter.Text, screen.CounterButton.Interactable));   // already lowered by the save data
    }

    [Fact]
    public void TheFirstPoolServesOnlyAnEmptyCollection()
    {
        using var w = ProgressWorld.Start([Fire(), Plant()]);
        w.Player.EggAmount = 3;
        var screen = EggScreen.Build(w, Pool("PrimeiroOvo", 1, Fire()), Pool("Ovos", 1, Plant()));
        w.Host.Step();

        screen.Egg.OpenEgg();
        var first = screen.CardName;
        // The first hatchling is now in the collection, so this draw comes from the regular pool
        // and gives Broto.
        screen.Egg.OpenEgg();

        Assert.Equal(("Brasa", "Broto"), (first, screen.CardName));
        // Two of three eggs are spent; with one left the counter's button stays usable.
        Assert.Equal(("1", true), (screen.Counter.Text, screen.CounterButton.Interactable));
    }

    [Fact]
    public void AHatchWithNoEggsShowsTheCardButKeepsAndStoresNothing()
    {
        using var w = ProgressWorld.Start([Fire()]);
        var screen = EggScreen.Build(w, Pool("PrimeiroOvo", 1, Fire()), Pool("Ovos", 1, Fire()));
        w.Host.Step();
        Assert.Equal(("0", false), (screen.Counter.Text, screen.CounterButton.Interactable));

        // EggAmount was never set, so the counter reads 0. The draw still happens and fills the
        // card, but no monster is added, no event is sent and none of the save keys is written.
        screen.Egg.OpenEgg();

        Assert.Equal("Brasa", screen.CardName);
        Assert.Empty(w.Save.MonstersCollection);
        Assert.Empty(w.Analytics);
        Assert.All(new[] { SaveKeys.EggAmount, SaveKeys.MonstersCollection, SaveKeys.MonstersParty, SaveKeys.FavoriteMonster },
            k => Assert.False(w.Store.Store.HasKey(k), k));
    }

    [Fact]
    public void LeavingTheScreenHidesTheCardAndACounterWithoutWalletOnlyLogs()
    {
        using var w = ProgressWorld.Start([Fire()]);
        var screen = EggScreen.Build(w, Pool("PrimeiroOvo", 1, Fire()), Pool("Ovos", 1, Fire()), wallet: false);
        w.Host.Step();
        // Shows the card first, so that its being hidden below is the effect of leaving the
        // screen.
        screen.Egg.OpenEgg();

        screen.Root.SetActive(false);

        // ActiveSelf is the card's own flag and does not change when a parent is switched off, so
        // the screen must have hidden the card itself.
        Assert.False(screen.Egg._monsterInfoElement.ActiveSelf);
        Assert.Contains(Log.History, l => l.Level == LogLevel.Error && l.Message == "Player Data not set in EggCounter");
    }
}
