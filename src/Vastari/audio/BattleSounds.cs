namespace Vastari;

/// <summary>
/// The battle's effects, on its hooks: an attack sound per move element, a hit or a critical hit when
/// damage lands, faints, heals, boosts, defending, a monster sent in, and the win and lose jingles.
/// </summary>
public sealed class BattleSounds : SoundHooks
{
    /// <summary>The player's unit: its monster's last roll tells a critical hit on the enemy.</summary>
    internal BattleUnit _playerUnit = null!;

    protected override void OnEnable()
    {
        Subscribe(() => ref BattleEvents.OnPlayerAttack, Attack);
        Subscribe(() => ref BattleEvents.OnEnemyAttack, Attack);
        Subscribe(() => ref BattleEvents.OnEnemyDamage, EnemyHit);
        Subscribe(() => ref BattleEvents.OnPlayerDamage, PlayerHit);
        Subscribe(() => ref BattleEvents.OnMonsterDie, Faint);
        Subscribe(() => ref BattleEvents.OnEnemyDie, Faint);
        Subscribe(() => ref BattleEvents.OnPlayerHeal, Heal);
        Subscribe(() => ref BattleEvents.OnBoostAttack, BoostAttack);
        Subscribe(() => ref BattleEvents.OnBoostDefense, BoostDefense);
        Subscribe(() => ref BattleEvents.OnDefend, Defend);
        Subscribe(() => ref BattleEvents.OnChangeBattleMonster, Switch);
        Subscribe(() => ref BattleEvents.OnChangeBattleEnemy, Switch);
        Subscribe(() => ref BattleEvents.OnWinBattle, Win);
        Subscribe(() => ref BattleEvents.OnLoseBattle, Lose);
        Subscribe(() => ref BattleEvents.OnMoveRefused, Refuse);
    }

    private void Refuse(Move move) => Play("refuse");

    // A move without an element of its own sounds as a normal one.
    private void Attack(Move move) =>
        Play(_effects.ContainsKey(SoundBank.AttackEvent(move.Base.Type)) ? SoundBank.AttackEvent(move.Base.Type) : SoundBank.AttackEvent(MonsterType.Normal));

    // Only the player's attacks can be critical.
    private void EnemyHit(int amount) => Play(_playerUnit.Monster is { _isCritical: true } ? "critical" : "hit");

    private void PlayerHit(int amount) => Play("hit");

    private void Faint() => Play("faint");

    private void Heal(int amount) => Play("heal");

    private void BoostAttack(ItemType type) => Play("boost");

    private void BoostDefense(int amount) => Play("boost");

    private void Defend(BattleUnit unit) => Play("defend");

    private void Switch(Monster monster) => Play("switch");

    private void Win(int exp) => Play("win");

    private void Lose() => Play("lose");
}
