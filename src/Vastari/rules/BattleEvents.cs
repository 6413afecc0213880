using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle's hooks. Subscribers add a handler when enabled and remove it when disabled; a raise calls
/// the handlers added before it started, in order of addition. They are plain static delegates, so a
/// component can name one to <see cref="Component.Subscribe{T}"/>; only the raise methods invoke them.
/// </summary>
public static class BattleEvents
{
    /// <summary>Both battle units are set up.</summary>
    public static Action? OnStartBattle;

    /// <summary>The last enemy fainted; carries the battle's experience pot.</summary>
    public static Action<int>? OnWinBattle;

    /// <summary>No party monster has HP left.</summary>
    public static Action? OnLoseBattle;

    /// <summary>The player sends in another party monster.</summary>
    public static Action<Monster>? OnChangeBattleMonster;

    /// <summary>An enemy fainted and the next one comes in.</summary>
    public static Action<Monster>? OnChangeBattleEnemy;

    /// <summary>The player's monster attacks with a move.</summary>
    public static Action<Move>? OnPlayerAttack;

    /// <summary>The enemy attacks with a move.</summary>
    public static Action<Move>? OnEnemyAttack;

    /// <summary>An attack boost item was used.</summary>
    public static Action<ItemType>? OnBoostAttack;

    /// <summary>A defence boost item was used; carries its value.</summary>
    public static Action<int>? OnBoostDefense;

    /// <summary>A unit's turn begins.</summary>
    public static Action<BattleUnit>? OnChangeTurn;

    /// <summary>The player chose what to do (a move, defend, an item or a switch): nobody waits for a choice until the next turn begins.</summary>
    public static Action? OnPlayerChose;

    /// <summary>The player pressed a move the monster in battle cannot pay; nothing else happens.</summary>
    public static Action<Move>? OnMoveRefused;

    /// <summary>The player's model offers its projectile launch anchor.</summary>
    public static Action<Transform>? OnPlayerNewProjectilePos;

    /// <summary>The enemy's model offers its projectile launch anchor.</summary>
    public static Action<Transform>? OnEnemyNewProjectilePos;

    /// <summary>A unit defends.</summary>
    public static Action<BattleUnit>? OnDefend;

    /// <summary>The player uses a bag item.</summary>
    public static Action<Item>? OnUseItem;

    /// <summary>The player's monster fainted.</summary>
    public static Action? OnMonsterDie;

    /// <summary>The enemy's monster fainted.</summary>
    public static Action? OnEnemyDie;

    /// <summary>The player's monster took damage (the full amount).</summary>
    public static Action<int>? OnPlayerDamage;

    /// <summary>The enemy's monster took damage (the full amount).</summary>
    public static Action<int>? OnEnemyDamage;

    /// <summary>A heal or stamina item was used; carries the amount to show.</summary>
    public static Action<int>? OnPlayerHeal;

    /// <summary>Declared for the enemy panel; nothing in the battle raises it.</summary>
    public static Action<int>? OnEnemyHeal;

    public static void StartBattle() => OnStartBattle?.Invoke();
    public static void WinBattle(int _battleExp) => OnWinBattle?.Invoke(_battleExp);
    public static void LoseBattle() => OnLoseBattle?.Invoke();
    public static void ChangeBattleMonster(Monster _monster) => OnChangeBattleMonster?.Invoke(_monster);
    public static void ChangeBattleEnemy(Monster _monster) => OnChangeBattleEnemy?.Invoke(_monster);
    public static void Attack(Move _move) => OnPlayerAttack?.Invoke(_move);
    public static void EnemyAttack(Move _move) => OnEnemyAttack?.Invoke(_move);
    public static void BoostAttack(ItemType _type) => OnBoostAttack?.Invoke(_type);
    public static void BoostDefense(int _amount) => OnBoostDefense?.Invoke(_amount);
    public static void ChangeTurn(BattleUnit _unit) => OnChangeTurn?.Invoke(_unit);
    public static void PlayerChose() => OnPlayerChose?.Invoke();

    public static void MoveRefused(Move move) => OnMoveRefused?.Invoke(move);
    public static void PlayerNewProjectilePos(Transform newPos) => OnPlayerNewProjectilePos?.Invoke(newPos);
    public static void EnemyNewProjectilePos(Transform newPos) => OnEnemyNewProjectilePos?.Invoke(newPos);
    public static void Defend(BattleUnit _unit) => OnDefend?.Invoke(_unit);
    public static void UseItem(Item _item) => OnUseItem?.Invoke(_item);
    public static void MonsterDied() => OnMonsterDie?.Invoke();
    public static void EnemyDie() => OnEnemyDie?.Invoke();
    public static void PlayerDamage(int _amount) => OnPlayerDamage?.Invoke(_amount);
    public static void EnemyDamage(int _amount) => OnEnemyDamage?.Invoke(_amount);
    public static void PlayerHeal(int _amount) => OnPlayerHeal?.Invoke(_amount);
    public static void EnemyHeal(int _amount) => OnEnemyHeal?.Invoke(_amount);
}
