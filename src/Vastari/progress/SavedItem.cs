using System.Text.Json.Serialization;
using Vastari.Platform;

namespace Vastari;

/// <summary>A bag entry as stored: definition id (required: without it the entry would read as the first item), group as its integer value, quantity.</summary>
internal sealed class SavedItem
{
    [JsonPropertyName("baseID"), JsonRequired] public int BaseId { get; set; }
    [JsonPropertyName("Group")] public int Group { get; set; }
    [JsonPropertyName("_quantity")] public int Quantity { get; set; }

    public static SavedItem From(Item item) => new() { BaseId = item.baseID, Group = (int)item.Group, Quantity = item.Quantity };

    /// <summary>A new entry of <paramref name="definition"/> carrying the stored values; a negative quantity loads as 0, with a warning naming <paramref name="key"/>.</summary>
    public Item ToItem(ItemBase definition, string key)
    {
        if (Quantity < 0) Log.Warning($"Saved value \"{key}\": {definition.Name} had quantity {Quantity}; loaded as 0.");
        return new Item { Base = definition, baseID = BaseId, Group = (ItemGroup)Group, Quantity = Math.Max(Quantity, 0) };
    }
}
