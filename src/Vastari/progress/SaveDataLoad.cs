using System.Text.Json.Serialization.Metadata;
using Vastari.Platform;

namespace Vastari;

public sealed partial class SaveData
{
    // Keys whose stored value this launch could not load whole (unreadable, or with bag ids outside the
    // manifest): they are rewritten only by a change made on purpose, never by storing what was loaded.
    private readonly HashSet<string> _storedNotLoaded = new(StringComparer.Ordinal);

    // Stored monsters of species the content no longer knows, by key: kept in the store (written back after
    // the known ones) and off every screen, until content knows them again.
    private readonly Dictionary<string, List<SavedMonster>> _unknownSpecies = new(StringComparer.Ordinal);

    /// <summary>
    /// Loads collection, bag, party, favourite and wallet, each key into new records whose species or
    /// definition comes from the stored id, with values brought into range. An absent or unreadable key leaves
    /// its field as it was (an unreadable one is reported and kept in the store); a monster of an unknown
    /// species is kept stored but not loaded, a bag entry of an unknown item is skipped; an unreadable collection
    /// holds the party and the favourite. Nothing is stored here.
    /// </summary>
    public void LoadGameSaved()
    {
        _monstersCollection = LoadMonsters(SaveKeys.MonstersCollection) ?? _monstersCollection;
        LoadBag();
        _party = LoadMonsters(SaveKeys.MonstersParty) ?? _party;
        if (Store.HasKey(SaveKeys.FavoriteMonster))
        {
            var saved = Store.GetRecord(SaveKeys.FavoriteMonster, ProgressJson.Default.SavedMonster);
            if (saved == null) Store.ReportUnreadable(SaveKeys.FavoriteMonster, "holds no monster");
            else if (Resolve(SaveKeys.FavoriteMonster, saved.BaseId, monsterManifest.allBaseMonsters, "species", "kept stored") is { } species)
                _favoriteMonster = saved.ToMonster(species, SaveKeys.FavoriteMonster);
        }
        // The party and the favourite are owned monsters: with the collection unreadable they are what is known of
        // it, and without them in it the next hatch would take the player for a new one (a fourth party member,
        // a new favourite) and store a collection that contradicts both.
        if (_storedNotLoaded.Contains(SaveKeys.MonstersCollection)) KeepOwnedInCollection();
        playerData.LoadGameSaved();
    }

    private void KeepOwnedInCollection()
    {
        foreach (var owned in _party.Append(_favoriteMonster))
            if (owned != null && !_monstersCollection.Any(m => m.baseID == owned.baseID && m.Level == owned.Level && m.Exp == owned.Exp))
                _monstersCollection.Add(owned);
    }

    private List<Monster>? LoadMonsters(string key)
    {
        var stored = ReadList(key, ProgressJson.Default.ListSavedMonster);
        if (stored == null) return null;
        var unknown = new List<SavedMonster>();
        var monsters = new List<Monster>();
        foreach (var saved in stored)
        {
            if (saved == null) Log.Warning($"Saved value \"{key}\" holds an empty entry; skipped.");
            else if (Resolve(key, saved.BaseId, monsterManifest.allBaseMonsters, "species", "kept stored and not shown") is { } species)
                monsters.Add(saved.ToMonster(species, key));
            else unknown.Add(saved);
        }
        if (unknown.Count > 0) _unknownSpecies[key] = unknown;
        else _unknownSpecies.Remove(key);
        return monsters;
    }

    private void StoreMonsters(string key, List<Monster> monsters, bool changed = false)
    {
        if (!KeepsStoredValue(key, changed)) return;
        var saved = monsters.Select(SavedMonster.From).Concat(_unknownSpecies.GetValueOrDefault(key) ?? []);
        Store.SetRecord(key, saved.Select(s => (SavedMonster?)s).ToList(), ProgressJson.Default.ListSavedMonster);
    }

    // False while the stored value of the key was not loaded and this store is no change made on purpose.
    private bool KeepsStoredValue(string key, bool changed)
    {
        if (changed) _storedNotLoaded.Remove(key);
        return !_storedNotLoaded.Contains(key);
    }

    private List<T?>? ReadList<T>(string key, JsonTypeInfo<List<T?>> typeInfo) where T : class
    {
        if (!Store.HasKey(key)) return null;
        var list = Store.GetRecord(key, typeInfo);
        if (list == null)
        {
            _storedNotLoaded.Add(key);
            Store.ReportUnreadable(key, "holds no list");
        }
        return list;
    }

    private static T? Resolve<T>(string key, int id, List<T> manifest, string what, string outcome) where T : class
    {
        if (id >= 0 && id < manifest.Count) return manifest[id];
        Log.Warning($"Saved value \"{key}\" names {what} id {id}, outside its manifest of {manifest.Count}; that entry is {outcome}.");
        return null;
    }
}
