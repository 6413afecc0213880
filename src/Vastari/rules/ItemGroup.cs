namespace Vastari;

/// <summary>The shop shelf an item belongs to, which also decides what buying it does.</summary>
public enum ItemGroup
{
    InBattle = 0,
    Boost = 1,
    Permanent = 2,
    Egg = 3,
    Stone = 4,
    Bank = 5,
}
