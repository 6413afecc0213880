/*
 * Pins down the arithmetic of Unit: damage, healing, stamina, status texts and battle states. Each
 * test takes a fresh unit with the same starting numbers from one helper, makes a single call and
 * compares the resulting fields, so the expected values all follow from that helper.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Battle;

public class UnitTests
{
    /// <summary>
    /// Hit points start at 20 of 30 and stamina at 40 of 50, leaving room both to rise and to hit
    /// the cap. Changing these numbers changes the expected values of the tests below.
    /// </summary>
    private static Unit NewUnit()
    {
        var unit = SceneObject.CreateTemplate("Unit").AddComponent<Unit>();
        (unit.physDef, unit.mgDef, unit.maxStamina, unit.currentStamina, unit.maxHp, unit.currentHp) = (10, 7, 50, 40, 30, 20f);
        return unit;
    }

    /// <summary>
    /// Reaching exactly 0 already counts as fainted, and 20 - 25 stays at -5.
    /// </summary>
    [Theory]
    [InlineData(5f, 15f, false)]
    [InlineData(20f, 0f, true)]
    [InlineData(25f, -5f, true)]
    public void TakeDamageDoesNotClamp(float dmg, float hp, bool fainted)
    {
        var unit = NewUnit();
        Assert.Equal(fainted, unit.TakeDamage(dmg));
        Assert.Equal(hp, unit.currentHp);
    }

    /// <summary>
    /// 20 + 5 gives 25, while 20 + 50 is cut to the maximum of 30.
    /// </summary>
    [Theory]
    [InlineData(5, 25f)]
    [InlineData(50, 30f)]
    public void HealCapsAtMaxHp(int amount, float hp)
    {
        var unit = NewUnit();
        unit.Heal(amount);
        Assert.Equal(hp, unit.currentHp);
    }

    /// <summary>
    /// 40 - 60 stops at 0. A negative amount gives stamina back: 40 + 30 is cut to 50.
    /// </summary>
    [Theory]
    [InlineData(15, 25)]
    [InlineData(60, 0)]
    [InlineData(-30, 50)]
    public void StaminaUsageStaysWithinRange(int amount, int stamina)
    {
        var unit = NewUnit();
        unit.StaminaUsage(amount);
        Assert.Equal(stamina, unit.currentStamina);
    }

    /// <summary>
    /// The unit starts poisoned, so a text that is not recognised shows as POISON afterwards.
    /// PARALISYS is the spelling that sets PARALYSIS.
    /// </summary>
    [Theory]
    [InlineData("POISON", MonsterStatus.POISON)]
    [InlineData("PARALISYS", MonsterStatus.PARALYSIS)]
    [InlineData("PARALYSIS", MonsterStatus.POISON)]
    [InlineData("poison", MonsterStatus.POISON)]
    [InlineData("NORMAL", MonsterStatus.NORMAL)]
    public void ChangeStatusTakesExactSpellingsOnly(string text, MonsterStatus expected)
    {
        var unit = NewUnit();
        unit.status = MonsterStatus.POISON;
        unit.ChangeStatus(text);
        Assert.Equal(expected, unit.status);
    }

    [Theory]
    [InlineData(2, MonsterState.DEFENDING, 20, 14, 50)]   // 40 + 20 reaches the maximum
    [InlineData(1, MonsterState.NORMAL, 10, 7, 40)]
    [InlineData(3, MonsterState.DEFENDING, 0, 0, 40)]      // unknown value: nothing, not even the defence update
    public void ChangeStateAppliesTheDefence(int value, MonsterState state, int def, int mdef, int stamina)
    {
        var unit = NewUnit();
        // Starting from DEFENDING shows that 1 really returns to NORMAL and that 3 leaves the
        // state alone. Defending doubles the base 10 and 7 to 20 and 14.
        unit.state = MonsterState.DEFENDING;
        unit.ChangeState(value);
        Assert.Equal((state, def, mdef, stamina), (unit.state, unit.inBattleDef, unit.inBattleMDef, unit.currentStamina));
    }
}
