namespace Vastari.Bench.Balance;

/// <summary>
/// A player who knows the type chart: the affordable move of the four with the best expected damage
/// (power × element factor × attack / defence), defend when it can afford none. It uses no items.
/// </summary>
internal class SkilledPolicy : BalancePolicy
{
    protected override void Choose(BattleSystem system)
    {
        var best = BestMove(system.playerUnit, system.enemyUnit);
        if (best < 0) system.DefenseAction();
        else system.GetMoveButtonIndex(best);
    }

    private static int BestMove(BattleUnit me, BattleUnit foe)
    {
        var moves = me.Monster.Moves;
        var best = -1;
        var bestScore = -1f;
        for (var i = 0; i < Math.Min(MoveButtons, moves.Count); i++)
        {
            var move = moves[i];
            if (move.StaminaCost > me.Monster.Stamina) continue;
            var physical = move.Base.Categorie == AttackCategories.Physical;
            var ratio = physical ? me.attack / (float)foe.defense : me.mgAttack / (float)foe.mgDefense;
            var score = move.Base.Damage * ratio * TypeChart.GetElementEffect(move.Base.Type, foe.Monster.Base.Type1);
            if (score > bestScore) (best, bestScore) = (i, score);
        }
        return best;
    }
}
