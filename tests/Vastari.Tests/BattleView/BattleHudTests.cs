/*
 * Checks what the battle HUD shows for damage, healing, turns, HP, boosts and hovered moves. xUnit
 * builds a new instance of the class for each test, so each gets its own battle, brought to the
 * player's first turn by the constructor and disposed afterwards. Most tests raise BattleEvents by
 * hand instead of playing out a hit, then read the labels and objects of the panels. Where the
 * look of a hit depends on its effectiveness, that is first set on the attacking monster.
 */
using System.Numerics;
using Vastari;
using Vastari.Platform;
using Xunit;
using static Vastari.Tests.Battle.BattleContent;

namespace Vastari.Tests.BattleView;

public sealed class BattleHudTests : IDisposable
{
    private readonly BattleSceneWorld _w = BattleSceneWorld.Start([Champion()], [Wall()]);

    /// <summary>
    /// Field initialisers run before the constructor body, so the world already exists here.
    /// </summary>
    public BattleHudTests() => _w.UntilPlayerTurn();

    public void Dispose() => _w.Dispose();

    private BattleHUD EnemyPanel => _w.System.enemyUnit.Hud;
    private Label EnemyNumber => EnemyPanel.enemyDamage!;

    /// <summary>
    /// Only exactly 0.5 and 2 get a style of their own here: small blue and large yellow. The cases
    /// 0 and 0.25 look like a neutral hit, red at size 70, although they are weaker than 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "#0000FFFF", 60)]
    [InlineData(2f, "#FFEB04FF", 85)]
    [InlineData(1f, "#FF0000FF", 70)]
    [InlineData(0f, "#FF0000FF", 70)]
    [InlineData(0.25f, "#FF0000FF", 70)]
    public void A_damage_number_is_coloured_and_sized_by_the_attacker_effectiveness(float effect, string colour, int size)
    {
        // The event carries only the amount; the style comes from the player's monster because it
        // is the attacker.
        _w.System.playerUnit.Monster._effect = effect;
        BattleEvents.EnemyDamage(17);
        Assert.True(EnemyNumber.SceneObject.ActiveSelf);
        Assert.Equal(("-17", colour, size), (EnemyNumber.Text, EnemyNumber.Color.ToHex(), EnemyNumber.FontSize));
        Assert.False(_w.System.playerUnit.Hud.playerDamage!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_hit_of_nothing_shows_minus_zero()
    {
        BattleEvents.EnemyDamage(0);
        Assert.Equal("-0", EnemyNumber.Text);
    }

    [Fact]
    public void A_second_hit_restyles_the_shown_number_without_replaying_it_while_the_photo_replays()
    {
        var number = EnemyNumber.Rect;
        var photo = EnemyPanel._monsterPhoto!;
        _w.System.playerUnit.Monster._effect = 2f;
        BattleEvents.EnemyDamage(30);
        // After 0.4 s the photo's flash is over and it is white again, while the number is still
        // rising. That gap lets the second hit tell the two animations apart.
        _w.Host.StepSeconds(0.4f);
        var risen = number.AnchoredPosition;
        Assert.Equal(Color.White, photo.Color);

        _w.System.playerUnit.Monster._effect = 0.5f;
        BattleEvents.EnemyDamage(5);
        Assert.Equal(("-5", 60), (EnemyNumber.Text, EnemyNumber.FontSize));
        _w.Host.Step();
        // Y shrinks as the number rises, so a restarted rise would show a larger Y than the one
        // kept above.
        Assert.True(number.AnchoredPosition.Y <= risen.Y, "the rise goes on instead of starting over");
        Assert.NotEqual(Color.White, photo.Color);

        _w.Host.StepSeconds(1.5f);
        Assert.False(EnemyNumber.SceneObject.ActiveSelf);
        // Once the number has hidden itself, a further hit shows it again.
        BattleEvents.EnemyDamage(9);
        Assert.True(EnemyNumber.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Heal_numbers_show_a_plus_in_their_authored_colour_on_their_own_panel()
    {
        var heal = _w.System.playerUnit.Hud.playerHeal!;
        // Read before the event, so a heal that recoloured the label would be caught.
        var authored = heal.Color;
        BattleEvents.PlayerHeal(25);
        Assert.Equal(("+25", authored.ToHex()), (heal.Text, heal.Color.ToHex()));

        BattleEvents.EnemyHeal(7);
        Assert.Equal("+7", EnemyPanel.enemyHeal!.Text);
        Assert.True(EnemyPanel.enemyHeal.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Turn_markers_follow_whose_turn_it_is_on_both_panels()
    {
        var player = _w.System.playerUnit.Hud;
        BattleEvents.ChangeTurn(_w.System.enemyUnit);
        // Each panel has both markers and they must agree: on the enemy's turn the player marker
        // is off and the enemy marker on, in both panels.
        Assert.Equal((false, true, false, true), (player._playerTurnFeedback.ActiveSelf, player._enemyTurnFeedback.ActiveSelf, EnemyPanel._playerTurnFeedback.ActiveSelf, EnemyPanel._enemyTurnFeedback.ActiveSelf));
        BattleEvents.ChangeTurn(_w.System.playerUnit);
        Assert.Equal((true, false), (player._playerTurnFeedback.ActiveSelf, player._enemyTurnFeedback.ActiveSelf));
    }

    /// <summary>
    /// The text follows the value even below zero, so -3 reads "-3", while the slider stays within
    /// 0 and its maximum.
    /// </summary>
    [Theory]
    [InlineData(12f, "12")]
    [InlineData(12.5f, "12.5")]
    [InlineData(-3f, "-3")]
    public void Hp_shows_its_shortest_number_and_the_bar_stays_in_range(float hp, string shown)
    {
        EnemyPanel.SetHp(hp);
        Assert.Equal(shown, EnemyPanel._lifeValue!.Text);
        Assert.InRange(EnemyPanel.hpSlider.Value, 0f, EnemyPanel.hpSlider.MaxValue);
    }

    [Fact]
    public void A_fallen_enemy_empties_its_bar()
    {
        BattleEvents.EnemyDie();
        Assert.Equal((0f, "0"), (EnemyPanel.hpSlider.Value, EnemyPanel._lifeValue!.Text));
    }

    /// <summary>
    /// Criticals and effectiveness are independent: with both, the critical word comes first and a
    /// space joins them. A plain hit has no word, and its label is hidden.
    /// </summary>
    [Theory]
    [InlineData(2f, false, Texts.Battle.SuperEffective)]
    [InlineData(0.5f, false, Texts.Battle.NotVeryEffective)]
    [InlineData(1f, true, Texts.Battle.Critical)]
    [InlineData(2f, true, Texts.Battle.Critical + " " + Texts.Battle.SuperEffective)]
    [InlineData(1f, false, "")]
    public void The_damage_colour_is_backed_by_a_word(float effect, bool critical, string word)
    {
        var attacker = _w.System.playerUnit.Monster;
        (attacker._effect, attacker._isCritical) = (effect, critical);
        var label = _w.Host.Get("EnemyWord").GetComponent<Label>()!;
        BattleEvents.EnemyDamage(10);
        Assert.Equal(word, label.Text);
        Assert.Equal(word != "", label.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Boost_indicators_light_by_type_and_stay()
    {
        var boosts = _w.Host.Get("Boosts").GetComponent<ActionsBoosterUI>()!;
        BattleEvents.BoostAttack(ItemType.AttackBoost);
        Assert.Equal((true, false, false), (boosts._phyAttackBooster.ActiveSelf, boosts._mgAttackBooster.ActiveSelf, boosts._defenseBooster.ActiveSelf));
        BattleEvents.BoostAttack(ItemType.MgAttackBoost);
        // A boost of 0 still lights the defence indicator, so the amount does not decide it.
        BattleEvents.BoostDefense(0);
        Assert.Equal((true, true, true), (boosts._phyAttackBooster.ActiveSelf, boosts._mgAttackBooster.ActiveSelf, boosts._defenseBooster.ActiveSelf));
        // Neither a change of monster nor two seconds of play puts the indicator out.
        BattleEvents.ChangeBattleMonster(_w.System.playerUnit.Monster);
        _w.Host.StepSeconds(2f);
        Assert.True(boosts._phyAttackBooster.ActiveSelf);
    }

    [Fact]
    public void Hovering_a_move_describes_it_and_otherwise_a_hint_shows()
    {
        var info = _w.Host.Get("MoveInfo").GetComponent<Label>()!;
        // With the pointer on no move, one frame is enough for the hint naming the keys to appear.
        _w.Host.Step();
        Assert.Contains("teclas 1–4", info.Text);
        // The button's screen rectangle is read next, so the layout has to be up to date.
        UiSystem.Active!.UpdateLayout();
        var move1 = _w.Get<Button>("Move1");
        UiSystem.Active.PointerMoved(RectTransform.Of(move1.SceneObject).ScreenRect.Center);
        _w.Host.Step();
        Assert.Equal("Investida — Normal · Físico · Poder 40 · Custo 5 EN", info.Text);
    }
}
