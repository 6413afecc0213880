using Vastari;
using Vastari.Platform;
using Xunit;
using static Vastari.Tests.Battle.BattleContent;

namespace Vastari.Tests.BattleView;

public sealed class BattleSceneFlowTests
{
    [Fact]
    public void A_level_is_played_by_clicks_from_the_presentation_to_the_win_screen()
    {
        using var w = BattleSceneWorld.Start([Champion()], [Weakling("Fraco"), Weakling("Fraquinho")]);
        Assert.Equal(CanvasType.Battle_Presentation, w.Shown);
        Assert.Contains("Nível 1", w.Host.ReadLabel("Presentation/Banner/Title"));

        for (var enemy = 0; enemy < 2; enemy++)
        {
            w.UntilPlayerTurn();
            Assert.True(w.Click("Move1"));
            Assert.Equal(CanvasType.Battle_Block_Input, w.Shown);
        }
        w.StepUntil(() => w.Shown == CanvasType.Battle_Win, "the win screen");
        w.Host.Step(2);
        Assert.True(w.Host.Get("Rewards").ActiveInHierarchy);
        Assert.Equal("260", w.Host.ReadLabel("Win/WinPanel/Rewards/Coins/Amount")); // (1 + (3 + 3) × 2) × 20
        Assert.Equal("5", w.Host.ReadLabel("Win/WinPanel/Rewards/Gems/Amount"));
        Assert.True(w.Host.Get("Win/WinPanel/Rewards/Egg").ActiveSelf);
        Assert.Equal(260, w.Player.CoinAmount.Value);
        Assert.True(w.Host.Get("NextLevelButton").ActiveSelf, "the next level opened on the win");
        Assert.Single(w.Host.Get("Cards").Transform.Children);
    }
}
