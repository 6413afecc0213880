using System.Collections;
using Vastari.Platform;

namespace Vastari;

/// <summary>The player's model holder: also swaps the model when the player sends in another monster.</summary>
public sealed class AnimationPlayer : AnimationBase
{
    protected internal override void OnEnable()
    {
        base.OnEnable();
        BattleEvents.OnChangeBattleMonster += ChangeMonster;
        BattleEvents.OnPlayerAttack += AttackingAnimations;
        BattleEvents.OnEnemyDie += Celebrate;
        BattleEvents.OnMonsterDie += Die;
        BattleEvents.OnEnemyAttack += TakeDamage;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        BattleEvents.OnChangeBattleMonster -= ChangeMonster;
        BattleEvents.OnPlayerAttack -= AttackingAnimations;
        BattleEvents.OnEnemyDie -= Celebrate;
        BattleEvents.OnMonsterDie -= Die;
        BattleEvents.OnEnemyAttack -= TakeDamage;
    }

    public override void AttackingAnimations(Move _currentMove) => base.AttackingAnimations(_currentMove);

    /// <summary>The model that left vanishes after half a second; the new one appears after one.</summary>
    public IEnumerator RemoveMonster()
    {
        yield return Wait.Seconds(0.5f);
        RemoveFirstChild();
    }

    private void ChangeMonster(Monster monster)
    {
        StartSequence(GetCurrentPlayer());
        StartSequence(RemoveMonster());
    }
}
