namespace Vastari;

/// <summary>Element of a species or a move. The names are shown to the player as they stand.</summary>
public enum MonsterType
{
    None = 0,
    Normal = 1,
    Fogo = 2,
    Planta = 3,
    Gelo = 4,
    Voador = 5,
    Venenoso = 6,
}
