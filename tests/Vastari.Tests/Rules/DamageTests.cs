/*
 * Tests the damage rules of Monster: the pure formula, the random draws, stamina, the choice of
 * stats and the announcement of a hit. The formula tests call static methods with plain numbers;
 * the others get two units from Pair and call CalculateDamage or TakeDamage on one of their
 * monsters. CalculateDamage draws from the shared random source, so a test that depends on a roll
 * seeds it before the call, in some cases with a seed found by SeedWhere. Handlers added to the
 * static BattleEvents are removed in a finally block, since they would outlive the test.
 */
using System.Globalization;
using Vastari;
using Vastari.Platform;
using Vastari.Tests.Battle;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Rules;

public class DamageTests
{
    /// <summary>
    /// The rows fit 0.4 × level + 2 rounded down: level 4 gives 3.6, hence 3, and level 5 gives
    /// exactly 4.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    [InlineData(10, 6)]
    public void LevelTermTruncates(int level, int expected) => Assert.Equal(expected, Monster.LevelTerm(level));

    // T, power, A, D, E, C, R → damage.
    [Theory]
    [InlineData(6, 40, 20, 10, 2f, 1f, 0.85f, 19)]  // P = 11.6; floor(19.72)
    [InlineData(6, 40, 20, 10, 2f, 2f, 1f, 46)]     // critical, R = 1
    [InlineData(2, 0, 5, 5, 0.5f, 1f, 0.85f, 0)]    // power 0 resisted: floor(0.5 × R × 2)
    [InlineData(2, 0, 5, 5, 0.5f, 1f, 0.9999f, 0)]
    [InlineData(2, 0, 5, 5, 0.5f, 1f, 1f, 1)]
    [InlineData(2, 0, 5, 5, 1f, 1f, 0.85f, 1)]      // power 0 unresisted
    [InlineData(2, 0, 5, 5, 1f, 1f, 1f, 2)]
    public void WorkedExamplesOfTheFormula(int t, int power, int a, int d, float e, float c, float r, int expected) =>
        Assert.Equal(expected, Monster.FinalDamage(e, c, r, Monster.BaseDamage(t, power, a, d)));

    [Fact]
    public void CalculateDamageDrawsTheCriticalRollFirstThenTheRandomFactor()
    {
        using var w = Pair(out var attacker, out var defender);
        var move = new Move(MoveDef("Chama", power: 40, cost: 5, type: MonsterType.Fogo));
        var seed = SeedWhere(r => r.Value * 100f >= 6.26f);
        // A separate source with the same seed predicts the shared one: its first draw decides the
        // critical, its second is the random factor. The expected damage below is built from that
        // second draw, so it depends on this order.
        var replay = new RandomSource(seed);
        var r = replay.Value;
        var random = replay.Range(0.85f, 1f);
        RandomSource.SeedAll(seed);

        var damage = attacker.Monster.CalculateDamage(move, attacker, defender);

        // Fogo against Planta is 2; level 10 gives T = 6; stats as set on the units.
        var expected = Monster.FinalDamage(2f, 1f, random, Monster.BaseDamage(6, 40, 20, 10));
        Assert.True(r * 100f >= 6.26f);
        Assert.Equal(expected, damage);
        Assert.Equal(2f, attacker.Monster._effect);
        Assert.False(attacker.Monster._isCritical);
        var line = Log.History.Last(l => l.Message.Contains(" usou ")).Message;
        Assert.Equal(string.Format(CultureInfo.InvariantCulture,
            "Atacante usou Chama - Dano a: 6 / Dano b: {0} / Dano b * Modificadores - Total: {1} :: Element Effect = 2",
            Monster.BaseDamage(6, 40, 20, 10), expected), line);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void OnlyThePlayersLowRollIsCritical(bool playerAttacks, bool critical)
    {
        using var w = Pair(out var player, out var enemy);
        var (attacker, defender) = playerAttacks ? (player, enemy) : (enemy, player);
        // Starts from the opposite value, so the call must write the flag both when the hit is
        // critical and when it is not.
        attacker.Monster._isCritical = !critical;
        var seed = SeedWhere(r => r.Value * 100f < 6.26f);
        RandomSource.SeedAll(seed);
        Log.ClearHistory();

        attacker.Monster.CalculateDamage(new Move(MoveDef()), attacker, defender);

        Assert.Equal(critical, attacker.Monster._isCritical);
        Assert.Equal(critical, Log.History.Any(l => l.Level == LogLevel.Debug && l.Message == "Critico"));
    }

    [Fact]
    public void StaminaStopsAtZeroAndThePanelIsTold()
    {
        using var w = Pair(out var attacker, out var defender);
        attacker.Monster.Stamina = 3;
        attacker.Monster.CalculateDamage(new Move(MoveDef(cost: 5)), attacker, defender);
        // 3 − 5 stops at 0 instead of reaching −2.
        Assert.Equal(0, attacker.Monster.Stamina);
        Assert.Equal(0, attacker.Hud.staminaSlider.Value);
    }

    [Fact]
    public void StatusMovesUseTheMagicStatsLikeMagicalOnes()
    {
        using var w = Pair(out var attacker, out var defender);
        (attacker.mgAttack, defender.mgDefense) = (12, 6);
        (attacker.attack, defender.defense) = (1, 99); // must not be read
        int Roll(AttackCategories category)
        {
            // Reseeding gives each category the same critical roll and random factor, so a
            // different result can only come from the stats read: 12 against 6 for magic, 1
            // against 99 for physical.
            RandomSource.SeedAll(3);
            return attacker.Monster.CalculateDamage(new Move(MoveDef(power: 60, category: category, type: MonsterType.Normal)), attacker, defender);
        }
        var magical = Roll(AttackCategories.Magical);
        Assert.Equal(magical, Roll(AttackCategories.Status));
        Assert.NotEqual(magical, Roll(AttackCategories.Physical));
    }

    [Theory]
    [InlineData(10, 30, true, 0)]
    [InlineData(10, 10, true, 0)]
    [InlineData(10, 9, false, 1)]
    public void TakeDamageAnnouncesTheFullAmountBeforeClamping(int hp, int damage, bool fainted, int hpAfter)
    {
        using var w = Pair(out var player, out var enemy);
        enemy.Monster.HP = hp;
        var seen = new List<(int amount, int hp)>();
        // Records HP as it stands during the event: 10 HP hit for 30 is seen as −20, and is 0 once
        // TakeDamage returns.
        Action<int> onEnemyDamage = x => seen.Add((x, enemy.Monster.HP));
        BattleEvents.OnEnemyDamage += onEnemyDamage;
        try
        {
            Assert.Equal(fainted, enemy.Monster.TakeDamage(damage, new Move(MoveDef()), player));
        }
        finally { BattleEvents.OnEnemyDamage -= onEnemyDamage; }
        Assert.Equal([(damage, hp - damage)], seen);
        Assert.Equal(hpAfter, enemy.Monster.HP);
    }

    [Fact]
    public void DamageFromTheEnemyGoesToThePlayersPanelHook()
    {
        using var w = Pair(out var player, out var enemy);
        var (toPlayer, toEnemy) = (0, 0);
        Action<int> p = x => toPlayer += x, e = x => toEnemy += x;
        BattleEvents.OnPlayerDamage += p;
        BattleEvents.OnEnemyDamage += e;
        try { player.Monster.TakeDamage(4, new Move(MoveDef()), enemy); }
        finally
        {
            BattleEvents.OnPlayerDamage -= p;
            BattleEvents.OnEnemyDamage -= e;
        }
        // An enemy's hit raises only the player-side hook; the 0 shows that the other one stays
        // quiet.
        Assert.Equal((4, 0), (toPlayer, toEnemy));
    }

    // A player unit "Atacante" (level 10, attack 20) and an enemy unit (Planta, defense 10), set up but not fighting.
    private static BattleWorld Pair(out BattleUnit player, out BattleUnit enemy)
    {
        var mine = Monster(Species("Atacante", maxStamina: 100, type1: MonsterType.Fogo), 10);
        var theirs = Monster(Species("Alvo", maxHp: 200, type1: MonsterType.Planta), 10);
        var w = BattleWorld.Start([mine], [theirs]);
        (player, enemy) = (w.PlayerUnit, w.EnemyUnit);
        // Setup runs before the attack and defence are overwritten, so the fixed 20 and 10 are
        // what the damage tests read.
        player.Setup(mine);
        enemy.Setup(theirs);
        (player.attack, enemy.defense) = (20, 10);
        return w;
    }

    /// <summary>
    /// Seeds are tried from 1 upward, each in a new source, so the same seed is found on each run.
    /// First throws if none of the 10,000 fits.
    /// </summary>
    private static int SeedWhere(Func<RandomSource, bool> firstDraws) =>
        Enumerable.Range(1, 10_000).First(s => firstDraws(new RandomSource(s)));
}
