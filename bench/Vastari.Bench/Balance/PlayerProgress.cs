namespace Vastari.Bench.Balance;

/// <summary>
/// Where a player stands after winning each level once: the monsters hatched from the two new-game eggs
/// and the levels' egg rewards (the party takes the first three), experience shared as the save store
/// shares a win's pot, and evolutions taken as soon as a monster is ready and the first-win gems pay for a stone.
/// </summary>
internal sealed class PlayerProgress
{
    private const int PartySize = 3;
    private readonly GameContent _content;
    private readonly Random _random;
    private readonly int _stonePrice;

    public PlayerProgress(GameContent content, MonsterBase starter, int seed)
    {
        _content = content;
        _random = new Random(seed);
        _stonePrice = content.Items.Values.First(i => i.Name == "Pedra da Evolução").Price;
        Owned.Add(new Monster { Base = starter, Level = 1 });
        for (var i = 1; i < content.PlayerData._eggAmount; i++) Hatch();
    }

    public List<Monster> Owned { get; } = new();

    public IEnumerable<Monster> Party => Owned.Take(PartySize);

    public int Gems { get; private set; }

    /// <summary>Fresh records of the party as it stands, for one battle.</summary>
    public List<Monster> BattleCopy() => Party.Select(m => new Monster { Base = m.Base, Level = m.Level }).ToList();

    /// <summary>Pays the first win of <paramref name="level"/>: the experience pot, gems and eggs; then evolves who can.</summary>
    public void Win(LevelData level)
    {
        var pot = level.EnemyParty.EnemyMonsters.Sum(e => e.Base.ExpYield * e.Level / 7);
        var party = Party.ToList();
        var (lead, other) = party.Count switch { 1 => (1f, 0f), 2 => (0.6f, 0.4f), _ => (0.5f, 0.25f) };
        for (var i = 0; i < party.Count; i++) Gain(party[i], (int)MathF.Floor(pot * (i == 0 ? lead : other)));
        Gems += level._gemReward;
        for (var e = 0; e < level.EggReward; e++) Hatch();
        foreach (var monster in party.Where(m => m.Base.NextPhase != null && m.Level >= m.Base.EvolveLevel))
        {
            if (Gems < _stonePrice) break;
            Gems -= _stonePrice;
            monster.Base = monster.Base.NextPhase!;
        }
    }

    private static void Gain(Monster monster, int exp)
    {
        monster.Exp += exp;
        while (monster.Exp >= (monster.Level + 1) * (monster.Level + 1) * (monster.Level + 1)) monster.Level++;
    }

    // The general pool's draw: never a species already owned and, while two or fewer are owned, never an owned element.
    private void Hatch()
    {
        var pool = _content.GeneralEgg!._monsterBase;
        var open = pool.Where(p => Owned.All(o => o.Base != p.Base) && (Owned.Count > 2 || Owned.All(o => o.Base.Type1 != p.Base.Type1))).ToList();
        var pick = open.Count > 0 ? open[_random.Next(open.Count)] : pool[_random.Next(pool.Count)];
        Owned.Add(new Monster { Base = pick.Base, Level = 1 });
    }
}
