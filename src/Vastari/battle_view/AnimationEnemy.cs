using System.Collections;
using Vastari.Platform;

namespace Vastari;

/// <summary>The enemy's model holder: also replaces a fallen enemy's model with the next one's.</summary>
public sealed class AnimationEnemy : AnimationBase
{
    protected override void SubscribeSide()
    {
        Subscribe(() => ref BattleEvents.OnEnemyAttack, AttackingAnimations);
        Subscribe(() => ref BattleEvents.OnEnemyDie, Die);
        Subscribe(() => ref BattleEvents.OnMonsterDie, Celebrate);
        Subscribe(() => ref BattleEvents.OnChangeBattleEnemy, RespawnEnemyMonster);
        Subscribe(() => ref BattleEvents.OnPlayerAttack, TakeDamage);
    }

    private void RespawnEnemyMonster(Monster _monster) => StartSequence(Respawn());

    // The fallen model stays in view for respawnDelay, playing its death, before the next one is built.
    private IEnumerator Respawn()
    {
        yield return Wait.Seconds(respawnDelay);
        RemoveFirstChild();
        StartSequence(GetCurrentPlayer());
    }
}
