using System.Collections;
using Vastari.Platform;

namespace Vastari;

/// <summary>The player's model holder: also swaps the model when the player sends in another monster.</summary>
public sealed class AnimationPlayer : AnimationBase
{
    /// <summary>Seconds the model that left stays after a swap; the new one appears <see cref="AnimationBase.ModelDelay"/> after it.</summary>
    internal float removeDelay = 0.5f;

    protected override void SubscribeSide()
    {
        Subscribe(() => ref BattleEvents.OnChangeBattleMonster, ChangeMonster);
        Subscribe(() => ref BattleEvents.OnPlayerAttack, AttackingAnimations);
        Subscribe(() => ref BattleEvents.OnEnemyDie, Celebrate);
        Subscribe(() => ref BattleEvents.OnMonsterDie, Die);
        Subscribe(() => ref BattleEvents.OnEnemyAttack, TakeDamage);
    }

    /// <summary>Removes the model that left, <see cref="removeDelay"/> after the swap.</summary>
    public IEnumerator RemoveMonster()
    {
        yield return Wait.Seconds(removeDelay);
        RemoveFirstChild();
    }

    private void ChangeMonster(Monster monster)
    {
        StartSequence(GetCurrentPlayer());
        StartSequence(RemoveMonster());
    }
}
