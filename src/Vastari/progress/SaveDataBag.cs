using Vastari.Platform;

namespace Vastari;

public sealed partial class SaveData
{
    /// <summary>Adds one unit of an item: one more of a bag entry with the very same definition, else the record itself joins the bag.</summary>
    public void NewBagItem(Item _bagItem)
    {
        var entry = _bag.FirstOrDefault(e => ReferenceEquals(e.Base, _bagItem.Base));
        if (entry != null)
        {
            entry.Quantity++;
            StoreBag(changed: true);
            return;
        }
        _bag.Add(_bagItem);
        _bagItem.baseID = itensManifest.GetMyID(_bagItem.Base);
        StoreBag(changed: true);
    }

    /// <summary>Recomputes every bag entry's id and stores the bag (at every launch, after loading).</summary>
    public void UpdateBag()
    {
        foreach (var entry in _bag) entry.baseID = itensManifest.GetMyID(entry.Base);
        StoreBag();
    }

    /// <summary>Takes one unit from every bag entry whose definition has the same item name, dropping entries that run out.</summary>
    public void RemoveItem(Item _item)
    {
        var name = _item.Base.Name;
        foreach (var entry in _bag.Where(e => e.Base.Name == name).ToList())
        {
            entry.Quantity--;
            if (entry.Quantity <= 0) _bag.Remove(entry);
        }
        StoreBag(changed: true);
    }

    /// <summary>Stores the bag as it is in memory (the inventory screen stores it after reloading).</summary>
    public void StoreBag() => StoreBag(changed: false);

    /// <summary>
    /// Replaces <see cref="Bag"/> with the stored "Bag", each entry's definition taken from its id; false
    /// (bag untouched) when nothing readable is stored.
    /// </summary>
    public bool LoadBag()
    {
        var stored = ReadList(SaveKeys.Bag, ProgressJson.Default.ListSavedItem);
        if (stored == null) return false;
        var bag = new List<Item>();
        var skipped = false;
        foreach (var saved in stored)
        {
            if (saved == null) Log.Warning($"Saved value \"{SaveKeys.Bag}\" holds an empty entry; skipped.");
            var definition = saved == null ? null : Resolve(SaveKeys.Bag, saved.BaseId, itensManifest.allItensBase, "item", "skipped and the stored value kept");
            if (definition == null) skipped = true;
            else bag.Add(saved!.ToItem(definition, SaveKeys.Bag));
        }
        _bag = bag;
        // Storing the bag unchanged would silently drop the entries this launch could not load.
        if (skipped) _storedNotLoaded.Add(SaveKeys.Bag);
        else _storedNotLoaded.Remove(SaveKeys.Bag);
        return true;
    }

    private void StoreBag(bool changed)
    {
        if (!KeepsStoredValue(SaveKeys.Bag, changed)) return;
        Store.SetRecord(SaveKeys.Bag, _bag.Select(i => (SavedItem?)SavedItem.From(i)).ToList(), ProgressJson.Default.ListSavedItem);
    }
}
