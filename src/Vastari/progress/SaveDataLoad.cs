using System.Text.Json.Serialization.Metadata;
using Vastari.Platform;

namespace Vastari;

public sealed partial class SaveData
{
    /// <summary>
    /// Loads collection, bag, party, favourite and wallet, each key into new records whose species or
    /// definition comes from the stored id. An absent or unreadable key leaves its field as it was; a record
    /// whose id lies outside its manifest is skipped with a warning. Nothing is stored here.
    /// </summary>
    public void LoadGameSaved()
    {
        _monstersCollection = LoadMonsters(SaveKeys.MonstersCollection) ?? _monstersCollection;
        LoadBag();
        _party = LoadMonsters(SaveKeys.MonstersParty) ?? _party;
        if (Store.HasKey(SaveKeys.FavoriteMonster))
        {
            var saved = Store.GetRecord(SaveKeys.FavoriteMonster, ProgressJson.Default.SavedMonster);
            if (saved == null) WarnUnreadable(SaveKeys.FavoriteMonster);
            else if (ToMonster(SaveKeys.FavoriteMonster, saved) is { } favorite) _favoriteMonster = favorite;
        }
        playerData.LoadGameSaved();
    }

    private List<Monster>? LoadMonsters(string key) =>
        ReadList(key, ProgressJson.Default.ListSavedMonster) is { } stored
            ? FromStored(key, stored, monsterManifest.allBaseMonsters, "species", s => s.BaseId, (s, species) => s.ToMonster(species), out _)
            : null;

    // New records for the stored entries; an empty entry or an id outside the manifest is skipped with a warning.
    private static List<TRecord> FromStored<TSaved, TDefinition, TRecord>(string key, List<TSaved?> stored, List<TDefinition> manifest,
        string what, Func<TSaved, int> id, Func<TSaved, TDefinition, TRecord> create, out bool skipped)
        where TSaved : class where TDefinition : class
    {
        var records = new List<TRecord>();
        skipped = false;
        foreach (var saved in stored)
        {
            if (saved == null) Log.Warning($"Saved value \"{key}\" holds an empty entry; skipped.");
            var definition = saved == null ? null : Resolve(key, id(saved), manifest, what);
            if (definition == null) skipped = true;
            else records.Add(create(saved!, definition));
        }
        return records;
    }

    private Monster? ToMonster(string key, SavedMonster saved) =>
        Resolve(key, saved.BaseId, monsterManifest.allBaseMonsters, "species") is { } species ? saved.ToMonster(species) : null;

    private static List<T?>? ReadList<T>(string key, JsonTypeInfo<List<T?>> typeInfo) where T : class
    {
        if (!Store.HasKey(key)) return null;
        var list = Store.GetRecord(key, typeInfo);
        if (list == null) WarnUnreadable(key);
        return list;
    }

    private static T? Resolve<T>(string key, int id, List<T> manifest, string what) where T : class
    {
        if (id >= 0 && id < manifest.Count) return manifest[id];
        Log.Warning($"Saved value \"{key}\" names {what} id {id}, outside its manifest of {manifest.Count}; that entry is skipped and the stored value kept.");
        return null;
    }

    private static void WarnUnreadable(string key) =>
        Log.Warning($"Saved value \"{key}\" cannot be read; treated as absent for this launch, the stored value is kept.");
}
