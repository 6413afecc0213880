/*
 * Uses bag items in a running battle through BattleEvents.UseItem and checks the monster, the
 * unit's battle stats, the bag and the turn that follows. Heal and stamina items change the
 * Monster itself, while boosts change the numbers on the BattleUnit. The tests first wait for a
 * player turn, then raise the event and read the effect without stepping a frame; only the enemy's
 * answer needs more frames. The Wall opponent hits too weakly to end the battle meanwhile.
 */
using Vastari;
using static Vastari.Tests.Battle.BattleContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Battle;

public class BattleItemTests
{
    // Champion at level 50: MaxHp 260, MaxStamina 260, Attack/Defense 105, MgAttack/MgDefense 37.
    // Before the item: HP 100, stamina 100. Expected afterwards: HP, stamina, attack, defense, mgAttack, mgDefense, hooks.
    [Theory]
    [InlineData(ItemType.heal, 50, 150, 165, 105, 105, 37, 37, "PlayerHeal 50")]      // + 25 % of 260 = 65 stamina
    [InlineData(ItemType.heal, 500, 260, 165, 105, 105, 37, 37, "PlayerHeal 500")]
    [InlineData(ItemType.stamina, 30, 100, 130, 105, 105, 37, 37, "PlayerHeal 30")]
    [InlineData(ItemType.AttackBoost, 50, 100, 100, 157, 105, 37, 37, "BoostAttack AttackBoost")]
    [InlineData(ItemType.MgAttackBoost, 50, 100, 100, 105, 105, 55, 37, "BoostAttack MgAttackBoost")]
    [InlineData(ItemType.DefenseBoost, 20, 100, 100, 105, 126, 37, 37, "BoostDefense 20")]
    [InlineData(ItemType.MgDefenseBoost, 20, 100, 100, 105, 105, 37, 44, "BoostDefense 20")]
    [InlineData(ItemType.revive, 50, 100, 100, 105, 105, 37, 37, "")]
    [InlineData(ItemType.None, 50, 100, 100, 105, 105, 37, 37, "")]
    public void EachItemTypeAppliesItsEffectIsTakenFromTheBagAndGivesTheEnemyATurn(ItemType type, int value,
        int hp, int stamina, int attack, int defense, int mgAttack, int mgDefense, string announced)
    {
        var mine = Champion();
        var item = Item(type, value, quantity: 1);
        // A second item shows that only the used one loses quantity and leaves the bag.
        var other = Item(ItemType.stamina, 5, name: "Outro", quantity: 2);
        var bag = new List<Item> { item, other };
        using var w = BattleWorld.Start([mine], [Wall()], bag);
        using var hooks = new HookRecorder(w.PlayerUnit);
        w.StepUntil(() => hooks.Count("ChangeTurn player") == 1, "the first player turn");
        // Lowered below the maximum of 260 so that a gain or a cap can be seen.
        mine.HP = 100;
        mine.Stamina = 100;
        // Lines before this point belong to the battle start and the first turn.
        var mark = hooks.Lines.Count;

        BattleEvents.UseItem(item);

        var u = w.PlayerUnit;
        Assert.Equal((hp, stamina), (mine.HP, mine.Stamina));
        // Boosts add a whole-number percentage: 105 + 105 * 50 / 100 = 157 and 37 + 37 * 20 / 100
        // = 44, as 52.5 and 7.4 are cut to 52 and 7.
        Assert.Equal((attack, defense, mgAttack, mgDefense), (u.attack, u.defense, u.mgAttack, u.mgDefense));
        Assert.Equal(announced == "" ? [] : [announced], hooks.Lines.Skip(mark));
        // The item had quantity 1, so it is removed, even for types such as revive that change
        // nothing here.
        Assert.Equal([other], w.Save.Bag);
        Assert.Equal(2, other.Quantity);
        Assert.Equal(CanvasType.Battle_Block_Input, w.Shown);
        Assert.Equal(BattleState.PLAYERTURN, w.System.State); // unchanged until the enemy's turn begins

        w.StepUntil(() => hooks.Count("ChangeTurn player") == 2, "the next player turn");
        // The announcement, where the case has one, is skipped so that both kinds line up on the
        // enemy's turn.
        Assert.Equal(["ChangeTurn enemy", "EnemyAttack Toque"], hooks.Lines.Skip(mark + (announced == "" ? 0 : 1)).Take(2));
    }

    [Fact]
    public void HealPanelsFollowTheItem()
    {
        var mine = Champion();
        var heal = Item(ItemType.heal, 10, quantity: 3);
        using var w = BattleWorld.Start([mine], [Wall()], [heal]);
        using var hooks = new HookRecorder(w.PlayerUnit);
        w.StepUntil(() => hooks.Count("ChangeTurn player") == 1, "the first player turn");

        BattleEvents.UseItem(heal);

        // At full HP and stamina both stay at their maxima, and the panel is still told.
        Assert.Equal((mine.MaxHp, mine.MaxStamina), (mine.HP, mine.Stamina));
        Assert.Equal((mine.MaxHp, mine.MaxStamina), ((int)w.PlayerUnit.Hud.hpSlider.Value, (int)w.PlayerUnit.Hud.staminaSlider.Value));
        // A use that heals nothing still costs one of the three.
        Assert.Equal(2, heal.Quantity);
        Assert.Equal([heal], w.Save.Bag);
    }

    [Fact]
    public void BoostTotalsAreKeptAcrossASwitch()
    {
        // Attack 20 (base 100, level 15) and Attack 18 (base 100, level 13).
        var first = Monster(Species("Primeiro", maxHp: 255, attack: 100, defense: 255, mgAttack: 100, moves: [(Tap, 1)]), 15);
        var second = Monster(Species("Segundo", maxHp: 255, attack: 100, defense: 255, mgAttack: 100, moves: [(Tap, 1)]), 13);
        var boost = Item(ItemType.AttackBoost, 50, quantity: 2);
        using var w = BattleWorld.Start([first, second], [Wall()], [boost]);
        using var hooks = new HookRecorder(w.PlayerUnit);
        w.StepUntil(() => hooks.Count("ChangeTurn player") == 1, "the first player turn");

        BattleEvents.UseItem(boost);
        Assert.Equal(30, w.PlayerUnit.attack);
        w.StepUntil(() => hooks.Count("ChangeTurn player") == 2, "the second player turn");
        // 30 + 30 * 50 / 100 = 45: the second boost works on the raised attack, so the two add 10
        // and 15.
        BattleEvents.UseItem(boost);
        Assert.Equal(45, w.PlayerUnit.attack);
        Assert.Empty(w.Save.Bag);
        w.StepUntil(() => hooks.Count("ChangeTurn player") == 3, "the third player turn");

        // The carried bonus is the flat sum; applying 50 % twice to 18 would give 27 and then 40.
        BattleEvents.ChangeBattleMonster(second);

        Assert.Equal(43, w.PlayerUnit.attack);                 // 18 + the total of 25
        Assert.Equal(second.MgAttack, w.PlayerUnit.mgAttack);  // no magic boost was used
        Assert.Equal(second.Defense, w.PlayerUnit.defense);
    }
}
