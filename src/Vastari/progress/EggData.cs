using Vastari.Platform;

namespace Vastari;

/// <summary>
/// An egg pool. A hatchling is the pool record itself, not a copy, so it becomes the collection entry.
/// Draws avoid owned species (and, for the second and third monster, owned primary types) and visit
/// every position once before any repeats. A record the player already holds is never handed out again:
/// a new level-1 monster of that position's species hatches instead.
/// </summary>
public sealed class EggData : DataAsset
{
    internal List<Monster> _monsterBase = new();
    private int _randomIndex;
    private List<int>? _tempIndexList;
    internal PlayerData? _playerData;
    // Pools that take this one's draws over once a level is won, in rising level order: new species join the eggs as the map opens.
    internal List<(int Level, EggData Pool)> _laterPools = new();
    // The species of each position as authored: a hatched record may evolve, and a repeat hatches the base form.
    private MonsterBase[]? _authoredSpecies;

    /// <summary>Draws a hatchling the player may get; a pool of one gives its record (or, once owned, a new one of its species) every time.</summary>
    public Monster GetRandomMonster()
    {
        var pool = PoolAfter(id => KeyValueStore.Current.GetBool(SaveKeys.LevelCompleted(id), false));
        return pool == this ? DrawHatchling() : pool.GetRandomMonster();
    }

    /// <summary>The pool that draws for this one: the later pool of the highest level won, else this pool.</summary>
    internal EggData PoolAfter(Func<int, bool> levelCompleted) =>
        _laterPools.LastOrDefault(p => levelCompleted(p.Level)).Pool ?? this;

    private Monster DrawHatchling()
    {
        _authoredSpecies ??= _monsterBase.Select(m => m.Base).ToArray();
        var drawn = Draw();
        // Owning every record makes any record acceptable; handing out an owned one again would put that
        // very monster in the collection twice and spend the egg on nothing.
        if (!SaveData.Instance!.MonstersCollection.Contains(drawn)) return drawn;
        var fresh = new Monster { Base = _authoredSpecies[_monsterBase.IndexOf(drawn)], Level = 1 };
        fresh.Init();
        return fresh;
    }

    private Monster Draw()
    {
        if (_monsterBase.Count == 1) return _monsterBase[0];
        // The owned monsters do not change during a draw, so once every position has been refused no
        // record is acceptable: stop rather than draw forever.
        var refused = new HashSet<int>();
        while (refused.Count < _monsterBase.Count)
        {
            var position = DrawPosition();
            if (!CompareOwnedMonster(_monsterBase[position])) return _monsterBase[position];
            refused.Add(position);
        }
        return Fallback();
    }

    /// <summary>True when the candidate is refused: its species is owned, or its primary type is while two monsters or fewer are owned.</summary>
    public bool CompareOwnedMonster(Monster monster)
    {
        var owned = SaveData.Instance!.MonstersCollection;
        if (owned.Count > _monsterBase.Count - 1) return false;
        foreach (var mine in owned)
        {
            if (mine.Base.Name == monster.Base.Name) return true;
            if (mine.Base.Type1 == monster.Base.Type1 && owned.Count <= 2)
            {
                Log.Debug("Monstro mesmo tipo: " + monster.Base.Type1);
                return true;
            }
        }
        return false;
    }

    /// <summary>Puts every pool record back to a level-1 hatchling and starts a new draw cycle.</summary>
    public void Reset()
    {
        foreach (var monster in _monsterBase)
        {
            monster.Level = 1;
            monster.Exp = 0;
            monster.Init();
        }
        _tempIndexList?.Clear();
    }

    private int DrawPosition()
    {
        _tempIndexList ??= new List<int>();
        if (_tempIndexList.Count >= _monsterBase.Count) _tempIndexList.Clear();
        do _randomIndex = RandomSource.Gameplay.Range(0, _monsterBase.Count);
        while (_tempIndexList.Contains(_randomIndex));
        _tempIndexList.Add(_randomIndex);
        return _randomIndex;
    }

    // No record can be accepted (the authored pool does not fit the owned monsters): the first record the
    // player does not own, else the first record.
    private Monster Fallback()
    {
        var owned = SaveData.Instance!.MonstersCollection;
        var pick = _monsterBase.FirstOrDefault(m => owned.All(o => o.Base.Name != m.Base.Name)) ?? _monsterBase[0];
        Log.Warning($"Egg pool {Name}: no record can be accepted; hatching {pick.Base.Name}.");
        return pick;
    }
}
