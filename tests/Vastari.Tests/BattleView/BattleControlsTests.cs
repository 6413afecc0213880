/*
 * Plays short simulated battles and checks the move buttons, move info line and party panel that
 * the player acts through. Each test starts its own BattleSceneWorld with a party and one enemy
 * and calls UntilPlayerTurn before touching anything. It then sends clicks, keys or pointer moves,
 * steps frames and reads labels, buttons and battle state back. Stamina is written straight into
 * the fighting monster, and the buttons take it up only when the action panel is shown again, so
 * ShowActionsAgain comes between such a write and the check.
 */
using Vastari;
using Vastari.Platform;
using Vastari.Tests.Battle;
using Xunit;
using static Vastari.Tests.Battle.BattleContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.BattleView;

public sealed class BattleControlsTests
{
    /// <summary>
    /// Its cost of 12 sets the numbers in the stamina tests: 12 pays it, 11 and 6 do not.
    /// </summary>
    private static readonly MoveBase Costly = MoveDef("Chama", power: 30, cost: 12, category: AttackCategories.Magical, type: MonsterType.Fogo);
    /// <summary>
    /// A Status move, neither physical nor magical, so the slot test can pin which category icon
    /// such a move gets.
    /// </summary>
    private static readonly MoveBase Calm = MoveDef("Foco", power: 10, cost: 3, category: AttackCategories.Status);

    /// <summary>
    /// The order of the moves decides the buttons: Strike is on Move1, Costly on Move2 and key 2,
    /// Calm on Move3. Move4 has nothing to show.
    /// </summary>
    private static Monster Caster() =>
        Monster(Species("Mago", maxHp: 200, maxStamina: 60, attack: 200, defense: 200, moves: [(Strike, 1), (Costly, 1), (Calm, 1)]), 30);

    private static void ShowActionsAgain(BattleSceneWorld w)
    {
        // CanvasType.none is what is shown while the player picks an action, so switching to it
        // shows the action panel anew.
        CanvasManager.Instance!.SwitchCanvas(CanvasType.none);
        w.Host.Step();
    }

    /// <summary>
    /// The two cases sit on either side of the cost of 12: exactly 12 still pays and keeps the
    /// stamina text white, while 11 is one short, so the button turns off and the text turns red.
    /// </summary>
    [Theory]
    [InlineData(12, true, "#FFFFFFFF")]
    [InlineData(11, false, "#FF0000FF")]
    public void A_move_button_can_be_pressed_exactly_when_the_stamina_pays_its_cost(int stamina, bool interactable, string tint)
    {
        using var w = BattleSceneWorld.Start([Caster()], [Wall()]);
        w.UntilPlayerTurn();
        w.Save.MonsterInBattle!.Stamina = stamina;
        ShowActionsAgain(w);
        var button = w.Get<Button>("Move2");
        Assert.Equal((interactable, tint), (button.Interactable, button.GetComponent<MoveButton>()!._noStaminaText.Color.ToHex()));
    }

    [Fact]
    public void Stamina_spent_while_the_panel_stays_shown_changes_the_buttons_only_when_shown_again()
    {
        using var w = BattleSceneWorld.Start([Caster()], [Wall()]);
        w.UntilPlayerTurn();
        var button = w.Get<Button>("Move2");
        Assert.True(button.Interactable);
        w.Save.MonsterInBattle!.Stamina = 0;
        // Three frames pass with no stamina left and the button stays enabled, which shows that
        // nothing polls the value per frame.
        w.Host.Step(3);
        Assert.True(button.Interactable);
        ShowActionsAgain(w);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void Slots_show_each_move_with_its_cost_and_category_and_hide_beyond_the_moves()
    {
        using var w = BattleSceneWorld.Start([Caster()], [Wall()]);
        w.UntilPlayerTurn();
        // Only the first three entries are compared, because the slots outnumber the monster's
        // moves.
        Assert.Equal(["Investida", "Chama", "Foco"], w.Screen.moveNames.Take(3).Select(l => l.Text));
        Assert.Equal(["5", "12", "3"], w.Screen.staminaCost.Take(3).Select(l => l.Text));
        Assert.Equal([true, false, false], w.Screen.physicalAttack.Take(3).Select(o => o.ActiveSelf));
        // The Status move lights the same icon as the Magical one; only Strike gets the physical
        // icon.
        Assert.Equal([false, true, true], w.Screen.magicAttack.Take(3).Select(o => o.ActiveSelf));
        Assert.False(w.Host.Get("Move4").ActiveSelf);
    }

    /// <summary>
    /// The fire move Chama meets a plant, a fire and a normal enemy, giving double, half and
    /// neutral damage. Neutral has neither a mark nor words, hence the empty string and the null.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.Planta, "×2", "Super eficaz contra Alvo (×2)")]
    [InlineData(MonsterType.Fogo, "×½", "Pouco eficaz contra Alvo (×½)")]
    [InlineData(MonsterType.Normal, "", null)]
    public void Each_move_shows_its_element_and_how_it_fares_against_the_enemy_on_the_button_and_in_words(MonsterType enemyType, string mark, string? words)
    {
        // The name Alvo matters: the expected words end with it.
        var target = Monster(Species("Alvo", maxHp: 255, maxStamina: 100, attack: 0, defense: 255, mgDefense: 255, type1: enemyType, moves: [(Tap, 1)]), 60);
        using var w = BattleSceneWorld.Start([Caster()], [target]);
        w.UntilPlayerTurn();
        w.Host.Step();
        var marks = Enumerable.Range(1, 3).Select(i => w.Get<MoveMarks>("Move" + i)).ToList();
        Assert.Equal(["Normal", "Fogo", "Normal"], marks.Select(m => m.elementName.Text));
        // Moves 1 and 3 are Normal and stay unmarked against all three enemy types, so only the
        // middle mark varies.
        Assert.Equal(["", mark, ""], marks.Select(m => m.mark.Text));
        Assert.NotEqual(marks[0].element.Color, marks[1].element.Color);
        Assert.Equal(("Fogo", enemyType.ToString()), (w.System.playerUnit.Hud._elementName!.Text, w.System.enemyUnit.Hud._elementName!.Text));
        // An element has one colour wherever it is shown: the fire button matches the fire
        // caster's HUD.
        Assert.Equal(marks[1].element.Color, w.System.playerUnit.Hud._element!.Color);

        var info = w.Host.Get("MoveInfo").GetComponent<Label>()!;
        // Lays the screen out first, so the rectangle read for the pointer position is current.
        UiSystem.Active!.UpdateLayout();
        UiSystem.Active.PointerMoved(RectTransform.Of(w.Host.Get("Move2")).ScreenRect.Center);
        w.Host.Step();
        Assert.StartsWith("Chama — Fogo", info.Text);
        // "eficaz" occurs in both the strong and the weak wording, so its absence rules out either
        // one.
        if (words == null) Assert.DoesNotContain("eficaz", info.Text);
        else Assert.EndsWith(words, info.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_move_the_monster_cannot_pay_answers_a_click_or_its_key_and_changes_nothing_else(bool byKey)
    {
        using var w = BattleSceneWorld.Start([Caster()], [Wall()]);
        var refused = new List<string>();
        void Refused(Move m) => refused.Add(m.Base.Name);
        // The event is static and outlives this battle's world, so the handler is detached in the
        // finally block even when an assertion fails.
        BattleEvents.OnMoveRefused += Refused;
        try
        {
            w.UntilPlayerTurn();
            // 6 lies between the two costs that matter: too little for Chama at 12, enough for
            // Strike at 5, which the last click relies on.
            w.Save.MonsterInBattle!.Stamina = 6;
            ShowActionsAgain(w);
            w.Host.Step();
            var info = w.Host.Get("MoveInfo").GetComponent<Label>()!;
            if (byKey)
            {
                InputInjector.PressKey(Key.Digit2);
                w.Host.Step();
                // Click returns false for the disabled button, yet the refusal must still be
                // raised, as the list checked below shows.
                InputInjector.ReleaseKey(Key.Digit2);
            }
            else Assert.False(w.Click("Move2"), "the move looked usable");
            w.Host.Step();

            Assert.Equal(["Chama"], refused);
            Assert.Equal("Energia insuficiente: Chama custa 12 EN, você tem 6.", info.Text);
            // A refusal costs no turn: the action panel is still up and the state is still the
            // player's.
            Assert.Equal(CanvasType.none, w.Shown);
            Assert.Equal(BattleState.PLAYERTURN, w.System.State);
            var hintColor = UiTheme.Palette.TextSoft;
            ShowActionsAgain(w); // hidden and shown while the refusal shows
            // By now the message must have given way to the hint in its soft colour, even though
            // the panel was hidden and shown while the message was up.
            w.Host.StepSeconds(2.1f);
            Assert.DoesNotContain("Energia", info.Text);
            Assert.Equal(hintColor, info.Color);

            Assert.True(w.Click("Move1")); // affordable: no refusal
            // Still the one refusal from before, so a move that can be paid raises none.
            Assert.Single(refused);
        }
        finally
        {
            BattleEvents.OnMoveRefused -= Refused;
        }
    }

    [Fact]
    public void Keys_choose_moves_and_defend_like_clicks()
    {
        using var w = BattleSceneWorld.Start([Caster()], [Wall()]);
        // Records what the player's unit does as text lines, such as "Attack Chama", which the
        // test waits for and searches.
        using var hooks = new HookRecorder(w.System.playerUnit);
        w.UntilPlayerTurn();
        InputInjector.PressKey(Key.Digit2);
        w.Host.Step();
        InputInjector.ReleaseKey(Key.Digit2);
        // Input is blocked in the same frame as the key press, before the attack itself has been
        // waited for.
        Assert.Equal(CanvasType.Battle_Block_Input, w.Shown);
        w.StepUntil(() => hooks.Lines.Contains("Attack Chama"), "the chosen move");

        // The defend key needs a turn of its own, so the battle first runs on until the player may
        // act again.
        w.UntilPlayerTurn();
        InputInjector.PressKey(Key.D);
        w.Host.Step();
        InputInjector.ReleaseKey(Key.D);
        Assert.Contains("Defend player", hooks.Lines);
        Assert.Equal(CanvasType.Battle_Block_Input, w.Shown);
    }

    /// <summary>
    /// The member in battle takes no slot: a party of 1 hides the whole slot group, 2 fills one
    /// slot and 3 fills both.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void Party_slots_show_only_the_benched_members(int partySize, bool first, bool second)
    {
        var party = Enumerable.Range(0, partySize).Select(i => Champion("Membro" + i)).ToList();
        using var w = BattleSceneWorld.Start(party, [Wall()]);
        w.UntilPlayerTurn();
        Assert.True(w.Click("PartyButton"));
        w.Host.Step();
        var slots = w.Host.Get("Slots");
        Assert.Equal(partySize > 1, slots.ActiveSelf);
        // ActiveSelf ignores the parent's state, so each slot is asked only when the group is
        // active; for a party of one both sides become false.
        Assert.Equal((first, second), (slots.ActiveSelf && w.Host.Get("Slot1").ActiveSelf, slots.ActiveSelf && w.Host.Get("Slot2").ActiveSelf));
        // Membro0 is fighting, so the first slot starts with the second member.
        if (partySize > 1) Assert.Equal("Membro1", w.Get<PartyMemberUI>("Slot1")._nameText!.Text);
        // The HUD's row of party photos shows one photo per member and leaves the other frames empty, not white.
        var photos = ScreenInfoUpate.Instance!.photos;
        // For a party of 2 this expects true, true, false: a frame counts as filled when its
        // colour is not fully transparent.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < partySize), photos.Select(p => p.Color.A > 0f));
        Assert.All(photos, p => Assert.Equal(p.Sprite != null, p.Color.A > 0f));
    }

    [Fact]
    public void A_slot_swaps_its_monster_in_and_turns_off_when_it_receives_a_fainted_one()
    {
        var (lead, bench) = (Champion("Lider"), Champion("Reserva"));
        using var w = BattleSceneWorld.Start([lead, bench], [Wall()]);
        w.UntilPlayerTurn();
        Assert.True(w.Click("PartyButton"));
        w.Host.Step();
        var slot = w.Get<PartyMemberUI>("Slot1");

        Assert.True(w.Click("Slot1"));
        Assert.Same(bench, w.Save.MonsterInBattle);
        // The swap is an exchange: the slot now holds the monster that left the battle.
        Assert.Same(lead, slot.monster);
        Assert.True(slot.GetComponent<Button>()!.Interactable, "a living monster left: the slot stays usable");

        w.UntilPlayerTurn();
        w.Host.Step(60);
        // Drops the reserve, now fighting, to zero so that the next swap puts a fainted monster
        // into the slot.
        w.Save.MonsterInBattle!.HP = 0;
        // Calls the slot's handler directly instead of clicking, and the slot switches its own
        // button off because the monster it receives has no HP.
        slot.ChangeMonster();
        Assert.Same(bench, slot.monster);
        Assert.False(slot.GetComponent<Button>()!.Interactable);
    }

    /// <summary>
    /// Zero HP alone does not disable a slot; that happens when a swap delivers a fainted monster.
    /// Here the bench member faints without any swap, so its button stays on while its bar reads 0.
    /// </summary>
    [Fact]
    public void A_member_fainted_at_the_start_keeps_a_usable_slot_and_the_bars_follow_live_values()
    {
        var bench = Champion("Reserva");
        using var w = BattleSceneWorld.Start([Champion(), bench], [Wall()]);
        w.UntilPlayerTurn();
        // Set before the panel opens, so the bar can read 0 only by taking the monster's present
        // HP.
        bench.HP = 0;
        Assert.True(w.Click("PartyButton"));
        w.Host.Step(2);
        var slot = w.Get<PartyMemberUI>("Slot1");
        Assert.True(slot.GetComponent<Button>()!.Interactable);
        Assert.Equal(0f, slot.hpSlider.Value);
    }

    [Fact]
    public void After_a_faint_the_party_panel_opens_without_a_way_back()
    {
        var (weak, bench) = (Weakling("Fraco"), Champion("Reserva"));
        weak.Moves.Clear();
        using var w = BattleSceneWorld.Start([weak, bench], [Champion("Algoz")]);
        w.UntilPlayerTurn();
        // Defending uses up the turn without needing a move, which matters because the list was
        // just cleared; the enemy then brings the weak monster down.
        Assert.True(w.Click("DefendButton"));
        // Waits for both the state and the panel, since the checks below read the panel as it
        // stands after the faint.
        w.StepUntil(() => w.System.State == BattleState.DEAD && w.Shown == CanvasType.Battle_Party, "the forced swap");
        Assert.True(w.Host.Get("FaintMessage").ActiveSelf);
        // With the back button hidden, picking a slot is the way on, and the battle returns to a
        // player turn after it.
        Assert.False(w.Host.Get("Party/PartyPanel/BackButton").ActiveSelf);
        w.Host.Step();
        Assert.True(w.Click("Slot1"));
        w.UntilPlayerTurn();
        Assert.Same(bench, w.System.playerUnit.Monster);
    }
}
