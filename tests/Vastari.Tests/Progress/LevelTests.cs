/*
 * Checks the rules of a single level and of the manifest that holds them: the coin reward, the
 * multiplier that a faint lowers, and what a win completes, unlocks and reports. The reward test
 * works on a bare level, while the others need a ProgressWorld so that the manifest hears the
 * static events. UpdateLevel or a button must choose a level before UnlockNewLevel, which acts on
 * the current one.
 */
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Progress.ProgressContent;

namespace Vastari.Tests.Progress;

public class LevelTests
{
    [Theory]
    [InlineData(3, new[] { 4, 5, 6 }, false, 0, false, 2, 660)]
    [InlineData(3, new[] { 4, 5, 6 }, false, 0, false, 1, 360)]   // a player's monster fainted
    [InlineData(3, new[] { 4, 5, 6 }, false, 0, true, 2, 330)]    // replay
    [InlineData(5, new[] { 20 }, true, 100, false, 2, 1000)]
    [InlineData(5, new[] { 20 }, true, 100, true, 2, 500)]
    [InlineData(1, new[] { 8, 8 }, true, 1, true, 2, 330)]        // full amount 661: halved toward zero
    [InlineData(3, new[] { 4, 5, 6 }, false, 100, false, 2, 660)] // a bonus authored on a non-boss level is dropped
    public void TheCoinRewardFollowsIdEnemyLevelsFaintsBossBonusAndCompletion(int id, int[] enemies, bool boss, int bonus,
        bool completed, int aliveBonus, int coins)
    {
        var level = Level(id, enemies, boss, bonus, gems: 5, eggs: 1);
        level.levelComplete = completed;
        level.partyAliveBonus = aliveBonus;

        // The rows fit 20 × id + 20 × the sum of enemy levels × partyAliveBonus, plus the bonus on
        // boss levels, halved once completed. Id 3 with enemies 4, 5 and 6 gives 60 + 300 × 2 =
        // 660, or 360 after a faint. Id 1 with 8 and 8 and a bonus of 1 gives 20 + 640 + 1 = 661,
        // and half of it in whole numbers is 330.
        level.CalculateCoinReward();

        Assert.Equal(coins, level.CoinReward);
        // Gems and egg are paid only for the first completion.
        Assert.Equal(completed ? (0, 0) : (5, 1), (level.GetGemReward(), level.EggReward));
    }

    [Fact]
    public void ChoosingALevelMakesItCurrentWithTheFullMultiplierAndAFaintLowersIt()
    {
        var level = Level(2, [3]);
        using var w = ProgressWorld.Start([Fire()], levels: [level]);
        // Starts lowered, so the 2 seen below can only come from choosing the level.
        level.partyAliveBonus = 1;
        var seen = new List<(LevelData?, int)>();
        // Records the state while the event is running. The manifest subscribed earlier, when the
        // world started, so its changes are already visible here.
        Action<LevelData> popUp = l => seen.Add((w.Levels.CurrentLevel, l.partyAliveBonus));
        LevelUIController.onCallLevel += popUp;
        try
        {
            var button = new SceneObject("Button").AddComponent<LevelUIController>();
            button._levelData = level;
            button.InvokeLevelEvent();
        }
        finally
        {
            LevelUIController.onCallLevel -= popUp;
        }

        Assert.Equal([(level, 2)], seen);   // the manifest ran first
        BattleEvents.MonsterDied();
        BattleEvents.MonsterDied();
        // The second death changes nothing more: the multiplier goes from 2 to 1 and stays there.
        Assert.Equal(1, level.partyAliveBonus);
    }

    [Fact]
    public void AWinCompletesTheLevelOpensTheNextAndReportsMatchWinEveryTime()
    {
        var levels = new[] { Level(4, [1], locked: false), Level(5, [1]) };
        using var w = ProgressWorld.Start([Fire()], levels: levels);
        w.Levels.UpdateLevel(levels[0]);

        w.Levels.UnlockNewLevel();
        w.Levels.UnlockNewLevel();   // a replay

        Assert.True(levels[0].levelComplete);
        Assert.False(levels[1].locked);
        Assert.True(w.Store.Store.GetBool(SaveKeys.LevelCompleted(4)));
        Assert.True(w.Store.Store.HasKey("LevelLocked5"));
        // The default is true, so false can only be a value that was really stored.
        Assert.False(w.Store.Store.GetBool("LevelLocked5", true));
        Assert.Equal(["custom MatchWin Arena=4", "custom MatchWin Arena=4"], w.Analytics);
        Assert.Equal(4L, w.Host.Recorders.Analytics.Events[0].Parameters[0].Value);   // a whole number, not text
    }

    [Fact]
    public void TheLastLevelOpensNothingAndALevelOutsideTheListChangesNothing()
    {
        var levels = new[] { Level(0, [1]), Level(1, [1]), Level(2, [1]) };
        var stray = Level(9, [1]);
        using var w = ProgressWorld.Start([Fire()], levels: levels);

        w.Levels.UpdateLevel(stray);
        w.Levels.UnlockNewLevel();
        // The stray level is current but not a list entry, so the win neither completes nor
        // reports it.
        Assert.False(stray.levelComplete);
        Assert.Empty(w.Analytics);

        w.Levels.UpdateLevel(levels[0]);   // id 0 has no button but is a list entry
        w.Levels.UnlockNewLevel();
        Assert.False(levels[1].locked);

        w.Levels.UpdateLevel(levels[2]);
        w.Levels.UnlockNewLevel();
        // Winning the last level is still reported although there is no next one to unlock. The
        // stray level left no entry.
        Assert.Equal(["custom MatchWin Arena=0", "custom MatchWin Arena=2"], w.Analytics);
        Assert.False(w.Store.Store.HasKey("LevelLocked3"));
    }
}
