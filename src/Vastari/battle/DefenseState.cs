namespace Vastari;

/// <summary>Whether a battle unit's defence is currently multiplied.</summary>
public enum DefenseState
{
    Normal = 0,
    Defending = 1,
}
