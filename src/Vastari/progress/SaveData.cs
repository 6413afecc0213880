using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The single keeper of the player's monsters and bag, alive for the whole run. Records are shared, not
/// copied: one <see cref="Monster"/> may sit in the collection, the party and the favourite slot at once.
/// Every change is written through to the save store at once; there is no save on exit.
/// </summary>
public sealed partial class SaveData : PersistentSingleton<SaveData>
{
    internal PlayerData playerData = null!;
    internal MonsterManifest monsterManifest = null!;
    internal ItensBaseManifest itensManifest = null!;
    internal List<Monster> _monstersCollection = new();
    internal Monster? _favoriteMonster;
    private Monster? _enableInBattle;
    internal List<Monster> _party = new();
    internal List<Item> _bag = new();

    /// <summary>Every owned monster, in order of acquisition (the list itself).</summary>
    public List<Monster> MonstersCollection => _monstersCollection;

    /// <summary>The favourite shown in the lobby; writing stores it.</summary>
    public Monster? FavoriteMonster
    {
        get => _favoriteMonster;
        set
        {
            _favoriteMonster = value;
            StoreFavorite();
        }
    }

    /// <summary>The player's monster on the battle field; never stored.</summary>
    public Monster? MonsterInBattle { get => _enableInBattle; set => _enableInBattle = value; }

    /// <summary>The monsters that fight, in slot order; writing assigns only.</summary>
    public List<Monster> Party { get => _party; set => _party = value; }

    /// <summary>The items owned, one entry per definition; writing assigns only.</summary>
    public List<Item> Bag { get => _bag; set => _bag = value; }

    private static KeyValueStore Store => KeyValueStore.Current;

    protected override void OnEnable()
    {
        MonstersEvents.OnEggBrokeEvent += GotNewMonster;
        MonstersEvents.OnEvolve += UpdateEvolveInfos;
        BattleEvents.OnWinBattle += UpdateMonsterInfos;
    }

    protected override void OnDisable()
    {
        MonstersEvents.OnEggBrokeEvent -= GotNewMonster;
        MonstersEvents.OnEvolve -= UpdateEvolveInfos;
        BattleEvents.OnWinBattle -= UpdateMonsterInfos;
    }

    /// <summary>Makes <paramref name="_monster"/> the favourite, stores it and announces it; the flag tells the display whether to show its model at once.</summary>
    public void ChangeFavoriteMonster(Monster _monster, bool _flag)
    {
        FavoriteMonster = _monster;
        monsterManifest.favoriteMonsterBase = _monster.Base;
        StoreFavorite();
        MonstersEvents.OnChangeFavoriteMonster?.Invoke(_monster, _flag);
    }

    /// <summary>Appends to the party (no test for duplicates or size) and stores it.</summary>
    public void AddMonsterToParty(Monster _monster)
    {
        _party.Add(_monster);
        StoreMonsters(SaveKeys.MonstersParty, _party, changed: true);
    }

    /// <summary>Empties the party and stores it empty at once, so a clear outlives a launch without a new choice.</summary>
    public void ClearParty()
    {
        _party.Clear();
        StoreMonsters(SaveKeys.MonstersParty, _party, changed: true);
    }

    private void StoreFavorite()
    {
        if (_favoriteMonster == null) Store.DeleteKey(SaveKeys.FavoriteMonster);
        else Store.SetRecord(SaveKeys.FavoriteMonster, SavedMonster.From(_favoriteMonster), ProgressJson.Default.SavedMonster);
    }

}
