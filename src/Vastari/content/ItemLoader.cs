/*
 * Turns authored item entries into a dictionary keyed by asset name and fills the caller's
 * itemIcons with the sprite of each accepted item. Field problems are recorded and reading goes
 * on, while an entry that fails the asset name check is dropped. Shared display names are looked
 * for once the dictionary is complete.
 */
using Vastari.Platform;

namespace Vastari;

/// <summary>Builds the item definitions of content/items.json; each names its icon in content/icons.json.</summary>
internal static class ItemLoader
{
    public static Dictionary<string, ItemBase> Load(ContentFile file, IReadOnlyDictionary<string, Sprite> icons,
        Dictionary<string, Sprite> itemIcons, ContentProblems problems)
    {
        var items = new Dictionary<string, ItemBase>();
        var top = file.Top(problems);
        if (top == null) return items;
        foreach (var entry in top.Entries("items", "asset"))
        {
            var asset = entry.Text("asset");
            var item = new ItemBase
            {
                _itemName = entry.Text("name"),
                _itemDescription = entry.Text("description"),
                type = entry.Enum<ItemType>("type"),
                _value = entry.Int("value", 0),
                _price = entry.Int("price", 0),
                _isGem = entry.Bool("isGem", false),
            };
            // The definition's Name is its display name; the asset name lives on the base type.
            ((Vastari.Platform.DataAsset)item).Name = asset;
            // Text has already reported an absent name, so Has limits this rule to names that are
            // present.
            if (item._itemName.Length == 0 && entry.Has("name")) entry.Problem("name", "must not be empty");
            var icon = entry.Text("icon");
            if (icon.Length > 0 && !icons.ContainsKey(icon)) entry.MissingReference("icon", $"no icon named '{icon}' in content/icons.json");
            // Runs after the other fields are read, so a rejected entry still has their problems
            // reported.
            if (!AssetNames.Check(entry, "asset", asset, items.ContainsKey(asset))) continue;
            items.Add(asset, item);
            if (icons.TryGetValue(icon, out var image)) itemIcons[asset] = image;
        }
        // One problem per shared name, filed under the second item's asset name: three items with
        // one name give one report.
        var names = items.Values.GroupBy(i => i.Name).Where(g => g.Count() > 1);
        foreach (var group in names)
            problems.Add(file.Path, ((Vastari.Platform.DataAsset)group.Skip(1).First()).Name, "name", $"the display name '{group.Key}' is shared; the bag finds items by it");
        return items;
    }
}
