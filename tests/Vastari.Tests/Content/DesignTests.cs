/*
 * Loads the shipped content once and holds it to the game's design rules: evolution lines, moves,
 * effect colours, shop, level order, early rewards, eggs and model shapes. Most tests query the
 * loaded objects directly; those about strength and experience build a Monster, set its species
 * and level, and run Init before reading it. Chain follows NextPhase to list a line's stages,
 * while Proportions and Body read sizes from the model definitions. The loaded content is static
 * and shared by the tests, so a change one of them makes to it stays visible to the others.
 */
using System.Numerics;

namespace Vastari.Tests.Content;

/// <summary>What the shipped content promises as a game: complete lines, moves, shop, levels, models and sounds.</summary>
public class DesignTests
{
    private static readonly GameContent Game = ContentLoader.Load().Content;
    private static readonly List<MonsterBase> Species = Game.MonsterManifest.allBaseMonsters;

    [Fact]
    public void SpeciesFormLinesOfTwoAndThreeThatGrow()
    {
        // A line starts at a species that no other species evolves into.
        var firsts = Species.Where(s => Species.All(o => o.NextPhase != s)).ToList();
        var lines = firsts.Select(f => Chain(f).ToList()).ToList();

        Assert.True(Species.Count >= 18);
        // The lengths add up to the species count only if each species sits in exactly one line.
        // Two species evolving into the same one would count it twice, and a closed loop has no
        // first stage and would not be counted.
        Assert.Equal(Species.Count, lines.Sum(l => l.Count));
        Assert.All(lines, l => Assert.InRange(l.Count, 2, 3));
        // Every element except the first enum value must be some species' primary type, and no
        // species may have that first value as its primary type.
        Assert.Equal(Enum.GetValues<MonsterType>().Skip(1), Species.Select(s => s.Type1).Distinct().Order());
        foreach (var line in lines)
            for (var i = 1; i < line.Count; i++)
            {
                // Evolve levels must rise along the line, except at the last stage, which has
                // nothing left to evolve into.
                Assert.True(line[i].EvolveLevel > line[i - 1].EvolveLevel || line[i].NextPhase == null, line[i].Name);
                Assert.True(Body(line[i]) > Body(line[i - 1]), $"{line[i].Name} is not bigger than {line[i - 1].Name}");
            }
    }

    [Fact]
    public void EvolutionsAreStrongerAndEveryMonsterCanAlwaysAct()
    {
        foreach (var species in Species.Where(s => s.NextPhase != null))
        {
            // Both stages are measured at the level where the evolution happens, so the gain comes
            // from the species and not from a level difference.
            var (before, after) = (At(species, species.EvolveLevel), At(species.NextPhase!, species.EvolveLevel));
            // Stats are paired by position and each must grow by at least 15 percent: a 10 has to
            // become 12, because 11 is below 11.5.
            foreach (var (stat, was, now) in Stats(before).Zip(Stats(after), (a, b) => (a.Name, a.Value, b.Value)))
                Assert.True(now >= 1.15 * was, $"{species.NextPhase!.Name} has {stat} {now} at level {species.EvolveLevel}, {species.Name} {was}");
        }
        // Out of energy, a monster still has a move on its four buttons.
        foreach (var species in Species)
            for (var level = 1; level <= 40; level++)
                Assert.True(At(species, level).Moves.Take(4).Any(m => m.Base.StaminaCost == 0), $"{species.Name} at level {level} has no free move on its buttons");
    }

    [Fact]
    public void EachLinesStrongestMoveArrivesByLevelSixteenAndEverySpeciesCanBeHad()
    {
        var firsts = Species.Where(s => Species.All(o => o.NextPhase != s)).ToList();
        foreach (var line in firsts.Select(f => Chain(f).ToList()))
        {
            // The highest damage found in any stage's move list; when several tie, MaxBy keeps the
            // first in line order.
            var strongest = line.SelectMany(s => s.LearnableMoves).MaxBy(m => m.Base.Damage)!.Base;
            // A stage can only be reached at the previous stage's evolve level, so a move it lists
            // at level 3 counts as level 7 if the stage is entered at 7. The smallest such level
            // over all stages is when the line can first have the move.
            var arrives = line.Select((s, i) => (Species: s, From: i == 0 ? 1 : line[i - 1].EvolveLevel))
                .SelectMany(f => f.Species.LearnableMoves.Where(m => m.Base == strongest).Select(m => Math.Max(f.From, m.Level))).Min();
            Assert.True(arrives <= 16, $"{line[0].Name}'s line learns {strongest.Name} at level {arrives}");
        }
        // A species counts as obtainable when it hatches from some egg pool or follows from a
        // hatched one by evolving.
        var hatched = Game.EggPools.Values.SelectMany(p => p._monsterBase).Select(m => m.Base).ToHashSet();
        var obtainable = hatched.SelectMany(Chain).ToHashSet();
        Assert.Equal(Species.Select(s => s.Name).Order(), obtainable.Select(s => s.Name).Order());
        Assert.True(firsts.Count >= 12 && Species.Count >= 32, $"{Species.Count} species in {firsts.Count} lines");
    }

    [Fact]
    public void MovesCoverEveryElementAndCategoryWithAnimationAndEffect()
    {
        var moves = Game.Moves.Values.ToList();

        Assert.True(moves.Count >= 24);
        Assert.Equal(6, moves.Select(m => m.Type).Distinct().Count());
        Assert.Equal(3, moves.Select(m => m.Categorie).Distinct().Count());
        Assert.Equal([0, 1, 2, 3], moves.Select(m => m.Id).Distinct().Order());
        Assert.All(moves, m => Assert.NotNull(m.Particle));
        Assert.Contains(moves, m => m.IsProjectile);
        Assert.Contains(moves, m => !m.IsProjectile);
        // Stamina is a choice when the strongest moves cost several times the cheap ones.
        Assert.True(moves.Max(m => m.StaminaCost) >= 4 * moves.Where(m => m.StaminaCost > 0).Min(m => m.StaminaCost));
    }

    [Fact]
    public void EveryElementsEffectsWearColoursOfItsOwnThatReadOnPaleFloors()
    {
        // Collects the start colours of each element's move effects, including those of the
        // explosion an effect may carry.
        var byElement = Game.Moves.Values.GroupBy(m => m.Type).ToDictionary(g => g.Key, g => g
            .Select(m => Game.Effects[m.Particle!.Name])
            .SelectMany(e => e.Explosion is { } x ? [e, x] : new[] { e })
            .SelectMany(e => e.Emitters).Select(e => e.StartColor).ToHashSet());

        foreach (var (element, colours) in byElement)
        {
            // The gap between the strongest and weakest channel measures how colourful a shade is:
            // (0.9, 0.5, 0.6) has 0.4 and passes, while (0.5, 0.45, 0.4) has 0.1 and counts as
            // grey.
            Assert.All(colours, c => Assert.True(Math.Max(c.R, Math.Max(c.G, c.B)) - Math.Min(c.R, Math.Min(c.G, c.B)) >= 0.2f, $"{element}: {c} is near grey"));
            foreach (var (other, theirs) in byElement.Where(o => o.Key != element))
                Assert.False(colours.Overlaps(theirs), $"{element} and {other} share an effect colour");
        }
    }

    [Fact]
    public void ShopHasEveryKindOfItemAndTheGemPacks()
    {
        var catalogue = Game.ShopCatalogue.AllItens;

        Assert.Equal(2, catalogue.Count(i => i.Base.Type == ItemType.heal));
        Assert.Equal(2, catalogue.Count(i => i.Base.Type == ItemType.stamina));
        // Order sorts the found types by enum value, so the expected list has to be written in
        // enum order too.
        Assert.Equal([ItemType.AttackBoost, ItemType.DefenseBoost, ItemType.MgAttackBoost, ItemType.MgDefenseBoost],
            catalogue.Where(i => i.Group == ItemGroup.Boost).Select(i => i.Base.Type).Order());
        Assert.Single(catalogue, i => i.Group == ItemGroup.Egg);
        Assert.Single(catalogue, i => i.Group == ItemGroup.Stone);
        Assert.Equal(3, Game.BankOffers.Count);
        Assert.All(Game.BankOffers, o => Assert.True(o.Base.IsGem));
        Assert.Equal(["200 Gema Pack", "500 gema pack", "1200 Gema Pack", "2500 Gema Pack", "6000 Gema Pack"], Game.GemPacks.Select(p => p.Product));
        Assert.Equal([200, 500, 1200, 2500, 6000], Game.GemPacks.Select(p => p.Gems));
    }

    [Fact]
    public void LevelsRiseWithABossEveryFifth()
    {
        var levels = Game.LevelManifest.AllLevels;

        Assert.True(levels.Count >= 20);
        // Ids must run from 1 without gaps, in the same order as the manifest.
        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(l => l.LevelID));
        Assert.All(levels, l => Assert.Equal(l.LevelID % 5 == 0, l.BossLevel));
        Assert.All(levels, l => Assert.InRange(l.EnemyParty.EnemyMonsters.Count, 1, 3));
        Assert.Equal([false], levels.Take(1).Select(l => l.locked));
        Assert.All(levels.Skip(1), l => Assert.True(l.locked));
        var strongest = levels.Select(l => l.EnemyParty.EnemyMonsters.Max(m => m.Level)).ToList();
        Assert.True(strongest[^1] > strongest[0] + 10);
        Assert.True(Game.Sounds.BattleThemes.Count() >= 4);
        Assert.True(levels.Sum(l => l.EggReward) >= 5);
    }

    [Fact]
    public void FirstHourPaysForAPurchaseAndAnEvolution()
    {
        var levels = Game.LevelManifest.AllLevels;
        var first = levels[0];
        // The bonus is set before the reward is calculated, and CoinReward is read only
        // afterwards. This writes to the level object shared through Game.
        first.partyAliveBonus = 2;
        first.CalculateCoinReward();
        var coinPrices = Game.ShopCatalogue.AllItens.Where(i => !i.Base.IsGem).Select(i => i.Base.Price);
        Assert.True(first.CoinReward >= coinPrices.Min(), $"level 1 pays {first.CoinReward} coins, the cheapest item costs {coinPrices.Min()}");

        // By the first boss: every starter, taking only the half of each pot a lead in battle at the win is
        // sure of, is ready to evolve, and the first wins' gems have paid for the stone.
        var opening = levels.TakeWhile(l => !l.BossLevel).Append(levels.First(l => l.BossLevel)).ToList();
        Assert.True(opening.Count <= 5);
        var stone = Game.ShopCatalogue.AllItens.Single(i => i.Group == ItemGroup.Stone).Base;
        Assert.True(stone.IsGem);
        // The gem rewards of these first levels together must cover the stone's price, which is
        // why the stone has to be priced in gems.
        Assert.True(opening.Sum(l => l._gemReward) >= stone.Price);
        foreach (var starter in Game.FirstEgg!._monsterBase.Select(m => m.Base))
        {
            var lead = new Monster { Base = starter, Level = 1 };
            lead.Init();
            // Experience builds up over the opening levels. An enemy is worth its yield times its
            // level over 7, and the lead gets half of the level's total: two enemies with yield 70
            // at level 3 give 30 each, so the lead gains 30.
            foreach (var level in opening)
                lead.GainExp(level.EnemyParty.EnemyMonsters.Sum(e => e.Base.ExpYield * e.Level / 7) / 2);
            Assert.True(lead.Level >= starter.EvolveLevel, $"{starter.Name} is level {lead.Level} after the first boss, evolves at {starter.EvolveLevel}");
        }
    }

    [Fact]
    public void FirstEggHoldsTheThreeStarters()
    {
        // The order of the starters is checked as well as their elements.
        Assert.Equal([MonsterType.Fogo, MonsterType.Planta, MonsterType.Gelo], Game.FirstEgg!._monsterBase.Select(m => m.Base.Type1));
        var starters = Game.FirstEgg._monsterBase.Select(m => m.Base).ToHashSet();
        Assert.All(Game.GeneralEgg!._monsterBase, m => Assert.DoesNotContain(m.Base, starters));
        // The general egg may hold only first stages: nothing in it may be another species' next
        // phase.
        Assert.All(Game.GeneralEgg._monsterBase, m => Assert.DoesNotContain(Species, s => s.NextPhase == m.Base));
    }

    [Fact]
    public void EveryModelHasTheTriggeredClipsAndATemplate()
    {
        Assert.Equal(Species.Count, Game.Models.Count);
        foreach (var (name, model) in Game.Models)
        {
            Assert.Equal(ClipSetLoader.RequiredClips.Order(), model.Definition.Clips.Select(c => c.Name).Order());
            // The species must point at the very template object the model holds, not at an equal
            // copy.
            Assert.Same(model.Template, Game.Species[name].MonsterModel);
            Assert.NotNull(model.Template.GetComponent<Vastari.Platform.Animator>());
            Assert.True(model.Portrait.Radius > 0f);
        }
        Assert.Equal(SoundBank.Events.Order(), Game.Sounds.Effects.Keys.Order());
    }

    /// <summary>
    /// Base and Level are set before Init, so the stats and moves read afterwards belong to that
    /// species at that level.
    /// </summary>
    private static Monster At(MonsterBase species, int level)
    {
        var monster = new Monster { Base = species, Level = level };
        monster.Init();
        return monster;
    }

    private static (string Name, int Value)[] Stats(Monster m) =>
        [("HP", m.MaxHp), ("energy", m.MaxStamina), ("attack", m.Attack), ("defence", m.Defense), ("magic attack", m.MgAttack), ("magic defence", m.MgDefense), ("speed", m.Speed)];

    /// <summary>
    /// Yields the given species and then each next phase. It ends only at a null NextPhase, so a
    /// line that came back to itself would never finish.
    /// </summary>
    private static IEnumerable<MonsterBase> Chain(MonsterBase first)
    {
        for (var s = first; s != null; s = s.NextPhase) yield return s;
    }

    [Fact]
    public void EachStageOfALineHasItsOwnProportionsNotAScaledCopy()
    {
        foreach (var species in Species.Where(s => s.NextPhase != null))
        {
            var (from, to) = (Proportions(species), Proportions(species.NextPhase!));
            // Only parts that both stages have are compared. A part of relative size (0.5, 0.5,
            // 0.5) has length 0.87, so its size must move by more than 0.087 to count as changed.
            var changed = from.Keys.Intersect(to.Keys).Count(part => Vector3.Distance(from[part], to[part]) > 0.1f * from[part].Length());
            Assert.True(changed >= 3, $"{species.NextPhase!.Name} keeps {species.Name}'s proportions ({changed} parts changed)");
        }
    }

    // Each part's size over the body's height: a uniformly scaled copy has the same proportions.
    private static Dictionary<string, Vector3> Proportions(MonsterBase species)
    {
        var model = Game.Models[species.Name].Definition;
        var body = model.FindPart("body")!.Size.Y;
        return model.Parts.Where(p => p.Visible).ToDictionary(p => p.Name, p => p.Size / body);
    }

    [Fact]
    public void EveryEyeStandsOutOfItsHeadWhateverTheReshape()
    {
        var buried = new List<string>();
        foreach (var (name, model) in Game.Models)
        {
            var parts = model.Definition.Parts.ToDictionary(p => p.Name);
            foreach (var eye in model.Definition.Parts.Where(p => p.Visible && p.Name.StartsWith("eye", StringComparison.Ordinal) && p.Name != "eyes"))
            {
                // The eye's centre in its head's frame, and how far its surface reaches, in head radii.
                var at = eye.Position;
                var part = eye;
                // Adds up the offsets of the parts between the eye and the head. The loop stops
                // with part at the head's direct child, or at a root when the eye does not hang
                // from the head, in which case it is skipped.
                while (part.Parent is { } parent && parent != "head") { part = parts[parent]; at += part.Position; }
                if (part.Parent != "head") continue;
                var radii = parts["head"].Size / 2f;
                // Dividing by the radii turns the head into a unit sphere, so a reach above 1 is
                // outside it. With a head of size 1, an eye centred 0.45 forward and 0.3 deep
                // reaches 0.9 + 0.3 = 1.2 and shows.
                var reach = (at / radii).Length() + eye.Size.Z / 2f / radii.Z;
                if (reach <= 1f) buried.Add($"{name}: {eye.Name} ({reach:0.000})");
            }
        }
        Assert.True(buried.Count == 0, "eyes inside the head: " + string.Join(", ", buried));
    }

    /// <summary>
    /// Height of the body part, which stands for a stage's size when neighbours in a line are
    /// compared.
    /// </summary>
    private static float Body(MonsterBase species) => Game.Models[species.Name].Definition.FindPart("body")!.Size.Y;
}
