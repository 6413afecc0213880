using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Dresses a hit on one side's monster the moment its number shows: sparks for a critical, shock rings for
/// a super-effective hit, a dull puff for a weak one. It reads what the damage rules stored on the attacker,
/// as the number's colour and word do; a plain hit adds nothing.
/// </summary>
public sealed class HitFlourish : Component
{
    /// <summary>True on the enemy's side: it reacts to the enemy's monster taking damage.</summary>
    internal bool enemySide;
    internal BattleUnit attacker = null!;
    internal SceneObject? critical;
    internal SceneObject? superEffective;
    internal SceneObject? notEffective;

    protected override void OnEnable()
    {
        if (enemySide) Subscribe(() => ref BattleEvents.OnEnemyDamage, Show);
        else Subscribe(() => ref BattleEvents.OnPlayerDamage, Show);
    }

    private void Show(int amount)
    {
        var monster = attacker.Monster;
        if (monster == null) return;
        if (monster._isCritical) critical?.SetActive(true);
        if (monster._effect == 2f) superEffective?.SetActive(true);
        else if (monster._effect == 0.5f) notEffective?.SetActive(true);
    }
}
