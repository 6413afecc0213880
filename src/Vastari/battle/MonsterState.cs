namespace Vastari;

/// <summary>Defence state of a stand-alone <see cref="Unit"/>.</summary>
public enum MonsterState
{
    NORMAL = 0,
    DEFENDING = 1,
}
