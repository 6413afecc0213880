namespace Vastari;

/// <summary>Status condition of a stand-alone <see cref="Unit"/>.</summary>
public enum MonsterStatus
{
    NORMAL = 0,
    POISON = 1,
    PARALYSIS = 2,
}
