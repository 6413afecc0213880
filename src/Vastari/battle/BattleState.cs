namespace Vastari;

/// <summary>Where the battle state machine is.</summary>
public enum BattleState
{
    PLAYERTURN = 0,
    /// <summary>Declared; never set.</summary>
    PLAYERMOVE = 1,
    ENEMYTURN = 2,
    WON = 3,
    LOST = 4,
    BUSY = 5,
    /// <summary>The player's monster fainted; a replacement must be chosen.</summary>
    DEAD = 6,
}
