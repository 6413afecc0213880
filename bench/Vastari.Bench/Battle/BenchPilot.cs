using Vastari;
using Vastari.Platform;

namespace Vastari.Bench.Battle;

/// <summary>
/// Plays the player's side of a benchmark battle: the first affordable move, else defend; after a faint
/// it sends in the next living party monster. It acts from <c>Update</c> because the battle is only ready
/// for a choice once the turn has begun.
/// </summary>
internal sealed class BenchPilot : Component
{
    internal Action<BattleState> ended = _ => { };
    private bool _turnPending;
    private bool _replacementPending;
    private bool _reported;

    protected internal override void OnEnable()
    {
        BattleEvents.OnChangeTurn += NoteTurn;
        BattleEvents.OnMonsterDie += NoteFaint;
    }

    protected internal override void OnDisable()
    {
        BattleEvents.OnChangeTurn -= NoteTurn;
        BattleEvents.OnMonsterDie -= NoteFaint;
    }

    protected internal override void Update()
    {
        var battle = BattleSystem.Instance!;
        switch (battle.State)
        {
            case BattleState.PLAYERTURN when _turnPending:
                _turnPending = false;
                var index = AffordableMove(battle.playerUnit.Monster);
                if (index >= 0) battle.GetMoveButtonIndex(index);
                else battle.DefenseAction();
                break;
            case BattleState.DEAD when _replacementPending:
                _replacementPending = false;
                var next = SaveData.Instance!.Party.First(m => m.HP > 0);
                SaveData.Instance.MonsterInBattle = next;
                BattleEvents.ChangeBattleMonster(next);
                break;
            case BattleState.WON or BattleState.LOST when !_reported:
                _reported = true;
                ended(battle.State);
                break;
        }
    }

    private static int AffordableMove(Monster monster)
    {
        for (var i = 0; i < monster.Moves.Count; i++)
            if (monster.Moves[i].StaminaCost <= monster.Stamina) return i;
        return -1;
    }

    private void NoteFaint() => _replacementPending = true;

    private void NoteTurn(BattleUnit unit)
    {
        if (unit.IsPlayerUnit) _turnPending = true;
    }
}
