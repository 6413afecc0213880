namespace Vastari.Bench.Balance;

/// <summary>Presses at random one of the buttons that would do something: an affordable move or defend.</summary>
internal sealed class RandomPolicy(Random random) : BalancePolicy
{
    protected override void Choose(BattleSystem system)
    {
        var monster = system.playerUnit.Monster;
        var affordable = Enumerable.Range(0, Math.Min(MoveButtons, monster.Moves.Count)).Where(i => monster.Moves[i].StaminaCost <= monster.Stamina).ToList();
        var press = random.Next(affordable.Count + 1);
        if (press == affordable.Count) system.DefenseAction();
        else system.GetMoveButtonIndex(affordable[press]);
    }
}
