namespace Vastari.Bench.Balance;

/// <summary>
/// One player's whole campaign from a new game: the two new-game eggs, then every level in map order.
/// A loss is retried; after two losses in a row the player replays the last level it won (half coins, as
/// the game pays a replay) before trying again, a level further back each time such a replay is lost, as a
/// player grinds where it can still win. Wins pay coins, gems and eggs as the level computes them; eggs
/// hatch at once; a party monster evolves as soon as it is ready and the gems pay for a stone. Skilled and
/// budget players field their three highest-level monsters, the others keep the three that joined by themselves. The budget player restocks a small bag from its coins before each battle.
/// </summary>
internal sealed class CampaignPlayer
{
    public const int PartySize = 3;
    /// <summary>Attempts at one level after which the campaign counts as stuck.</summary>
    public const int StuckAfter = 12;

    private static readonly (string Item, int Quantity)[] BudgetBag = [("PocaoPequena", 2), ("EnergeticoPequeno", 1)];

    private readonly GameContent _content;
    private readonly PlayerKind _kind;
    private readonly Random _random;
    private readonly CampaignHatchery _hatchery;
    private readonly int _stonePrice;
    private readonly List<Item> _bag = new();
    private readonly HashSet<int> _won = new();
    private readonly List<string> _hatched = new();
    private readonly bool _atOneX;
    private int _seed;

    public CampaignPlayer(GameContent content, PlayerKind kind, MonsterBase starter, int seed, bool atOneX)
    {
        _content = content;
        _kind = kind;
        _random = new Random(seed);
        _seed = seed * 10_000;
        _atOneX = atOneX;
        _hatchery = new CampaignHatchery(content.GeneralEgg!, _random);
        _stonePrice = content.Items["PedraEvolucao"].Price;
        Join(new Monster { Base = starter, Level = 1 });
        for (var i = 1; i < content.PlayerData._eggAmount; i++) Join(_hatchery.Hatch(Owned, _won));
    }

    public List<Monster> Owned { get; } = new();
    /// <summary>The species the first three monsters hatched as: the party a campaign keeps, as eggs later hatch at level 1.</summary>
    public string Founders => string.Join("+", _hatched.Take(PartySize));
    public List<LevelAttempt> Attempts { get; } = new();
    public bool Stuck { get; private set; }
    public int Coins { get; private set; }
    public int CoinsSpent { get; private set; }
    public int Gems { get; private set; }

    public List<Monster> Party => _kind is PlayerKind.Skilled or PlayerKind.Budget
        ? Owned.OrderByDescending(m => m.Level).Take(PartySize).ToList()
        : Owned.Take(PartySize).ToList();

    public void Play()
    {
        var levels = _content.LevelManifest.AllLevels;
        for (var next = 0; next < levels.Count; next++)
        {
            var lossesInRow = 0;
            // How far back the next replay goes: a replay lost sends the next one a level further back.
            var back = 1;
            for (var attempt = 0; ; attempt++)
            {
                if (attempt == StuckAfter)
                {
                    Stuck = true;
                    return;
                }
                if (lossesInRow == 2 && next > 0)
                {
                    if (!Fight(levels[next - back], levels[next].LevelID, firstTry: false, replay: true)) back = Math.Min(back + 1, next);
                    lossesInRow = 0;
                }
                if (Fight(levels[next], levels[next].LevelID, firstTry: attempt == 0, replay: false)) break;
                lossesInRow++;
            }
        }
    }

    // Target: the level the player is working on (a replay is a step towards it).
    private bool Fight(LevelData level, int target, bool firstTry, bool replay)
    {
        Restock();
        var party = Party;
        var partyLevel = party.Average(m => m.Level);
        var seed = _seed++;
        var outcome = BalanceArena.Play(Policy(), party, _bag, level.EnemyParty, _content.BattleSettings!, seed, _atOneX);
        _bag.RemoveAll(i => i.Quantity <= 0);
        Attempts.Add(new LevelAttempt(target, firstTry, replay, partyLevel, outcome));
        if (!outcome.Won) return false;
        Reward(level, completed: replay, anyFainted: outcome.AnyFainted);
        Evolve(party);
        return true;
    }

    private void Join(Monster monster)
    {
        Owned.Add(monster);
        _hatched.Add(monster.Base.Name);
    }

    private BalancePolicy Policy() => _kind switch
    {
        PlayerKind.Skilled => new SkilledPolicy(),
        PlayerKind.Naive => new NaivePolicy(),
        PlayerKind.Random => new RandomPolicy(_random),
        _ => new BudgetPolicy(),
    };

    // The level's own reward rules, on its flags as they stand for this win; the flags are put back after.
    private void Reward(LevelData level, bool completed, bool anyFainted)
    {
        var (wasCompleted, wasBonus, eggs) = (level.levelComplete, level.partyAliveBonus, level._eggReward);
        level.levelComplete = completed;
        level.partyAliveBonus = anyFainted ? 1 : 2;
        level.CalculateCoinReward();
        Coins += level.CoinReward;
        Gems += level.GetGemReward();
        _won.Add(level.LevelID);
        for (var e = 0; e < level.EggReward; e++) Join(_hatchery.Hatch(Owned, _won));
        // A completed level's reward also clears its eggs: the next campaign starts from the authored values.
        (level.levelComplete, level.partyAliveBonus, level._eggReward) = (wasCompleted, wasBonus, eggs);
    }

    private void Evolve(List<Monster> party)
    {
        foreach (var monster in party.Where(m => m.Base.NextPhase != null && m.Level >= m.Base.EvolveLevel))
        {
            if (Gems < _stonePrice) break;
            Gems -= _stonePrice;
            monster.Base = monster.Base.NextPhase!;
        }
    }

    // The budget player tops its bag up to a small stock with the coins it has; nobody else carries items.
    private void Restock()
    {
        if (_kind != PlayerKind.Budget) return;
        foreach (var (asset, quantity) in BudgetBag)
        {
            var definition = _content.Items[asset];
            var entry = _bag.FirstOrDefault(i => i.Base == definition);
            if (entry == null) _bag.Add(entry = new Item { Base = definition, Group = ItemGroup.InBattle, Quantity = 0 });
            while (entry.Quantity < quantity && Coins >= definition.Price)
            {
                Coins -= definition.Price;
                CoinsSpent += definition.Price;
                entry.Quantity++;
            }
        }
        _bag.RemoveAll(i => i.Quantity <= 0);
    }
}
