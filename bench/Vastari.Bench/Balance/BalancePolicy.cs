namespace Vastari.Bench.Balance;

/// <summary>
/// A simple player: on each turn it uses the affordable move of the four on the buttons with the best
/// expected damage (power × element factor × attack / defence), defends when it can afford none, and
/// after a faint sends in the next party monster with HP. It uses no items.
/// </summary>
internal sealed class BalancePolicy
{
    private const int MoveButtons = 4;
    private bool _playerTurn;

    public int Actions { get; private set; }

    public void TurnChanged(BattleUnit unit) => _playerTurn = unit.IsPlayerUnit;

    public void Act(BattleSystem system)
    {
        if (system.State == BattleState.DEAD)
        {
            var next = SaveData.Instance!.Party.FirstOrDefault(m => m.HP > 0);
            if (next == null) return;
            SaveData.Instance!.MonsterInBattle = next;
            BattleEvents.ChangeBattleMonster(next);
            return;
        }
        if (!_playerTurn || system.State != BattleState.PLAYERTURN) return;
        _playerTurn = false;
        Actions++;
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
