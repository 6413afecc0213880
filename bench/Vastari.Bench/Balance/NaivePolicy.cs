namespace Vastari.Bench.Balance;

/// <summary>
/// A new player: always the first move it can pay for, never an item, a defence or a switch. Only when no
/// move is affordable does it press the one other thing on screen, defend.
/// </summary>
internal sealed class NaivePolicy : BalancePolicy
{
    protected override void Choose(BattleSystem system)
    {
        var move = FirstAffordable(system.playerUnit.Monster);
        if (move < 0) system.DefenseAction();
        else system.GetMoveButtonIndex(move);
    }
}
