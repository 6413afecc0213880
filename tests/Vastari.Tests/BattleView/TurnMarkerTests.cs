/*
 * Steps whole battles and reads the turn badges at each handover. The tests wait for a badge or a
 * canvas to change, then check the other badge at that moment, so an overlap of the two markers
 * would fail. The switch tests also check the order of events: the battling monster changes at
 * once, the panel only later.
 */
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Battle.BattleContent;

namespace Vastari.Tests.BattleView;

/// <summary>"Sua vez!" on the player's panel and "Vez do inimigo" on the enemy's, through a move, a faint and both kinds of switch.</summary>
public sealed class TurnMarkerTests
{
    /// <summary>
    /// Each panel has both feedback objects, so this pairs the player's marker on the player's
    /// panel with the enemy's marker on the enemy's panel. (false, false) is a valid state: a move
    /// is under way and neither side is being asked to act.
    /// </summary>
    private static (bool Mine, bool Theirs) Badges(BattleSceneWorld w) =>
        (w.System.playerUnit.Hud._playerTurnFeedback.ActiveSelf, w.System.enemyUnit.Hud._enemyTurnFeedback.ActiveSelf);

    [Fact]
    public void Your_turn_goes_out_once_a_move_is_chosen_and_the_enemy_marker_lights_for_its_turn_only()
    {
        using var w = BattleSceneWorld.Start([Champion()], [Wall()]);
        w.UntilPlayerTurn();
        Assert.Equal((true, false), Badges(w));

        Assert.True(w.Click("Move1"));
        Assert.Equal(CanvasType.Battle_Block_Input, w.Shown);
        // No step runs between the click and this check, so the badge must go out within the click
        // itself.
        Assert.Equal((false, false), Badges(w));
        Assert.True(w.System.enemyUnit.Hud._playerTurnFeedback.ActiveSelf, "the enemy's panel stays dim while the player acts");

        w.StepUntil(() => Badges(w).Theirs, "the enemy's turn");
        Assert.False(Badges(w).Mine);
        w.UntilPlayerTurn();
        Assert.Equal((true, false), Badges(w));
    }

    [Fact]
    public void A_faint_hands_the_marker_to_the_player_while_a_replacement_is_picked()
    {
        // The weak lead has to faint to the enemy's first hit, and the bench monster is there so
        // that a swap is forced.
        var (weak, bench) = (Weakling("Fraco"), Champion("Reserva"));
        using var w = BattleSceneWorld.Start([weak, bench], [Champion("Algoz")]);
        w.UntilPlayerTurn();
        Assert.True(w.Click("DefendButton"));
        Assert.Equal((false, false), Badges(w));
        w.StepUntil(() => Badges(w).Theirs, "the enemy's hit");
        Assert.False(Badges(w).Mine);

        w.StepUntil(() => w.Shown == CanvasType.Battle_Party, "the forced swap");
        // Picking a replacement is the player's decision, so the marker returns although no normal
        // turn has begun.
        Assert.Equal((true, false), Badges(w));
        Assert.True(w.Click("Slot1"));
        Assert.Equal((false, false), Badges(w));
        w.UntilPlayerTurn();
        Assert.Equal((true, false), Badges(w));
    }

    [Fact]
    public void A_switch_ends_the_player_turn_and_the_panel_changes_with_the_models()
    {
        var (lead, bench) = (Champion("Lider"), Champion("Reserva"));
        using var w = BattleSceneWorld.Start([lead, bench], [Wall()]);
        w.UntilPlayerTurn();
        var panel = w.System.playerUnit.Hud;
        Assert.True(w.Click("PartyButton"));
        Assert.True(w.Click("Slot1"));
        Assert.Equal((false, false), Badges(w));
        // The unit already holds the new monster here, while the panel still waits for the models
        // to swap.
        Assert.Same(bench, w.System.playerUnit.Monster);

        // Taken right after the click, this is the earliest time at which the panel may change;
        // the check below allows a millisecond for rounding.
        var swapAt = GameTime.Time + AnimationBase.SwapSeconds;
        w.StepUntil(() => panel.nameText.Text == "Reserva", "the panel's change");
        Assert.True(GameTime.Time >= swapAt - 1e-3, "the panel changed before the models swapped");
        Assert.Same(bench.Base.MonsterPhoto, panel._monsterPhoto!.Sprite);

        w.StepUntil(() => Badges(w).Theirs, "the enemy's turn");
        Assert.False(Badges(w).Mine);
        w.UntilPlayerTurn();
        Assert.Equal((true, false), Badges(w));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_party_slot_takes_a_click_in_the_frame_the_party_panel_appears(bool afterFaint)
    {
        // After a faint the panel opens by itself, so that case needs a lead that falls and an
        // enemy that can fell it; otherwise the party button opens it.
        var (lead, bench) = (afterFaint ? Weakling("Fraco") : Champion("Lider"), Champion("Reserva"));
        using var w = BattleSceneWorld.Start([lead, bench], [afterFaint ? Champion("Algoz") : Wall()]);
        w.UntilPlayerTurn();
        if (afterFaint)
        {
            Assert.True(w.Click("DefendButton"));
            w.StepUntil(() => w.Shown == CanvasType.Battle_Party, "the forced swap");
        }
        else Assert.True(w.Click("PartyButton"));

        // There is deliberately no step before this click: the slot must work in the very frame in
        // which the panel is shown.
        Assert.True(w.Click("Slot1"));
        Assert.Same(bench, w.Save.MonsterInBattle);
        Assert.Same(bench, w.System.playerUnit.Monster);
    }
}
