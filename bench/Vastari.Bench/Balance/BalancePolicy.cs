namespace Vastari.Bench.Balance;

/// <summary>
/// A player of the balance tool: on each of its turns it picks an action through <see cref="Choose"/>; after
/// a faint it sends in the next party monster with HP (the game asks for one, so every player must), once:
/// the battle stays in its faint state until the new monster's turn begins, and each send starts a turn.
/// </summary>
internal abstract class BalancePolicy
{
    protected const int MoveButtons = 4;
    private bool _playerTurn;
    private bool _sentIn;

    public int Actions { get; private set; }

    public void TurnChanged(BattleUnit unit)
    {
        _playerTurn = unit.IsPlayerUnit;
        _sentIn = false;
    }

    public void Act(BattleSystem system)
    {
        if (system.State == BattleState.DEAD)
        {
            if (_sentIn) return;
            var next = SaveData.Instance!.Party.FirstOrDefault(m => m.HP > 0);
            if (next == null) return;
            _sentIn = true;
            SaveData.Instance!.MonsterInBattle = next;
            BattleEvents.ChangeBattleMonster(next);
            return;
        }
        if (!_playerTurn || system.State != BattleState.PLAYERTURN) return;
        _playerTurn = false;
        Actions++;
        Choose(system);
    }

    /// <summary>Takes the turn: a move, a defence or an item.</summary>
    protected abstract void Choose(BattleSystem system);

    /// <summary>The index of the first of the four moves the monster can pay for, or −1.</summary>
    protected static int FirstAffordable(Monster monster)
    {
        for (var i = 0; i < Math.Min(MoveButtons, monster.Moves.Count); i++)
            if (monster.Moves[i].StaminaCost <= monster.Stamina) return i;
        return -1;
    }
}
