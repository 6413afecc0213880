/*
 * Plays whole battles in the headless battle scene and checks what the opening, win and lose
 * screens show and which level and scene come next. Each test builds its own BattleSceneWorld,
 * waits with UntilPlayerTurn, acts by clicking named buttons, then waits with StepUntil for the
 * next canvas. Labels, bars and cards are read by object path, so renaming a scene object breaks
 * these tests. Time moves only when the host is stepped, and leaving the test disposes the world
 * with its host and temporary store.
 */
using Vastari;
using Vastari.Platform;
using Xunit;
using static Vastari.Tests.Battle.BattleContent;
using TestContent = Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.BattleView;

public sealed class BattleSceneFlowTests
{
    [Fact]
    public void A_level_is_played_by_clicks_from_the_presentation_to_the_win_screen()
    {
        // Both enemies must fall to a single Move1 each, because the loop below clicks only twice
        // before it waits for the win.
        using var w = BattleSceneWorld.Start([Champion()], [Weakling("Fraco"), Weakling("Fraquinho")]);
        Assert.Equal(CanvasType.Battle_Presentation, w.Shown);
        Assert.Equal(Texts.Battle.Banner(1, boss: false), w.Host.ReadLabel("Presentation/Banner/Title"));

        for (var enemy = 0; enemy < 2; enemy++)
        {
            w.UntilPlayerTurn();
            Assert.True(w.Click("Move1"));
            // No frame is stepped between the click and this check, so input has to be blocked
            // within the click itself; a second click in the same turn would otherwise be
            // possible.
            Assert.Equal(CanvasType.Battle_Block_Input, w.Shown);
        }
        w.StepUntil(() => w.Shown == CanvasType.Battle_Win, "the win screen");
        w.Host.Step(2);
        Assert.True(w.Host.Get("Rewards").ActiveInHierarchy);
        Assert.Equal("260", w.Host.ReadLabel("Win/WinPanel/Rewards/Coins/Amount")); // (1 + (3 + 3) × 2) × 20
        Assert.Equal("5", w.Host.ReadLabel("Win/WinPanel/Rewards/Gems/Amount"));
        Assert.True(w.Host.Get("Win/WinPanel/Rewards/Egg").ActiveSelf);
        // The label only proves what is displayed; this proves the same 260 was credited. The
        // amounts match because the world gives its new PlayerData no coins beforehand.
        Assert.Equal(260, w.Player.CoinAmount.Value);
        // The world creates the second level locked, so the button can be active here only if the
        // win unlocked it before the screen was filled.
        Assert.True(w.Host.Get("NextLevelButton").ActiveSelf, "the next level opened on the win");
        // Counts active children, not all children: spare cards stay in the scene and are merely
        // switched off for a party of one.
        Assert.Single(w.Host.Get("Cards").Transform.Children, c => c.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_party_of_two_shows_two_victory_cards_and_a_fainted_member_is_marked_although_its_card_restores_it()
    {
        var (lead, reserve) = (Champion(), Weakling("Reserva"));
        using var w = BattleSceneWorld.Start([lead, reserve], [Weakling()]);
        w.UntilPlayerTurn();
        // Faints the benched monster by hand, since it never enters the fight. The lead stays
        // healthy and can still win with one move.
        reserve.HP = 0;
        Assert.True(w.Click("Move1"));
        w.StepUntil(() => w.Shown == CanvasType.Battle_Win, "the win screen");
        w.Host.Step(2);

        // Inactive cards must be included: the third one is switched off, and without it the
        // three-value comparison below would see only two entries.
        var cards = w.Host.Get("Cards").GetComponentsInChildren<MonsterInfoVictory>(includeInactive: true);
        Assert.Equal([true, true, false], cards.Select(c => c.SceneObject.ActiveSelf));
        Assert.Equal([lead, reserve], cards.Take(2).Select(c => c.MyMonster));
        Assert.Equal(["Campeão", "Reserva"], cards.Take(2).Select(c => c._monsterName!.Text));
        // Reads the marker's own active flag, lead first: only the reserve, whose HP was set to 0
        // before the win, carries the mark.
        Assert.Equal([false, true], cards.Take(2).Select(c => c.Transform.Find("Fainted")!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_win_screen_says_who_levelled_up_the_moves_learnt_and_who_became_ready_to_evolve()
    {
        var learnt = TestContent.MoveDef("Chama", power: 30, cost: 5, type: MonsterType.Fogo);
        // Level 4 is made to trigger everything at once: the species evolves at 4 and learns the
        // second move at 4, while the monster starts at 3.
        var sprout = TestContent.Monster(TestContent.Species("Brotinho", maxHp: 200, attack: 255, evolveLevel: 4, nextPhase: TestContent.Species("Brotão"), moves: [(Strike, 1), (learnt, 4)]), 3);
        // Leaves the monster one point short of level 4, so even a single point of experience from
        // the win raises it.
        sprout.Exp = sprout.Base.GetExpForLevel(4) - 1;
        var steady = Champion("Firme");
        using var w = BattleSceneWorld.Start([sprout, steady], [Weakling()]);
        // The number of turns is left open. The wait ends on either a player turn or the win,
        // because waiting for a turn alone would time out once the enemy has fallen.
        while (w.Shown != CanvasType.Battle_Win)
        {
            w.StepUntil(() => w.Shown == CanvasType.Battle_Win || (w.Shown == CanvasType.none && w.System.State == BattleState.PLAYERTURN), "a turn or the win");
            // The wait may have ended on the win screen, where there is no move to click, so the
            // canvas is checked again first.
            if (w.Shown == CanvasType.none) Assert.True(w.Click("Move1"));
        }
        w.Host.Step(2);

        Assert.Equal(4, sprout.Level);
        // The whole line is compared, which fixes the order (level, move, evolution) and the
        // separator, and shows that the second party member, Firme, adds no entry of its own.
        Assert.Equal("Brotinho subiu para o nível 4!  ·  Brotinho aprendeu Chama!  ·  Brotinho: Pronto para evoluir!", w.Host.ReadLabel("Win/WinPanel/News"));
    }

    [Fact]
    public void Each_win_card_shows_its_own_monster_with_its_experience()
    {
        var (lead, reserve) = (Champion("Lider"), Champion("Reserva"));
        // Puts both monsters exactly at the start of their level, so the experience shown on the
        // cards comes from a known baseline.
        foreach (var m in new[] { lead, reserve }) m.Exp = m.Base.GetExpForLevel(m.Level);
        using var w = BattleSceneWorld.Start([lead, reserve], [Weakling()]);
        w.UntilPlayerTurn();
        Assert.True(w.Click("Move1"));
        w.StepUntil(() => w.Shown == CanvasType.Battle_Win, "the win screen");
        w.Host.Step(2);

        var cards = w.Host.Get("Cards").Transform.Children.Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.Equal(2, cards.Count);
        // Pairs cards and party members by position, so this also requires the cards to keep the
        // party's order. The count is checked first because Zip silently drops unmatched items.
        foreach (var (card, monster) in cards.Zip(w.Save.Party))
        {
            string Read(string part) => card.Find(part)!.SceneObject.GetComponent<Label>()!.Text;
            // The text counts from the start of the level while the bar keeps absolute values.
            // With a level running from 100 to 150 and Exp at 120, the text is built from 20 and
            // 50, but the bar goes from 100 to 150 and stands at 120.
            var span = monster.ExpNextLevel - monster.ExpLastLevel;
            Assert.Equal((monster.Base.MonsterName, $"{monster.Level}", Texts.Battle.Experience(monster.Exp - monster.ExpLastLevel, span)),
                (Read("Name"), Read("LevelLine/Level"), Read("ExpText")));
            var bar = card.Find("Exp")!.SceneObject.GetComponent<Slider>()!;
            Assert.Equal((monster.ExpLastLevel, monster.ExpNextLevel, monster.Exp), ((int)bar.MinValue, (int)bar.MaxValue, (int)bar.Value));
            Assert.Equal(monster.HP <= 0, card.Find("Fainted")!.SceneObject.ActiveSelf);
            // The portrait comes with the species mask (the shipped species have one; these test species do not).
            Assert.Same(monster, card.SceneObject.GetComponent<MonsterInfoVictory>()!.MyMonster);
        }
    }

    [Fact]
    public void The_opening_shows_no_status_panel_party_row_or_turn_marker_until_the_battle_has_filled_them()
    {
        var mine = Champion();
        var reserve = Weakling("Reserva");
        var enemy = Wall();
        using var w = BattleSceneWorld.Start([mine, reserve], [enemy]);
        var (player, foe) = (w.System.playerUnit.Hud, w.System.enemyUnit.Hud);
        var row = w.Host.Get("PartyPhotos");
        Assert.Equal(CanvasType.Battle_Presentation, w.Shown);
        // ActiveInHierarchy is used because a hidden parent is enough to hide the name or the row,
        // whatever their own flags say.
        Assert.False(player.nameText.SceneObject.ActiveInHierarchy || foe.nameText.SceneObject.ActiveInHierarchy || row.ActiveInHierarchy);
        // The panel objects themselves must stay active while their contents are hidden; hiding
        // the whole object would fail here.
        Assert.True(player.SceneObject.ActiveInHierarchy && foe.SceneObject.ActiveInHierarchy, "the panels listen from the start");

        var frames = 0;
        // Steps one frame at a time instead of using StepUntil, so that a panel shown for even one
        // frame with stale or empty data is caught. The 600-frame limit keeps a battle that never
        // starts from looping forever.
        while (!(w.Shown == CanvasType.none && w.System.State == BattleState.PLAYERTURN))
        {
            Assert.True(++frames < 600, "the first turn never came");
            foreach (var (hud, monster) in new[] { (player, mine), (foe, enemy) })
            {
                // A hidden panel may hold anything; its contents count only from the first frame
                // in which it is visible.
                if (!hud.nameText.SceneObject.ActiveInHierarchy) continue;
                Assert.Equal((monster.Base.MonsterName, monster.Level.ToString()), (hud.nameText.Text, hud.levelText.Text));
                Assert.Same(monster.Base.MonsterPhoto, hud._monsterPhoto!.Sprite);
                Assert.Equal(Color.White, hud._monsterPhoto.Color); // appearing is not a hit: no flash
            }
            if (row.ActiveInHierarchy)
                Assert.Equal([mine.Base.MonsterPhoto, reserve.Base.MonsterPhoto, null], w.Screen.photos.Select(p => p.Sprite));
            w.Host.Step();
        }
        // Without this the loop could pass with panels that never appeared, since hidden ones are
        // skipped.
        Assert.True(player.nameText.SceneObject.ActiveInHierarchy && foe.nameText.SceneObject.ActiveInHierarchy && row.ActiveInHierarchy);
        // Both markers belong to the player's own panel: on the player's turn its player marker is
        // lit and its enemy marker is not.
        Assert.Equal((true, false), (player._playerTurnFeedback.ActiveInHierarchy, player._enemyTurnFeedback.ActiveInHierarchy));
    }

    [Fact]
    public void The_next_level_control_makes_the_opened_level_current_and_goes_back_to_the_battle_through_the_loading_screen()
    {
        using var w = BattleSceneWorld.Start([Champion()], [Weakling()]);
        w.UntilPlayerTurn();
        Assert.True(w.Click("Move1"));
        w.StepUntil(() => w.Shown == CanvasType.Battle_Win, "the win screen");
        w.Host.Step(2);
        Assert.False(w.Next.locked);
        Assert.True(w.Click("NextLevelButton"));
        // The scene switch is carried out at the end of a frame, so the active scene's name is
        // only meaningful after this step.
        w.Host.Step();
        Assert.Same(w.Next, w.Levels.CurrentLevel);
        // The world registers the loading scene with an empty builder, so the flow stops here and
        // the battle is not loaded again.
        Assert.Equal(SceneCatalog.LoadingName, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Trying_again_after_a_loss_refights_the_level_with_the_full_coin_multiplier()
    {
        var mine = Weakling("Fraco");
        using var w = BattleSceneWorld.Start([mine], [Champion("Algoz")]);
        w.UntilPlayerTurn();
        // Defending passes the turn without hurting the enemy, which leaves the weak monster to be
        // beaten and the battle lost.
        Assert.True(w.Click("DefendButton"));
        w.StepUntil(() => w.Shown == CanvasType.Battle_Lose, "the lose screen");
        Assert.Equal(1, w.Level.partyAliveBonus);
        w.Host.Step();
        Assert.True(w.Click("RetryButton"));
        w.Host.Step();
        // The bonus reads 1 after the loss and must be back at 2 once the retry is clicked;
        // otherwise the refight would start with the reduced value.
        Assert.Equal((2, SceneCatalog.LoadingName), (w.Level.partyAliveBonus, SceneManager.ActiveSceneName));
        Assert.Same(w.Level, w.Levels.CurrentLevel);
    }
}
