using System.Collections;
using Vastari.Platform;

namespace Vastari;

/// <summary>The player's model holder: also swaps the model when the player sends in another monster.</summary>
public sealed class AnimationPlayer : AnimationBase
{
    protected override void SubscribeSide()
    {
        Subscribe(() => ref BattleEvents.OnChangeBattleMonster, ChangeMonster);
        Subscribe(() => ref BattleEvents.OnPlayerAttack, AttackingAnimations);
        Subscribe(() => ref BattleEvents.OnEnemyDie, Celebrate);
        Subscribe(() => ref BattleEvents.OnMonsterDie, Die);
        Subscribe(() => ref BattleEvents.OnEnemyAttack, TakeDamage);
    }

    // The model that left stays until the new one replaces it, so the arena is never empty.
    private void ChangeMonster(Monster monster) => StartSequence(GetCurrentPlayer());
}
