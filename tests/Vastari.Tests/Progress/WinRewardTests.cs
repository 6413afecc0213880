/*
 * Tests what the reward screen pays after a win and what it records. Each test puts a level in a
 * ProgressWorld, makes it current with UpdateLevel and calls WinScreen.Show, which steps one frame
 * so the payment is done when it returns. The checks then compare results such as the labels,
 * wallet, store, level flags and analytics.
 */
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Progress.ProgressContent;

namespace Vastari.Tests.Progress;

public class WinRewardTests
{
    [Fact]
    public void AFirstWinPaysCoinsGemsAndEggsThenCompletesTheLevelAndOpensTheNext()
    {
        var levels = new[] { Level(3, [4, 5, 6], locked: false, gems: 7, eggs: 2), Level(4, [1]) };
        using var w = ProgressWorld.Start([Fire()], levels: levels);
        w.Levels.UpdateLevel(levels[0]);

        var screen = WinScreen.Show(w);

        Assert.Equal(("660", "7", true, true), (screen.Reward._coinText.Text, screen.Reward._gemText.Text, screen.GemGroup.ActiveSelf, screen.Reward._egg.ActiveSelf));
        Assert.Equal((660, 7, 2), (w.Player.CoinAmount.Value, w.Player.GemAmount.Value, w.Player.EggAmount));
        Assert.Equal((660, 7), (w.Store.Store.GetInt(SaveKeys.CoinAmount), w.Store.Store.GetInt(SaveKeys.GemAmount)));
        Assert.Equal(1, screen.Sounds);
        Assert.True(levels[0].levelComplete);
        Assert.False(levels[1].locked);
        Assert.Equal(["custom MatchWin Arena=3"], w.Analytics);
    }

    [Fact]
    public void AReplayPaysHalfTheCoinsAndNothingElseAndStillReportsTheWin()
    {
        var level = Level(3, [4, 5, 6], locked: false, gems: 7, eggs: 2);
        level.levelComplete = true;
        using var w = ProgressWorld.Start([Fire()], levels: [level]);
        w.Levels.UpdateLevel(level);
        w.Player.CoinAmount.Value = 10;

        var screen = WinScreen.Show(w);

        // 330 is half of the 660 a first win pays for the same enemies, and the wallet goes from
        // 10 to 340.
        Assert.Equal(("330", false, false), (screen.Reward._coinText.Text, screen.GemGroup.ActiveSelf, screen.Reward._egg.ActiveSelf));
        Assert.Equal((340, 0, 0), (w.Player.CoinAmount.Value, w.Player.GemAmount.Value, w.Player.EggAmount));
        Assert.Equal(["custom MatchWin Arena=3"], w.Analytics);
    }

    [Fact]
    public void AFaintDuringTheBattleLowersTheCoinReward()
    {
        var level = Level(3, [4, 5, 6], locked: false);
        using var w = ProgressWorld.Start([Fire()], levels: [level]);
        w.Levels.UpdateLevel(level);
        // Raised before the screen exists, so the faint has to be remembered outside it; the same
        // enemies then pay 360 instead of 660.
        BattleEvents.MonsterDied();

        WinScreen.Show(w);

        Assert.Equal(360, w.Player.CoinAmount.Value);
    }
}
