/*
 * Fills the GameContent it is given from three lists: catalogue and bank entries go through the
 * shared Entry reader, while gem packs are read directly. The items must be loaded first, because
 * entries refer to them by asset name. A catalogue or bank item in the wrong group is reported but
 * still added, whereas a gem pack is added only if it passes its checks.
 */
namespace Vastari;

/// <summary>Builds the shop of content/shop.json: the catalogue in its three sections, the bank offers and the gem packs.</summary>
internal static class ShopLoader
{
    public static void Load(ContentFile file, IReadOnlyDictionary<string, ItemBase> items, GameContent content, ContentProblems problems)
    {
        var top = file.Top(problems);
        if (top == null) return;
        foreach (var entry in top.Entries("catalogue", "item"))
        {
            var item = Entry(entry, items);
            if (item == null) continue;
            // Bank is handled first because Fits accepts groups it has no rule for.
            if (item.Group == ItemGroup.Bank) entry.Problem("group", "bank offers belong in the bank list");
            else if (!Fits(item)) entry.Problem("group", $"an item of type {item.Base.Type} does not belong in the {item.Group} section");
            content.ShopCatalogue._itens.Add(item);
        }
        foreach (var entry in top.Entries("bank", "item"))
        {
            var item = Entry(entry, items);
            if (item == null) continue;
            if (item.Group != ItemGroup.Bank) entry.Problem("group", "a bank offer must be of group Bank");
            // Item values may be 0 in general, but a bank offer pays out its value as coins, so 0
            // is reported here.
            if (item.Base.Value <= 0) entry.Problem("item", $"'{item.Base.Name}' gives no coins (value {item.Base.Value})");
            content.BankOffers.Add(item);
        }
        foreach (var entry in top.Entries("gemPacks", "product"))
        {
            var pack = new GemPack(entry.Text("operation"), entry.Text("product"), entry.Int("gems", 1),
                entry.Float("androidPrice", 0.01f), entry.Float("iosPrice", 0.01f));
            // The first failed rule ends the chain, giving one report per pack. Comparisons run
            // against accepted packs, so a pack refused for its operation does not block a later
            // one with the same product.
            if (!IAPManager.Operations.Contains(pack.Operation)) entry.Problem("operation", $"'{pack.Operation}' is none of {string.Join(", ", IAPManager.Operations)}");
            else if (content.GemPacks.Any(p => p.Product == pack.Product)) entry.Problem("product", $"'{pack.Product}' is listed twice");
            else if (content.GemPacks.Any(p => p.Operation == pack.Operation)) entry.Problem("operation", $"'{pack.Operation}' is listed twice");
            else content.GemPacks.Add(pack);
        }
    }

    /// <summary>
    /// Reads all three fields before the lookup, so a bad group or quantity is reported even when
    /// the item is unknown. Null means the item was not found and the caller skips the entry.
    /// </summary>
    private static Item? Entry(JsonEntry entry, IReadOnlyDictionary<string, ItemBase> items)
    {
        var name = entry.Text("item");
        var group = entry.Enum<ItemGroup>("group");
        var quantity = entry.Int("quantity", 1);
        if (!items.TryGetValue(name, out var definition))
        {
            if (name.Length > 0) entry.MissingReference("item", $"no item named '{name}' in content/items.json");
            return null;
        }
        return new Item { Base = definition, Group = group, Quantity = quantity };
    }

    /// <summary>
    /// Matches item type to shop section: a heal item fits InBattle but not Boost.
    /// </summary>
    private static bool Fits(Item item) => item.Group switch
    {
        ItemGroup.InBattle => item.Base.Type is ItemType.heal or ItemType.stamina,
        ItemGroup.Boost => item.Base.Type is ItemType.AttackBoost or ItemType.DefenseBoost or ItemType.MgAttackBoost or ItemType.MgDefenseBoost,
        _ => true,
    };
}
