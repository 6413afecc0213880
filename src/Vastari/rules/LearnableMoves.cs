namespace Vastari;

/// <summary>One entry of a species' move table: the move, and the level from which it is known.</summary>
public sealed class LearnableMoves
{
    internal MoveBase moveBase = null!;
    internal int level;

    public MoveBase Base => moveBase;
    public int Level => level;
}
