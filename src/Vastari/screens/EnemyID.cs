namespace Vastari;

/// <summary>Which enemy of a level's party an enemy slot of the level pop-up shows.</summary>
public enum EnemyID
{
    Zero = 0,
    One = 1,
    Two = 2,
}
