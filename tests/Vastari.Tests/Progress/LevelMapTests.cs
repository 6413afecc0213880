/*
 * Tests the lobby map from stored progress to the opened pop-up. Each test prepares levels and a
 * world, builds a LevelMap and steps the host so the buttons exist, then presses one or reads
 * their state. Describe turns a button's many parts into a short phrase, and AFaintedWinPays
 * checks the coins promised in the pop-up against the level's own calculation.
 */
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Progress.ProgressContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Progress;

public class LevelMapTests
{
    [Fact]
    public void TheMapLoadsStoredFlagsMarksTheNextLevelAndGivesLevelZeroNoButton()
    {
        var levels = new[] { Level(0, [1]), Level(1, [1], locked: false), Level(2, [2]), Level(3, [3]), Level(4, [4]), Level(5, [5], boss: true) };
        using var w = ProgressWorld.Start([Fire()], levels: levels);
        // The store is filled before the host steps and disagrees with the level data: 2, 3 and 4
        // are opened by stored flags alone. Level 5 has no stored flag and stays locked.
        foreach (var id in new[] { 1, 2, 3 }) w.Store.Store.SetBool(SaveKeys.LevelCompleted(id), true);
        foreach (var id in new[] { 2, 3, 4 }) w.Store.Store.SetBool(SaveKeys.LevelLocked(id), false);
        var map = LevelMap.Build(w);
        // A stale mark on the boss level must not survive: only level 4, the first open level not
        // yet won, may read as marked.
        levels[5]._lastCompletedLevel = true;   // left from an earlier visit

        w.Host.Step();

        Assert.Equal(3, w.Levels.LevelCompletedAmount);
        Assert.Equal([1, 2, 3, 4, 5], map.Buttons.Select(b => b._levelData!.LevelID));
        Assert.Equal(["1 open won", "2 open won", "3 open won", "4 open marked", "boss locked"], map.Buttons.Select(Describe));
        Assert.False(map.Buttons[0]._leftPath.ActiveSelf);
        Assert.True(map.Buttons[1]._leftPath.ActiveSelf);
        Assert.False(map.PopUp.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false, "")]
    [InlineData(true, true, LevelController.EmptyPartyMessage)]
    public void ChoosingALevelOpensThePopUpWithItsRewardAndTheFightButtonNeedsAParty(bool emptyParty, bool refused, string message)
    {
        var level = Level(3, [4, 5, 6], locked: false, gems: 7, eggs: 1);
        using var w = ProgressWorld.Start([Fire()], levels: [level]);
        // The party is filled before the press. An empty one still lets the pop-up open and the
        // level become current; it only disables the fight button and shows the message.
        if (!emptyParty) w.Save.Party.Add(Monster(Fire(), 1));
        var map = LevelMap.Build(w);
        w.Host.Step();

        map.Buttons[0].GetComponentInChildren<Button>()!.Press();

        Assert.True(map.PopUp.ActiveSelf);
        Assert.Same(level, w.Levels.CurrentLevel);
        Assert.Equal(!refused, map.Fight.Interactable);
        Assert.Equal(message, map.NoParty.Text);
        // The 660 coins equal (3 + 15 × 2) × 20, the formula noted below with a bonus of 2 in
        // place of 1.
        Assert.Equal(("660", "7", true, true), (map.Rewards._coinText.Text, map.Rewards._gemText.Text, map.Rewards._gemText.Transform.Parent!.SceneObject.ActiveSelf, map.Rewards._egg.ActiveSelf));
        Assert.Equal("A primeira vitória paga tudo isto; com um monstro desmaiado, 360 moedas.", map.Rewards._terms.Text);
        // Comes last because it overwrites the level's bonus and coin reward.
        AFaintedWinPays(level, 360);
    }

    // The words name what the win screen then pays after a faint: (3 + 15 × 1) × 20, halved once won.
    private static void AFaintedWinPays(LevelData level, int coins)
    {
        level.partyAliveBonus = 1;
        level.CalculateCoinReward();
        Assert.Equal(coins, level.CoinReward);
    }

    [Fact]
    public void ACompletedLevelShowsHalfTheCoinsAndNoGemsOrEgg()
    {
        var level = Level(3, [4, 5, 6], locked: false, gems: 7, eggs: 1);
        // Set on the level itself with no stored flag behind it, so the test also relies on the
        // map's loading leaving it true.
        level.levelComplete = true;
        using var w = ProgressWorld.Start([Fire()], levels: [level]);
        var map = LevelMap.Build(w);
        w.Host.Step();

        map.Buttons[0].InvokeLevelEvent();

        // Both amounts are halves of those for a first win: 330 of 660 here, and 180 of 360 in the
        // terms.
        Assert.Equal(("330", false, false), (map.Rewards._coinText.Text, map.Rewards._gemText.Transform.Parent!.SceneObject.ActiveSelf, map.Rewards._egg.ActiveSelf));
        Assert.Equal("Já vencido: cada nova vitória paga só as moedas; com um monstro desmaiado, 180.", map.Rewards._terms.Text);
        AFaintedWinPays(level, 180);
    }

    [Fact]
    public void ALockedButtonIgnoresClicks()
    {
        // Locked in its data, with no stored flag to open it.
        using var w = ProgressWorld.Start([Fire()], levels: [Level(2, [1])]);
        var map = LevelMap.Build(w);
        w.Host.Step();

        map.Buttons[0].GetComponentInChildren<Button>()!.Press();

        Assert.Null(w.Levels.CurrentLevel);
        Assert.False(map.PopUp.ActiveSelf);
    }

    /// <summary>
    /// Yields phrases such as "4 open marked". A boss must show both boss icons and hide its
    /// number; another level must carry the same number on and under the lock. A mismatch gives a
    /// "wrong" text, so the failing list names the trouble. "open" needs an enabled button and a
    /// hidden lock together; if either is missing it reads "locked".
    /// </summary>
    private static string Describe(LevelUIController b) =>
        (b._levelData!.BossLevel
            ? (b._bossIcon.SceneObject.ActiveSelf && b._lockBossIcon.SceneObject.ActiveSelf && !b._levelIDText.SceneObject.ActiveSelf ? "boss" : "boss icons wrong")
            : b._levelIDText.Text == b._lockImageText.Text && !b._lockBossIcon.SceneObject.ActiveSelf ? b._levelIDText.Text : "number wrong")
        + (b.GetComponentInChildren<Button>()!.Interactable && !b._lockImage!.ActiveSelf ? " open" : " locked")
        + (b._focusActive.ActiveSelf ? " marked" : "")
        + (b._completedMark.ActiveSelf ? " won" : "");
}
