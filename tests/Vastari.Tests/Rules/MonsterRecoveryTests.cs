/*
 * Exercises how a monster regains HP and stamina and how it draws a random move. Monsters come
 * from the TestContent builders with chosen base values, so the expected numbers can be worked out
 * by hand. The draw tests reseed the shared RandomSource before drawing, and the last test reads
 * the shared Log history, so both depend on state being reset inside the test.
 */
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Rules;

public class MonsterRecoveryTests
{
    /// <summary>
    /// In the first case 90 + 50 = 140 is cut to 100. The last case shows that an item worth 0
    /// leaves HP at 0.
    /// </summary>
    [Theory]
    [InlineData(90, 50, 100)]   // capped at the maximum (MaxHp 100 at level 10 with base 400)
    [InlineData(10, 50, 60)]
    [InlineData(0, 0, 0)]
    public void HealAddsTheItemValueCappedAtMaxHp(int hp, int value, int expected)
    {
        var m = Monster(Species(maxHp: 400), 10); // MaxHp = 80 + 20 = 100
        m.HP = hp;
        m.Heal(Item(ItemType.heal, value), m);
        Assert.Equal(expected, m.HP);
    }

    [Theory]
    [InlineData(0, 25, true, 5)]    // 25 × 23 / 100 = 575 / 100 = 5
    [InlineData(0, 3, false, 3)]
    [InlineData(20, 25, true, 23)]  // capped
    [InlineData(22, 100, false, 23)]
    [InlineData(10, 0, true, 10)]
    public void RecoverStaminaFlatOrWholePercentOfMax(int stamina, int value, bool percentage, int expected)
    {
        // 40 × 5 / 25 = 8, plus level 5, plus 10, gives the maximum of 23.
        var m = Monster(Species(maxStamina: 40), 5); // MaxStamina 23
        m.Stamina = stamina;
        m.RecoverStamina(m, value, percentage);
        Assert.Equal(expected, m.Stamina);
    }

    [Fact]
    public void GetRandomMoveComparesOnlyTheDrawnMovesCost()
    {
        var cheap = MoveDef("Barato", cost: 0);
        var dear = MoveDef("Caro", cost: 50);
        // Both moves are learnt at level 1, so both are known at level 5 and either can be drawn.
        var m = Monster(Species(moves: [(cheap, 1), (dear, 1)]), 5);
        m.Stamina = 0;
        RandomSource.SeedAll(11);

        var draws = Enumerable.Range(0, 200).Select(_ => m.GetRandomMove(m)).ToList();

        // With no stamina only the free move can come back; the dear one gives none even though
        // the free one could have been paid for.
        Assert.Contains(draws, d => d is null);
        Assert.Contains(draws, d => d is not null);
        Assert.All(draws.Where(d => d is not null), d => Assert.Same(cheap, d!.Base));
    }

    [Fact]
    public void GetRandomMoveFollowsTheGameplaySource()
    {
        var moves = Enumerable.Range(0, 4).Select(i => MoveDef($"M{i}", cost: 0)).ToArray();
        var m = Monster(Species(moves: moves.Select(x => (x, 1)).ToArray()), 5);

        RandomSource.SeedAll(5);
        var first = Enumerable.Range(0, 20).Select(_ => m.GetRandomMove(m)!.Base).ToList();
        RandomSource.SeedAll(5);
        var again = Enumerable.Range(0, 20).Select(_ => m.GetRandomMove(m)!.Base).ToList();

        Assert.Equal(first, again);
        // Without this check a method that returned the same move each time would pass the
        // comparison above.
        Assert.True(first.Distinct().Count() > 1);
    }

    [Fact]
    public void GetRandomMoveWithoutMovesWarnsAndGivesNone()
    {
        // The one move needs level 9, so Init leaves this level 1 monster with an empty move list.
        var m = Monster(Species(moves: [(MoveDef(), 9)]), 1);
        Log.ClearHistory();

        Assert.Null(m.GetRandomMove(m));
        Assert.Contains(Log.History, e => e.Level == LogLevel.Warning && e.Message.Contains("knows no move"));
    }
}
