/*
 * Exercises BattleUnit on its own: defence toggling, Setup, item effects and boost totals. Started
 * builds a BattleWorld but steps no frames, so the turn loop has not begun and the tests alone
 * drive the units. Where exact numbers matter, a test writes the stat fields directly, acts and
 * compares them again, with Snapshot and Field as helpers. The test must dispose the returned
 * world, which owns the host and the store.
 */
using Vastari;
using static Vastari.Tests.Battle.BattleContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Battle;

public class BattleUnitTests
{
    [Theory]
    [InlineData(DefenseState.Normal, 7, 14, DefenseState.Defending)]
    [InlineData(DefenseState.Defending, 14, 7, DefenseState.Normal)]
    [InlineData(DefenseState.Defending, 7, 3, DefenseState.Normal)]   // truncating division
    public void DefenseOnTogglesTheMultipliedDefence(DefenseState before, int defense, int after, DefenseState state)
    {
        using var w = Started(out var unit, out _);
        (unit.state, unit.defense, unit.mgDefense) = (before, defense, defense);
        // Normal multiplies and Defending divides by the same 2, so two calls cancel out; an odd 7
        // on the way down gives 7 / 2 = 3.
        unit.DefenseOn(2);
        Assert.Equal((after, after, state), (unit.defense, unit.mgDefense, unit.state));
    }

    [Fact]
    public void SetupCopiesTheMonstersStatsAndFillsThePanels()
    {
        using var w = Started(out var unit, out _);
        var m = Champion("Novo");
        unit.state = DefenseState.Defending;
        unit.Setup(m);
        Assert.Equal(("Novo", m.Attack, m.Defense, m.MgAttack, m.MgDefense, m.Speed), (unit.unitName, unit.attack, unit.defense, unit.mgAttack, unit.mgDefense, unit.speed));
        Assert.Equal(DefenseState.Defending, unit.state); // left as it was
        Assert.Equal(("Novo", m.MaxHp), (unit.Hud.nameText.Text, unit.Hud.hpSlider.MaxValue));
        Assert.Same(m, unit.GetMonster());
    }

    [Fact]
    public void ItemsOnTheEnemyUnitOrWithoutEffectChangeAndRaiseNothing()
    {
        using var w = Started(out var player, out var enemy);
        using var hooks = new HookRecorder(player);
        var stats = Snapshot(player);
        var enemyStats = Snapshot(enemy);
        var hp = (player.Monster.HP, enemy.Monster.HP);

        // An attack boost and a heal do work on the player's unit, so here it is the side that
        // stops them.
        enemy.UseItem(Item(ItemType.AttackBoost, 50));
        enemy.UseItem(Item(ItemType.heal, 50));
        player.UseItem(Item(ItemType.revive, 50));
        player.UseItem(Item(ItemType.None, 50));
        player.UseItem(Item((ItemType)42, 50));

        Assert.Equal(stats, Snapshot(player));
        Assert.Equal(enemyStats, Snapshot(enemy));
        Assert.Equal(hp, (player.Monster.HP, enemy.Monster.HP));
        Assert.Empty(hooks.Lines);
    }

    [Theory]
    [InlineData(ItemType.AttackBoost, 9, 10, 9, "BoostAttack AttackBoost")]       // 90 / 100 = 0, still announced
    [InlineData(ItemType.DefenseBoost, 40, 25, 50, "BoostDefense 25")]
    [InlineData(ItemType.MgDefenseBoost, 40, 25, 50, "BoostDefense 25")]
    [InlineData(ItemType.MgAttackBoost, 33, 100, 66, "BoostAttack MgAttackBoost")]
    public void BoostsAddTheirPercentageOfTheCurrentStat(ItemType type, int stat, int value, int expected, string announced)
    {
        using var w = Started(out var unit, out _);
        using var hooks = new HookRecorder(unit);
        // The reference lets one test body set and read whichever stat the item type boosts.
        ref int field = ref Field(unit, type);
        field = stat;
        unit.UseItem(Item(type, value));
        // 40 + 40 * 25 / 100 = 50 and 33 + 33 * 100 / 100 = 66, while 9 * 10 / 100 = 0 leaves 9 as
        // it is.
        Assert.Equal(expected, Field(unit, type));
        Assert.Equal([announced], hooks.Lines);
    }

    [Fact]
    public void TwoAttackBoostsCompoundAndTheTotalCarriesToTheNextMonster()
    {
        using var w = Started(out var unit, out _);
        // From 20 the first boost adds 10 and the second 15, a total of 25.
        unit.attack = 20;
        var boost = Item(ItemType.AttackBoost, 50);
        unit.UseItem(boost);
        Assert.Equal(30, unit.attack);
        unit.UseItem(boost);
        Assert.Equal(45, unit.attack);

        var next = Monster(Species("Outro", attack: 100, mgAttack: 100), 13); // Attack 18, MgAttack 18
        // Attack becomes 18 + 25 = 43; magic attack received no boost and stays 18.
        unit.Setup(next);
        Assert.Equal((43, 18), (unit.attack, unit.mgAttack));
    }

    private static BattleWorld Started(out BattleUnit player, out BattleUnit enemy)
    {
        var w = BattleWorld.Start([Champion()], [Wall()]);
        (player, enemy) = (w.PlayerUnit, w.EnemyUnit);
        // These calls take the place of the battle start, which comes only after the presentation
        // wait.
        player.Setup(Champion());
        enemy.Setup(Wall());
        return w;
    }

    /// <summary>
    /// Tuples compare by value, so two snapshots are equal exactly when all five fields are.
    /// </summary>
    private static (int, int, int, int, DefenseState) Snapshot(BattleUnit u) => (u.attack, u.defense, u.mgAttack, u.mgDefense, u.state);

    /// <summary>
    /// Returns the field itself and not a copy, so the caller can assign through it. Types other
    /// than the three named ones end at mgDefense, so pass only boost types.
    /// </summary>
    private static ref int Field(BattleUnit u, ItemType type)
    {
        switch (type)
        {
            case ItemType.AttackBoost: return ref u.attack;
            case ItemType.DefenseBoost: return ref u.defense;
            case ItemType.MgAttackBoost: return ref u.mgAttack;
            default: return ref u.mgDefense;
        }
    }
}
