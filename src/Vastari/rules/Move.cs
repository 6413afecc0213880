namespace Vastari;

/// <summary>A move a monster knows, built from its definition when the monster is initialised.</summary>
public sealed class Move
{
    public Move(MoveBase mBase)
    {
        Base = mBase;
        StaminaCost = mBase.StaminaCost;
        Damage = mBase.Damage;
    }

    public MoveBase Base { get; set; }
    public int StaminaCost { get; set; }
    public int Damage { get; set; }
}
