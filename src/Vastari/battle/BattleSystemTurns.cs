/*
 * Runs a battle as a chain of coroutines in which each turn starts the next. StartPresentation
 * hands two usable parties to StartBattle, which opens the first PlayerTurn; the chain then rests
 * until the player's choice starts an attack, a defence, an item or a swap. Those lead to
 * EnemyMove and back to PlayerTurn, and attacks of both sides go through RunMove, which applies
 * the damage and picks what follows. The sequences share state, which also decides what a swap
 * costs, and the chain ends in PlayerWonBattle or in MonsterHasDied with no monster left.
 */
using System.Collections;
using Vastari.Platform;

namespace Vastari;

// The timed sequences of the battle. "Start" a sequence means an independent one that runs beside this
// one; "yield return" a routine means this one resumes when it has finished.
public sealed partial class BattleSystem
{
    private IEnumerator StartPresentation()
    {
        yield return Wait.Seconds(_battleSettings.presentationTime);
        var party = partyHolder.GetComponent<MonsterParty>()!;
        var firstEnemy = enemyPartyHolder.GetComponent<EnemyParty>()!.GetAliveEnemy();
        // SetupBattle takes a living monster from each side without a null check, so both must
        // exist before StartBattle runs.
        if (party.GetAliveMonster() == null || firstEnemy == null)
        {
            RefuseBattle(party.GetAliveMonster() == null ? "the party has no monster with hit points" : "the enemy party has no monster with hit points");
            yield break;
        }
        StartBattle(party, firstEnemy);
        EnablePlayerMoves();
    }

    private IEnumerator PlayerTurn()
    {
        EnablePlayerMoves();
        yield return Wait.Seconds(_battleSettings.actionDelay);
        Canvas.SwitchCanvas(CanvasType.none);
        foreach (var monster in playerParty.PartyMonsters)
        {
            if (monster != playerUnit.Monster && monster.HP > 0)
                monster.RecoverStamina(monster, _battleSettings.staminaRecovery, true);
        }
        // A defence lasts through the enemy's move and is undone here with the factor given to
        // DefenseOn: at factor 2, a defence of 40 returns to 20. Resetting the state keeps the
        // next turn from dividing again.
        if (playerUnit.state == DefenseState.Defending)
        {
            playerUnit.defense /= _battleSettings.enemyDefenseMultiplier;
            playerUnit.mgDefense /= _battleSettings.enemyDefenseMultiplier;
            playerUnit.state = DefenseState.Normal;
        }
        BattleEvents.ChangeTurn(playerUnit);
        // ChangeMonster reads this: a swap during PLAYERTURN gives the enemy the move, while one
        // after a faint (DEAD) leads to PlayerTurn.
        state = BattleState.PLAYERTURN;
    }

    private IEnumerator PerformAttackMove()
    {
        state = BattleState.BUSY;
        var move = playerUnit.Monster.Moves[currentMove];
        yield return Wait.Seconds(_battleSettings.actionDelay);
        BattleEvents.Attack(move);
        yield return RunMove(playerUnit, enemyUnit, move);
    }

    private IEnumerator PerformDefenseAction(BattleUnit unit)
    {
        BattleEvents.Defend(unit);
        unit.DefenseOn(_battleSettings.enemyDefenseMultiplier);
        unit.Monster.RecoverStamina(unit.Monster, _battleSettings.staminaRecovery, true);
        unit.Hud.SetStamina(unit.Monster.Stamina);
        yield return Wait.Seconds(_battleSettings.actionDelay);
        StartSequence(unit == playerUnit ? EnemyMove() : PlayerTurn());
    }

    private IEnumerator ItemAction(Item _item)
    {
        SaveData.Instance!.RemoveItem(_item);
        // Other item types raise no heal event, yet they are used up and cost the turn as well.
        if (_item.Base.Type is ItemType.heal or ItemType.stamina) BattleEvents.PlayerHeal(_item.Base.Value);
        yield return Wait.Seconds(_battleSettings.actionDelay);
        StartSequence(EnemyMove());
    }

    private IEnumerator EnemyMove()
    {
        DisablePlayerMoves();
        yield return Wait.Seconds(_battleSettings.actionDelay);
        Screen.ControlPlayerInput(false, state);
        BattleEvents.ChangeTurn(enemyUnit);
        state = BattleState.ENEMYTURN;
        var move = enemyUnit.Monster.GetRandomMove(enemyUnit.Monster);
        if (move != null)
        {
            BattleEvents.EnemyAttack(move);
            yield return RunMove(enemyUnit, playerUnit, move);
            // Unless the player's monster fainted, RunMove has already started PlayerTurn, which
            // waits equally long beside this one, so input returns about when the turn opens.
            yield return Wait.Seconds(_battleSettings.actionDelay);
            Screen.ControlPlayerInput(true, state);
            yield break;
        }
        // The enemy cannot pay for the move drawn: it regains stamina and plays the defend effect, but its
        // defence is not multiplied.
        enemyUnit.Monster.RecoverStamina(enemyUnit.Monster, _battleSettings.staminaRecovery, true);
        enemyUnit.Hud.SetStamina(enemyUnit.Monster.Stamina);
        BattleEvents.Defend(enemyUnit);
        StartSequence(PlayerTurn());
    }

    private IEnumerator RunMove(BattleUnit attacker, BattleUnit defender, Move move)
    {
        Screen.ControlPlayerInput(false, state);
        state = BattleState.BUSY;
        // Worked out before the wait so that the critical mark can show during it; hit points
        // change only afterwards.
        var damage = attacker.Monster.CalculateDamage(move, attacker, defender);
        if (attacker == playerUnit) playerCritical.SetActive(attacker.Monster._isCritical);
        yield return Wait.Seconds(2f * _battleSettings.actionDelay);
        var target = defender.Monster;
        var fainted = target.TakeDamage(damage, move, attacker);
        if (defender == playerUnit)
        {
            if (!fainted) StartSequence(PlayerTurn());
            else
            {
                yield return Wait.Seconds(_battleSettings.playerDeadDelay);
                MonsterHasDied();
            }
            playerUnit.Hud.SetHp(playerUnit.Monster.HP);
            yield break;
        }
        if (!fainted) StartSequence(EnemyMove());
        else
        {
            BattleEvents.EnemyDie();
            // Whole-number arithmetic, multiplied before dividing: a yield of 60 at level 5 gives
            // 300 / 7 = 42. The sum grows with each fainted enemy and is paid out by
            // PlayerWonBattle.
            endBattleExp += target.Base.ExpYield * target.Level / 7;
            var next = enemyParty.GetAliveEnemy();
            if (next != null)
            {
                BattleEvents.ChangeBattleEnemy(next);
                StartSequence(PlayerTurn());
            }
            else
            {
                yield return Wait.Seconds(_battleSettings.EndScreenDelay);
                PlayerWonBattle();
            }
        }
        // Read from the unit, not from target: once a ChangeBattleEnemy handler has placed the
        // next monster there, the bar shows that one.
        enemyUnit.Hud.SetHp(enemyUnit.Monster.HP);
    }

    // A battle needs a fighter on each side; the lobby and the content checks should prevent this, so it
    // is reported and the player is taken back to the lobby without anything being stored.
    private void RefuseBattle(string reason)
    {
        Log.Error($"The battle cannot start: {reason}. Returning to the lobby.");
        SceneLoader.Load(SceneCatalog.LobbyName);
    }
}
