using Vastari.Platform;

namespace Vastari;

/// <summary>Lights the indicators of the boosts used this battle; once shown they stay for the scene.</summary>
public sealed class ActionsBoosterUI : Component
{
    internal SceneObject _phyAttackBooster = null!;
    internal SceneObject _mgAttackBooster = null!;
    internal SceneObject _defenseBooster = null!;

    protected override void OnEnable()
    {
        Subscribe(() => ref BattleEvents.OnBoostAttack, BoostAttack);
        Subscribe(() => ref BattleEvents.OnBoostDefense, BoostDefense);
    }

    public void BoostAttack(ItemType _type) => (_type == ItemType.AttackBoost ? _phyAttackBooster : _mgAttackBooster).SetActive(true);

    public void BoostDefense(int _amount) => _defenseBooster.SetActive(true);
}
