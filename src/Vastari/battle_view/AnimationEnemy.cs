using System.Collections;
using Vastari.Platform;

namespace Vastari;

/// <summary>The enemy's model holder: also replaces a fallen enemy's model with the next one's.</summary>
public sealed class AnimationEnemy : AnimationBase
{
    protected internal override void OnEnable()
    {
        base.OnEnable();
        BattleEvents.OnEnemyAttack += AttackingAnimations;
        BattleEvents.OnEnemyDie += Die;
        BattleEvents.OnMonsterDie += Celebrate;
        BattleEvents.OnChangeBattleEnemy += RespawnEnemyMonster;
        BattleEvents.OnPlayerAttack += TakeDamage;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        BattleEvents.OnEnemyAttack -= AttackingAnimations;
        BattleEvents.OnEnemyDie -= Die;
        BattleEvents.OnMonsterDie -= Celebrate;
        BattleEvents.OnChangeBattleEnemy -= RespawnEnemyMonster;
        BattleEvents.OnPlayerAttack -= TakeDamage;
    }

    public override void AttackingAnimations(Move _currentMove) => base.AttackingAnimations(_currentMove);

    private void RespawnEnemyMonster(Monster _monster) => StartSequence(Respawn());

    // The fallen model stays in view for respawnDelay, playing its death, before the next one is built.
    private IEnumerator Respawn()
    {
        yield return Wait.Seconds(respawnDelay);
        RemoveFirstChild();
        StartSequence(GetCurrentPlayer());
    }
}
