using Vastari;
using Vastari.Platform;

namespace Vastari.StoreCrash;

/// <summary>
/// Plays the player's side of the crash child's battle: the first move the monster can pay for, else
/// defend; after a faint the next living party monster. It says "win" from inside the win hook, so the
/// harness can aim its kill at the moment the win is being stored.
/// </summary>
internal sealed class WinPilot : Component
{
    internal Action<string> say = _ => { };
    internal string winLine = "win";
    private bool _turnPending;
    private bool _replacementPending;

    /// <summary>The battle's end once it is reached (WON or LOST), else null.</summary>
    public BattleState? Ended { get; private set; }

    protected override void OnEnable()
    {
        BattleEvents.OnChangeTurn += NoteTurn;
        BattleEvents.OnMonsterDie += NoteFaint;
        BattleEvents.OnWinBattle += SayWin;
    }

    protected override void OnDisable()
    {
        BattleEvents.OnChangeTurn -= NoteTurn;
        BattleEvents.OnMonsterDie -= NoteFaint;
        BattleEvents.OnWinBattle -= SayWin;
    }

    protected override void Update()
    {
        var battle = BattleSystem.Instance!;
        switch (battle.State)
        {
            case BattleState.PLAYERTURN when _turnPending:
                _turnPending = false;
                var monster = battle.playerUnit.Monster;
                var index = monster.Moves.FindIndex(m => m.StaminaCost <= monster.Stamina);
                if (index >= 0) battle.GetMoveButtonIndex(index);
                else battle.DefenseAction();
                break;
            case BattleState.DEAD when _replacementPending:
                _replacementPending = false;
                var next = SaveData.Instance!.Party.First(m => m.HP > 0);
                SaveData.Instance.MonsterInBattle = next;
                BattleEvents.ChangeBattleMonster(next);
                break;
            case BattleState.WON or BattleState.LOST:
                Ended = battle.State;
                break;
        }
    }

    private void SayWin(int exp) => say(winLine);

    private void NoteFaint() => _replacementPending = true;

    private void NoteTurn(BattleUnit unit)
    {
        if (unit.IsPlayerUnit) _turnPending = true;
    }
}
