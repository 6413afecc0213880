/*
 * Tests which monster a pool's GetRandomMonster hands out, given what the player owns and which
 * levels are won. Each test builds a pool, starts a world through Owning, draws repeatedly and
 * compares the species or records that came out. The tests put no drawn monster into the
 * collection, so ownership stays the same through a run of draws. Ownership counts in two ways
 * here: by species, and by the very record when the collection holds the pool's own objects.
 */
using Vastari;
using Vastari.Platform;
using static Vastari.Tests.Progress.ProgressContent;
using static Vastari.Tests.Rules.TestContent;

namespace Vastari.Tests.Progress;

public class EggDrawTests
{
    /// <summary>
    /// Must match the logged text to the last space, since the tests both search by this prefix and
    /// append the type name to it.
    /// </summary>
    private const string SameType = "Monstro mesmo tipo: ";

    /// <summary>
    /// Brasa is refused for its species and Chama for its type, which leaves Broto and Floco. The
    /// log lines asserted at the end come from refusals for type.
    /// </summary>
    [Fact]
    public void WithOneFireMonsterOwnedNeitherItsSpeciesNorAnyFireSpeciesComesOut()
    {
        var owned = Fire("Brasa");
        var pool = Pool("Ovos", 1, owned, Fire("Chama"), Plant(), Ice());
        using var w = Owning(owned);

        var drawn = Enumerable.Range(0, 12).Select(_ => pool.GetRandomMonster().Base.Name).ToList();

        Assert.Equal(["Broto", "Floco"], drawn.Distinct().Order());
        var lines = Log.History.Where(l => l.Message.StartsWith(SameType)).Select(l => l.Message).ToList();
        Assert.NotEmpty(lines);
        Assert.All(lines, l => Assert.Equal(SameType + "Fogo", l));
    }

    /// <summary>
    /// Brasa shares both species and type with the owned monster, yet no same-type line may appear:
    /// the species refusal has to be decided before the type one is logged.
    /// </summary>
    [Fact]
    public void ARefusedCandidateOfAnOwnedSpeciesWritesNothing()
    {
        var owned = Fire("Brasa");
        var pool = Pool("Ovos", 1, owned, Plant());
        using var w = Owning(owned);

        Assert.All(Enumerable.Range(0, 6), _ => Assert.Equal("Broto", pool.GetRandomMonster().Base.Name));
        Assert.DoesNotContain(Log.History, l => l.Message.StartsWith(SameType));
    }

    /// <summary>
    /// With three monsters owned the next egg is the fourth. The two species not owned, Chama and
    /// Folha, both have owned types, so they can come out only if the type rule no longer applies.
    /// </summary>
    [Fact]
    public void FromTheFourthEggOwnedTypesMayComeOutOwnedSpeciesNever()
    {
        var mine = new[] { Fire("Brasa"), Plant("Broto"), Ice("Floco") };
        var pool = Pool("Ovos", 1, [.. mine, Fire("Chama"), Plant("Folha")]);
        using var w = Owning(mine);

        var drawn = Enumerable.Range(0, 12).Select(_ => pool.GetRandomMonster().Base.Name).Distinct().Order();

        Assert.Equal(["Chama", "Folha"], drawn);
    }

    [Theory]
    [InlineData(1, 1)]   // a pool of one gives its record, owned or not
    [InlineData(2, 2)]   // owning as many as the pool holds: anything goes
    public void SmallPoolsAcceptOwnedSpecies(int poolSize, int ownedCount)
    {
        var species = new[] { Fire("Brasa"), Plant("Broto") };
        var pool = Pool("Ovos", 1, species.Take(poolSize).ToArray());
        using var w = Owning(species.Take(ownedCount).ToArray());

        var drawn = Enumerable.Range(0, 8).Select(_ => pool.GetRandomMonster()).Distinct();

        // Sorting by pool position removes the random order, so the comparison demands that each
        // pool record came out at least once in the eight draws.
        Assert.Equal(pool._monsterBase, drawn.OrderBy(m => pool._monsterBase.IndexOf(m)));
    }

    // Every record of the pool is already in the collection (one of them trained and evolved since): each
    // egg brings a new level-1 monster of a pool species, never a record the player holds.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void WhenEveryPoolRecordIsOwnedANewLevelOneRecordHatches(int poolSize)
    {
        var authored = new[] { Fire("Brasa"), Plant("Broto"), Ice("Floco") }.Take(poolSize).ToArray();
        var pool = Pool("Ovos", 1, authored);
        using var w = Owning();
        // ToList makes a separate list holding the same record objects, so a change to a pool
        // record is also a change to the owned one.
        w.Save._monstersCollection = pool._monsterBase.ToList();
        pool.GetRandomMonster();   // the pool's species as authored are taken on the first draw
        // This record is now a level 9 Chama in both pool and collection. A hatchling copied from
        // its present state would fail the level check or the check against the authored species.
        var trained = pool._monsterBase[0];
        trained.Level = 9;
        trained.Base = Fire("Chama");

        var drawn = Enumerable.Range(0, 6).Select(_ => pool.GetRandomMonster()).ToList();

        Assert.All(drawn, m => Assert.DoesNotContain(m, w.Save._monstersCollection));
        Assert.All(drawn, m => Assert.Equal((1, 0), (m.Level, m.Exp)));
        Assert.All(drawn, m => Assert.Contains(m.Base, authored));
        // Six draws are enough for each authored species to appear, even with three in the pool
        // and one draw already spent above.
        Assert.Equal(authored.Select(s => s.Name).Order(), drawn.Select(m => m.Base.Name).Distinct().Order());
    }

    [Fact]
    public void ALaterPoolDrawsOnceItsLevelIsWonAndTheHighestWonLevelsPoolWins()
    {
        var general = Pool("Ovos", 1, Fire("Brasa"));
        var forest = Pool("OvosFloresta", 1, Plant("Broto"));
        var ancient = Pool("OvosAntigos", 1, Ice("Floco"));
        // Each pair is the level that must be won and the pool it opens. Level 4 opens nothing;
        // winning 15 opens the ancient pool even while 5 is not won, and winning 5 afterwards does
        // not take the draw back to the forest.
        general._laterPools = [(5, forest), (15, ancient)];
        using var w = Owning();
        string Drawn() => general.GetRandomMonster().Base.Name;

        Assert.Equal("Brasa", Drawn());
        KeyValueStore.Current.SetBool(SaveKeys.LevelCompleted(4), true);
        Assert.Equal("Brasa", Drawn());
        KeyValueStore.Current.SetBool(SaveKeys.LevelCompleted(15), true);
        Assert.Equal("Floco", Drawn());
        KeyValueStore.Current.SetBool(SaveKeys.LevelCompleted(5), true);
        Assert.Equal("Floco", Drawn());
    }

    [Fact]
    public void EachPositionIsDrawnOnceBeforeAnyRepeatsAcrossDraws()
    {
        var pool = Pool("Ovos", 1, Fire(), Plant(), Ice(), Bird());
        using var w = Owning();

        // Twelve draws from four positions make three full cycles. The collection is empty, so no
        // candidate is refused for ownership, and no seed is set, so each group of four must be
        // complete whatever the order.
        var draws = Enumerable.Range(0, 12).Select(_ => pool._monsterBase.IndexOf(pool.GetRandomMonster())).ToList();

        Assert.All(draws.Chunk(4), cycle => Assert.Equal([0, 1, 2, 3], cycle.Order()));
    }

    [Fact]
    public void ResetMakesHatchlingsOfLevelOneAndStartsANewCycle()
    {
        var pool = Pool("Ovos", 5, Fire(), Plant(), Ice(), Bird());
        pool._monsterBase[1].Exp = 999;
        pool._monsterBase[1].HP = 1;
        using var w = Owning();
        var repeatedRightAfterReset = false;
        // One seed may by chance bring the fourth position right after the reset, which proves
        // nothing. The loop tries up to 20 seeds and stops at the first that repeats one of the
        // three records drawn before.
        for (var seed = 1; seed <= 20 && !repeatedRightAfterReset; seed++)
        {
            RandomSource.SeedAll(seed);
            var before = Enumerable.Range(0, 3).Select(_ => pool.GetRandomMonster()).ToList();
            pool.Reset();
            repeatedRightAfterReset = before.Contains(pool.GetRandomMonster());
            // Drops the cycle begun by the draw just made, so the next seed again takes its three
            // records from a full one.
            pool.Reset();
        }

        Assert.True(repeatedRightAfterReset);   // without a new cycle only the fourth position could come next
        Assert.All(pool._monsterBase, m => Assert.Equal((1, 0, 8), (m.Level, m.Exp, m.ExpNextLevel)));
        // HP was set to 1 above, so this holds only if the reset also heals.
        Assert.Equal(pool._monsterBase[1].MaxHp, pool._monsterBase[1].HP);
    }

    // The authored pool cannot satisfy the rules: the first record not owned, else the first record, with a warning.
    [Theory]
    [InlineData(new[] { "Brasa", "Chama" }, new[] { "Brasa" }, 1)]          // one is owned, the other has the owned type
    [InlineData(new[] { "Brasa", "Brasa", "Broto" }, new[] { "Brasa", "Broto" }, 0)]   // every pool species is owned
    public void ADrawWithNothingAcceptableTakesAFallbackInsteadOfLoopingForever(string[] poolNames, string[] ownedNames, int expected)
    {
        // Pool and collection share one species object per name, and a repeated name gives two
        // records of one species. In the second case two are owned against three pool records, so
        // the rule that lets a small pool give anything does not apply.
        var species = new Dictionary<string, MonsterBase> { ["Brasa"] = Fire("Brasa"), ["Chama"] = Fire("Chama"), ["Broto"] = Plant("Broto") };
        var pool = Pool("Ovos", 1, poolNames.Select(n => species[n]).ToArray());
        using var w = Owning(ownedNames.Select(n => species[n]).ToArray());

        Assert.Same(pool._monsterBase[expected], pool.GetRandomMonster());
        Assert.Contains(Log.History, l => l.Level == LogLevel.Warning && l.Message.Contains("Ovos"));
    }

    /// <summary>
    /// Gives the player one level 1 record per species, made apart from the pool's records. With no
    /// arguments the collection is empty. The caller disposes the world.
    /// </summary>
    private static ProgressWorld Owning(params MonsterBase[] species)
    {
        var w = ProgressWorld.Start(species);
        w.Save._monstersCollection = species.Select(s => Monster(s, 1)).ToList();
        return w;
    }
}
