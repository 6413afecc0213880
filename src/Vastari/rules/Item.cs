namespace Vastari;

/// <summary>A bag or catalogue entry: a definition, its shop group, its manifest id and a quantity.</summary>
public sealed class Item
{
    public ItemBase Base = null!;
    public ItemGroup Group;
    /// <summary>Position of <see cref="Base"/> in the item manifest; re-attaches the definition after loading.</summary>
    public int baseID;
    private int _quantity;

    public int Quantity
    {
        get => _quantity;
        set => _quantity = value;
    }
}
