/*
 * Pins the formulas that turn a species' base values and a monster's level into stats, and what
 * Init and CheckNewEvolution do to a monster's stored state. Derived stats are read straight from
 * Base and Level, so those tests skip Init, while the tests on HP, moves and experience thresholds
 * need it. Level can be changed after construction, and the tests use that to show which values
 * follow it and which stay as they were.
 */
using Vastari;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Rules;

public class MonsterStatsTests
{
    // (base value, level) → derived value for the 100-divisor stats: floor(base × level / 100) + 5.
    [Theory]
    [InlineData(0, 1, 5)]
    [InlineData(99, 1, 5)]
    [InlineData(99, 2, 6)]
    [InlineData(49, 5, 7)]
    [InlineData(100, 100, 105)]
    public void BattleStatsFloorTheSinglePrecisionQuotient(int baseValue, int level, int expected)
    {
        // One base value goes into five stats, so a single expected number checks that they share
        // the formula. For base 99 at level 2, 198 / 100 floors to 1, and 1 + 5 = 6.
        var species = Species(attack: baseValue, defense: baseValue, mgAttack: baseValue, mgDefense: baseValue, speed: baseValue);
        var m = Monster(species, level, init: false);
        Assert.Equal([expected, expected, expected, expected, expected], new[] { m.Attack, m.Defense, m.MgAttack, m.MgDefense, m.Speed });
    }

    /// <summary>
    /// HP is floor(base × level / 50) + level + 10, and stamina has the same shape with 25 as
    /// divisor. In the first row 45 × 5 / 50 = 4.5 floors to 4, giving 4 + 15 = 19, and 40 × 5 / 25
    /// = 8 gives 23.
    /// </summary>
    [Theory]
    [InlineData(45, 40, 5, 19, 23)]
    [InlineData(0, 0, 1, 11, 11)]
    [InlineData(49, 24, 1, 11, 11)] // 49/50 and 24/25 floor to 0
    [InlineData(255, 255, 100, 620, 1130)]
    public void HpAndStaminaCurves(int maxHp, int maxStamina, int level, int expectedHp, int expectedStamina)
    {
        var m = Monster(Species(maxHp: maxHp, maxStamina: maxStamina), level, init: false);
        Assert.Equal(expectedHp, m.MaxHp);
        Assert.Equal(expectedStamina, m.MaxStamina);
    }

    [Fact]
    public void StatsFollowTheLevelOnEveryRead()
    {
        var m = Monster(Species(attack: 49), 5, init: false);
        Assert.Equal(7, m.Attack);
        // No Init follows the level change, so a cached stat would still read 7. Now 49 × 50 / 100
        // = 24.5 floors to 24, plus 5 is 29.
        m.Level = 50;
        Assert.Equal(29, m.Attack);
    }

    [Fact]
    public void InitFillsHpStaminaMovesInTableOrderAndThresholds()
    {
        var late = MoveDef("Tardio");
        var early = MoveDef("Cedo");
        var tooHigh = MoveDef("Futuro");
        // The level 4 move is listed before the level 1 move, so a result sorted by level would
        // fail. The level 6 move is out of reach at level 5.
        var species = Species(moves: [(late, 4), (early, 1), (tooHigh, 6)]);
        // HP and Stamina start at values Init must overwrite, while Exp and baseID start at values
        // it must keep.
        var m = new Monster { Base = species, Level = 5, HP = 1, Stamina = 2, Exp = 500, baseID = 3 };

        m.Init();

        Assert.Equal((19, 23), (m.HP, m.Stamina));
        Assert.Equal(new[] { late, early }, m.Moves.Select(x => x.Base));
        Assert.All(m.Moves, x => Assert.Equal((x.Base.StaminaCost, x.Base.Damage), (x.StaminaCost, x.Damage)));
        // The thresholds follow the stored level, even with experience past the next one: no level-up here.
        Assert.Equal((125, 216, 500, 5, 3), (m.ExpLastLevel, m.ExpNextLevel, m.Exp, m.Level, m.baseID));
    }

    [Fact]
    public void InitBelowTheFirstMoveLevelLeavesNoMoves()
    {
        var m = Monster(Species(moves: [(MoveDef(), 5)]), 1);
        Assert.Empty(m.Moves);
    }

    [Fact]
    public void InitBuildsNewMoveObjects()
    {
        var m = Monster(Species(moves: [(MoveDef(), 1)]), 1);
        var before = m.Moves;
        m.Init();
        Assert.NotSame(before, m.Moves);
        Assert.NotSame(before[0], m.Moves[0]);
    }

    [Fact]
    public void ExperienceCurveIsTheCube()
    {
        // 10³ = 1000. A level 9 monster therefore sits between 9³ = 729 and 10³ = 1000.
        Assert.Equal(1000, Species().GetExpForLevel(10));
        var m = Monster(Species(), 9);
        Assert.Equal((729, 1000), (m.ExpLastLevel, m.ExpNextLevel));
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    [InlineData(40, true)]
    public void CheckNewEvolutionRaisesTheFlagFromTheEvolveLevel(int level, bool expected)
    {
        // A final form (no next phase) still gets the flag; screens hide the control.
        var m = Monster(Species(evolveLevel: 16, nextPhase: null), level);
        m.CheckNewEvolution();
        Assert.Equal(expected, m.HasNewEvolution);
    }

    [Fact]
    public void CheckNewEvolutionNeverClearsTheFlag()
    {
        var m = Monster(Species(evolveLevel: 16), 16);
        m.CheckNewEvolution();
        // Level 3 is below the evolve level of 16, so the second check has no reason to raise the
        // flag. It stays set from the first one.
        m.Level = 3;
        m.CheckNewEvolution();
        Assert.True(m.HasNewEvolution);
    }
}
