using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The keeper of the player's monsters and bag, alive for the whole run. So far it holds the party, the
/// bag and the monster in battle in memory; loading and storing come with the save store.
/// </summary>
public sealed class SaveData : PersistentSingleton<SaveData>
{
    internal List<Monster> _monstersCollection = new();
    internal List<Monster> _party = new();
    internal List<Item> _bag = new();
    private Monster? _enableInBattle;

    public List<Monster> MonstersCollection => _monstersCollection;

    /// <summary>The player's monster on the battle field; never stored.</summary>
    public Monster? MonsterInBattle { get => _enableInBattle; set => _enableInBattle = value; }

    /// <summary>The monsters that fight, in slot order; writing assigns only.</summary>
    public List<Monster> Party { get => _party; set => _party = value; }

    /// <summary>The items owned, one entry per definition; writing assigns only.</summary>
    public List<Item> Bag { get => _bag; set => _bag = value; }

    /// <summary>Takes one unit from every bag entry whose definition has the same item name, dropping entries that run out.</summary>
    public void RemoveItem(Item _item)
    {
        var name = _item.Base.Name;
        foreach (var entry in _bag.Where(e => e.Base.Name == name).ToList())
        {
            entry.Quantity--;
            if (entry.Quantity <= 0) _bag.Remove(entry);
        }
    }
}
