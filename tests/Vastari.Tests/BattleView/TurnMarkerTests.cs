/*
 * Follows the two turn markers, and the panel, photo, models and flourishes that change with them,
 * through moves, faints and switches. Badges reads both markers as one pair, so a check also
 * catches both being lit together. Several checks come straight after a click with no frame
 * stepped, which demands an immediate change; the others step the host up to a known delay. Switch
 * times are measured from the click on the party slot.
 */
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Battle.BattleContent;

namespace Vastari.Tests.BattleView;

/// <summary>"Sua vez!" on the player's panel and "Vez do inimigo" on the enemy's, through a move, a faint and both kinds of switch.</summary>
public sealed class TurnMarkerTests
{
    private const float RemoveDelay = 0.5f;

    /// <summary>
    /// Takes each side's own marker from its own panel. Each panel also has an object for the other
    /// side's turn, which this pair leaves out.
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
        // Neither side is marked between the choice of a move and the enemy's turn, so the pair is
        // not a simple toggle.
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
        var (weak, bench) = (Weakling("Fraco"), Champion("Reserva"));
        using var w = BattleSceneWorld.Start([weak, bench], [Champion("Algoz")]);
        w.UntilPlayerTurn();
        Assert.True(w.Click("DefendButton"));
        Assert.Equal((false, false), Badges(w));
        w.StepUntil(() => Badges(w).Theirs, "the enemy's hit");
        Assert.False(Badges(w).Mine);

        w.StepUntil(() => w.Shown == CanvasType.Battle_Party, "the forced swap");
        // The player has to act here although the enemy's turn brought this about, so the marker
        // is already lit while the party panel is open.
        Assert.Equal((true, false), Badges(w));
        // Slots count from zero in party order, so Slot1 is the benched monster.
        Assert.True(w.Click("Slot1"));
        Assert.Equal((false, false), Badges(w));
        w.UntilPlayerTurn();
        Assert.Equal((true, false), Badges(w));
    }

    [Fact]
    public void A_switch_fills_the_panel_and_photo_at_once_starts_the_enemy_turn_at_once_and_swaps_the_models_at_half_and_one_second()
    {
        var (lead, bench) = (Champion("Lider"), Champion("Reserva"));
        using var w = BattleSceneWorld.Start([lead, bench], [Wall()]);
        w.UntilPlayerTurn();
        w.Host.StepSeconds(1f); // the first model is up
        var holder = SceneObject.FindObjectOfType<AnimationPlayer>()!;
        // Keeps the old model itself, because the holder's first child will be a different object
        // after the switch.
        var leaving = holder.Transform.GetChild(0).SceneObject;
        var panel = w.System.playerUnit.Hud;
        Assert.True(w.Click("PartyButton"));
        Assert.True(w.Click("Slot1"));
        var switchedAt = GameTime.Time;

        // No frame has passed since the click: markers, name and both photos must change inside
        // it, well before the models do.
        Assert.Equal((false, false), Badges(w));
        Assert.Equal("Reserva", panel.nameText.Text);
        Assert.Same(bench.Base.MonsterPhoto, panel._monsterPhoto!.Sprite);
        Assert.Same(bench.Base.MonsterPhoto, w.Screen.inBattlePlayerPhoto!.Sprite);

        w.StepUntil(() => Badges(w).Theirs, "the enemy's turn");
        Assert.InRange(GameTime.Time - switchedAt, BattleSceneWorld.ActionDelay - 1e-3, BattleSceneWorld.ActionDelay + 0.05);

        // Moves to 0.45 seconds after the switch whatever the wait above took. If the enemy's turn
        // came at 0.21, this steps 0.24.
        w.Host.StepSeconds(RemoveDelay - 0.05f - (float)(GameTime.Time - switchedAt));
        Assert.True(leaving.IsAlive, "the model that left went before its half second");
        // Crosses the half second, from about 0.45 to 0.55, so the removal is pinned between the
        // two checks.
        w.Host.StepSeconds(0.1f);
        Assert.False(leaving.IsAlive, "the model that left is still there after half a second");
        Assert.Equal(0, holder.Transform.ChildCount);
        // The new model is due ModelDelay after the switch; this step lands about 0.05 past that
        // moment.
        w.Host.StepSeconds(AnimationBase.ModelDelay - RemoveDelay);
        Assert.Equal(1, holder.Transform.ChildCount);
        Assert.Same(bench, w.System.playerUnit.Monster);
    }

    [Fact]
    public void A_switch_recalls_the_leaving_monster_in_its_element_colour_and_greets_the_new_one_when_its_model_appears()
    {
        var lead = Champion("Lider");
        var bench = Champion("Reserva");
        // Flourishes are looked up by element, so the two monsters need different ones; with the
        // same element the checks could not tell leaving from arriving.
        bench.Base.type1 = lead.Base.Type1 == MonsterType.Gelo ? MonsterType.Fogo : MonsterType.Gelo;
        using var w = BattleSceneWorld.Start([lead, bench], [Wall()]);
        w.UntilPlayerTurn();
        var swap = SceneObject.FindObjectOfType<SwapFlourish>()!;
        Assert.True(w.Click("PartyButton"));
        Assert.True(w.Click("Slot1"));
        w.Host.Step();

        Assert.True(swap.recall[lead.Base.Type1].ActiveSelf);
        Assert.False(swap.recall[bench.Base.Type1].ActiveSelf);
        Assert.False(swap.arrival[bench.Base.Type1].ActiveSelf, "the arrival came before the model");
        // The recall must end with the old model's removal, and the arrival must wait for the new
        // model's build, which leaves a gap between them.
        w.Host.StepSeconds(RemoveDelay);
        Assert.False(swap.recall[lead.Base.Type1].ActiveSelf, "the recall outlasted the model that left");
        w.Host.StepSeconds(AnimationBase.ModelDelay - RemoveDelay);
        Assert.True(swap.arrival[bench.Base.Type1].ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_party_slot_takes_a_click_in_the_frame_the_party_panel_appears(bool afterFaint)
    {
        var (lead, bench) = (afterFaint ? Weakling("Fraco") : Champion("Lider"), Champion("Reserva"));
        using var w = BattleSceneWorld.Start([lead, bench], [afterFaint ? Champion("Algoz") : Wall()]);
        w.UntilPlayerTurn();
        if (afterFaint)
        {
            Assert.True(w.Click("DefendButton"));
            w.StepUntil(() => w.Shown == CanvasType.Battle_Party, "the forced swap");
        }
        else Assert.True(w.Click("PartyButton"));

        // Deliberately no step after the panel appears, on either path: a slot that needed a frame
        // to become ready would lose this click.
        Assert.True(w.Click("Slot1"));
        // The saved choice and the unit on the field must both name the new monster, already
        // within the click.
        Assert.Same(bench, w.Save.MonsterInBattle);
        Assert.Same(bench, w.System.playerUnit.Monster);
    }
}
