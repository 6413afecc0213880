namespace Vastari;

/// <summary>The effect an item has when used in battle.</summary>
public enum ItemType
{
    heal = 0,
    stamina = 1,
    revive = 2,
    AttackBoost = 3,
    DefenseBoost = 4,
    None = 5,
    MgAttackBoost = 6,
    MgDefenseBoost = 7,
}
