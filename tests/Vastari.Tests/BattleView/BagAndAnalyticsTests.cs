/*
 * Checks the battle bag's panel and the analytics a whole battle reports, through the built scene.
 * Tests wait for the player's turn, then press buttons by name or call an entry's Spend directly,
 * which uses the item without going through the button. An entry shows its own count while the
 * saved bag holds the real quantity, so tests look at both. The analytics tests leave the end
 * screen before reading events, because the end of the level is reported only then.
 */
using Vastari;
using Vastari.Platform;
using Xunit;
using static Vastari.Tests.Battle.BattleContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.BattleView;

public sealed class BagAndAnalyticsTests
{
    /// <summary>
    /// A spent entry stays among the children until its destruction is carried out, so entries
    /// already marked for it are left out.
    /// </summary>
    private static List<BagItemUI> Entries(BattleSceneWorld w) =>
        w.Screen.bagUIObject!.Transform.Children.Where(c => !c.SceneObject.PendingDestroy).Select(c => c.SceneObject.GetComponent<BagItemUI>()!).ToList();

    [Fact]
    public void The_bag_panel_lists_the_saved_bag_in_order_with_counts_icons_and_names()
    {
        var (potion, tonic) = (Item(ItemType.heal, 20, "Poção", quantity: 2), Item(ItemType.stamina, 10, "Tônico", quantity: 3));
        tonic.Base._icon = Sprite.FromPixels("TonicoIcone", new byte[4], 1, 1);
        using var w = BattleSceneWorld.Start([Champion()], [Wall()], [potion, tonic]);
        w.UntilPlayerTurn();
        var entries = Entries(w);
        Assert.Equal([potion, tonic], entries.Select(e => e.item));
        Assert.Equal(["2", "3"], entries.Select(e => e.qtdHolder.Text));
        Assert.Equal(["Poção", "Tônico"], entries.Select(e => e.nameHolder!.Text));
        Assert.Same(tonic.Base.Icon, entries[1].iconHolder.Sprite);
        Assert.True(w.Click("BagButton"));
        Assert.False(w.Host.Get("EmptyBag").ActiveSelf);
    }

    /// <summary>
    /// The count comes from the entry's own text, not from the item, whose quantity is 5. Shown as
    /// "3" it goes after three presses; text that is not a number counts as one use.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("3", 3)]
    [InlineData("muitos", 1)]
    public void An_entry_counts_its_own_number_down_and_goes_at_zero(string shown, int pressesToRemove)
    {
        var potion = Item(ItemType.None, 0, "Pedra", quantity: 5);
        using var w = BattleSceneWorld.Start([Champion()], [Wall()], [potion]);
        w.UntilPlayerTurn();
        var entry = Entries(w).Single();
        entry.qtdHolder.Text = shown;
        var uses = 0;
        Action<Item> count = _ => uses++;
        BattleEvents.OnUseItem += count;
        try
        {
            for (var press = 1; press <= pressesToRemove; press++)
            {
                Assert.False(entry.SceneObject.PendingDestroy);
                entry.Spend();
                Assert.Equal(press, uses);
            }
        }
        finally { BattleEvents.OnUseItem -= count; }
        // Destruction takes effect as a frame runs, so the entry is gone only after this step.
        w.Host.Step();
        Assert.False(entry.SceneObject.IsAlive);
    }

    [Fact]
    public void Pressing_an_entry_uses_the_item_and_an_empty_bag_says_so()
    {
        var potion = Item(ItemType.heal, 20, "Poção", quantity: 1);
        using var w = BattleSceneWorld.Start([Champion()], [Wall()], [potion]);
        w.UntilPlayerTurn();
        // The missing hit points give the potion something to heal; at full health the press would
        // open the confirmation instead of using it.
        w.Save.MonsterInBattle!.HP -= 10;
        Assert.True(w.Click("BagButton"));
        w.Host.Step();
        Assert.True(w.Host.Click(Entries(w).Single().GetComponent<Button>()!));
        Assert.Equal(CanvasType.Battle_Block_Input, w.Shown);
        // The item leaves the saved bag during the click itself, with no frame in between.
        Assert.Empty(w.Save.Bag);
        w.UntilPlayerTurn();
        Assert.True(w.Click("BagButton"));
        Assert.True(w.Host.Get("EmptyBag").ActiveSelf);
    }

    /// <summary>
    /// A heal item counts as wasted only when both hit points and stamina are full, while a stamina
    /// item looks at stamina alone, so lost hit points do not help it. A boost is not questioned,
    /// and an item of type None is, even on a hurt monster.
    /// </summary>
    [Theory]
    [InlineData(ItemType.heal, 0, 0, "Campeão já está com a vida e a energia cheias.")]
    [InlineData(ItemType.heal, 10, 0, null)]
    [InlineData(ItemType.heal, 0, 10, null)] // a potion gives back energy too
    [InlineData(ItemType.stamina, 0, 0, "Campeão já está com a energia cheia.")]
    [InlineData(ItemType.stamina, 10, 0, "Campeão já está com a energia cheia.")]
    [InlineData(ItemType.stamina, 0, 10, null)]
    [InlineData(ItemType.AttackBoost, 0, 0, null)]
    [InlineData(ItemType.None, 10, 10, "Este item não tem efeito em batalha.")]
    public void An_item_that_would_do_nothing_now_is_marked_and_asks_before_it_is_spent(ItemType type, int hpLost, int staminaLost, string? why)
    {
        var item = Item(type, 20, "Frasco", quantity: 2);
        using var w = BattleSceneWorld.Start([Champion()], [Wall()], [item]);
        w.UntilPlayerTurn();
        // The losses are applied before the bag is opened, so the mark is judged against them.
        var mine = w.Save.MonsterInBattle!;
        (mine.HP, mine.Stamina) = (mine.HP - hpLost, mine.Stamina - staminaLost);
        Assert.True(w.Click("BagButton"));
        w.Host.Step();
        var entry = Entries(w).Single();
        Assert.Equal(why != null, entry.wastedMark!.ActiveSelf);
        var dialog = w.Host.Get("WastedConfirm");

        Assert.True(w.Host.Click(entry.GetComponent<Button>()!));
        if (why == null)
        {
            Assert.False(dialog.ActiveSelf);
            Assert.Equal(CanvasType.Battle_Block_Input, w.Shown);
            return;
        }
        Assert.True(dialog.ActiveSelf);
        Assert.Equal($"{why}\nUsar Frasco mesmo assim?", dialog.GetComponent<WastedItemConfirm>()!.question.Text);
        // Until the question is answered the bag stays open and the quantity stays at 2.
        Assert.Equal((CanvasType.Battle_Iten, 2), (w.Shown!.Value, w.Save.Bag.Single().Quantity));

        Assert.True(w.Click("WastedConfirmNo"));
        Assert.False(dialog.ActiveSelf);
        Assert.Equal((CanvasType.Battle_Iten, "2"), (w.Shown!.Value, entry.qtdHolder.Text));

        // Saying no must leave the entry usable, so the same one is pressed again. Saying yes then
        // lowers both the shown count and the saved quantity from 2 to 1.
        Assert.True(w.Host.Click(entry.GetComponent<Button>()!));
        Assert.True(w.Click("WastedConfirmYes"));
        Assert.Equal((CanvasType.Battle_Block_Input, "1"), (w.Shown!.Value, entry.qtdHolder.Text));
        Assert.Equal(1, w.Save.Bag.Single().Quantity);
    }

    [Fact]
    public void A_battle_lost_after_two_items_reports_start_two_uses_the_loss_and_the_end_when_left()
    {
        var mine = Wall("Muralha");
        var (potion, tonic) = (Item(ItemType.None, 0, "Poção"), Item(ItemType.None, 0, "Tônico"));
        using var w = BattleSceneWorld.Start([mine], [Champion("Algoz")], [potion, tonic]);
        for (var i = 0; i < 2; i++)
        {
            w.UntilPlayerTurn();
            // The entries are read afresh each turn: the first item's entry has gone by the second
            // pass, so index 0 is then the next item.
            Entries(w)[0].Spend();
        }
        w.UntilPlayerTurn();
        // The wall outlasts the earlier hits; with 1 HP left the next one ends the battle even
        // though it defends.
        mine.HP = 1;
        Assert.True(w.Click("DefendButton"));
        w.StepUntil(() => w.Shown == CanvasType.Battle_Lose, "the lose screen");
        w.Host.Step();
        Assert.True(w.Click("Lose/LosePanel/LobbyButton"));
        w.Host.Step(2);

        // Only the Event service is kept here, so reports sent through another service do not
        // disturb the expected order.
        var events = w.Recorders.Analytics.Events.Where(e => e.Service == AnalyticsService.Event).Select(e => e.ToString());
        Assert.Equal(["event level_start level=Nivel1", "event use_item Item=Poção", "event use_item Item=Tônico",
            "event level_lose level_name=Nivel1", "event level_end success=Nivel1"], events);
    }

    [Fact]
    public void A_won_battle_reports_the_start_the_match_win_and_the_end_with_no_win_event_of_its_own()
    {
        using var w = BattleSceneWorld.Start([Champion()], [Weakling()]);
        w.UntilPlayerTurn();
        // One Strike fells the Weakling, so a single press wins the battle.
        Assert.True(w.Click("Move1"));
        w.StepUntil(() => w.Shown == CanvasType.Battle_Win, "the win screen");
        w.Host.Step(2);
        Assert.True(w.Click("Win/WinPanel/LobbyButton"));
        w.Host.Step(2);
        // Nothing is filtered this time, so the exact list also proves that no other report was
        // sent. The win itself appears only as the custom MatchWin entry.
        Assert.Equal(["event level_start level=Nivel1", "custom MatchWin Arena=1", "event level_end success=Nivel1"],
            w.Recorders.Analytics.Events.Select(e => e.ToString()));
    }
}
