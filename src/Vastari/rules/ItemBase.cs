using Vastari.Platform;

namespace Vastari;

/// <summary>An item definition: read-only at run time.</summary>
public sealed class ItemBase : DataAsset
{
    internal string _itemName = "";
    internal string _itemDescription = "";
    internal ItemType type;
    internal int _value;
    internal int _price;
    internal bool _isGem;
    internal Sprite? _icon;
    public Sprite? Icon => _icon;

    /// <summary>Display name; the bag matches used items by it. Hides the asset name, which stays reachable as <see cref="DataAsset.Name"/>.</summary>
    public new string Name => _itemName;
    public string ItemDescription => _itemDescription;
    public ItemType Type => type;
    /// <summary>HP, stamina, a boost percentage or coins, depending on the type and group.</summary>
    public int Value => _value;
    public int Price => _price;
    /// <summary>True when the price is paid in gems, false for coins.</summary>
    public bool IsGem => _isGem;
}
