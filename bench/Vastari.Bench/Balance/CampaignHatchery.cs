namespace Vastari.Bench.Balance;

/// <summary>
/// The general egg's draw for a campaign, by the game's rules: never a species already owned and, while
/// two or fewer monsters are owned, never an owned primary element; once every species of the pool is
/// owned, a new level-1 monster of a drawn species; the pool is the one the game draws from with the
/// levels won so far. Each campaign hatches its own records.
/// </summary>
internal sealed class CampaignHatchery(EggData general, Random random)
{
    public Monster Hatch(IReadOnlyList<Monster> owned, ISet<int> won)
    {
        var species = general.PoolAfter(won.Contains)._monsterBase.Select(m => m.Base).ToList();
        var open = species.Where(s => owned.All(o => o.Base.Name != s.Name) && (owned.Count > 2 || owned.All(o => o.Base.Type1 != s.Type1))).ToList();
        var pick = open.Count > 0 ? open[random.Next(open.Count)] : species[random.Next(species.Count)];
        return new Monster { Base = pick, Level = 1 };
    }
}
