/*
 * Subscribes to the static hooks of BattleEvents as soon as it is built and turns each call into
 * one text line, appended to a single list in the order the hooks fire. Tests create it before the
 * action they want to see, since nothing raised earlier is captured, and then read the list whole,
 * by exact line or by prefix. Disposing it removes the same delegates, so a recorder belongs in a
 * using declaration; one left subscribed would go on collecting lines from later battles.
 */
using Vastari;

namespace Vastari.Tests.Battle;

/// <summary>Records the battle hooks as short lines ("EnemyDamage 12", "ChangeTurn player") in order.</summary>
internal sealed class HookRecorder : IDisposable
{
    private readonly BattleUnit _player;
    /// <summary>
    /// Every handler is held in a field because -= removes only an equal delegate. The same lambda
    /// written again in Dispose would be a different delegate, and the recorder would stay
    /// attached.
    /// </summary>
    private readonly Action _start, _lose, _monsterDie, _enemyDie;
    private readonly Action<int> _win, _playerDamage, _enemyDamage, _playerHeal, _boostDefense;
    private readonly Action<Monster> _changeEnemy;
    private readonly Action<Move> _attack, _enemyAttack;
    private readonly Action<ItemType> _boostAttack;
    private readonly Action<BattleUnit> _changeTurn, _defend;

    public HookRecorder(BattleUnit player)
    {
        _player = player;
        _start = () => Add("StartBattle");
        _win = x => Add($"WinBattle {x}");
        _lose = () => Add("LoseBattle");
        _monsterDie = () => Add("MonsterDied");
        _enemyDie = () => Add("EnemyDie");
        _playerDamage = x => Add($"PlayerDamage {x}");
        _enemyDamage = x => Add($"EnemyDamage {x}");
        _playerHeal = x => Add($"PlayerHeal {x}");
        _boostDefense = x => Add($"BoostDefense {x}");
        _boostAttack = x => Add($"BoostAttack {x}");
        _changeEnemy = m => Add($"ChangeBattleEnemy {m.Base.MonsterName}");
        _attack = m => Add($"Attack {m.Base.Name}");
        _enemyAttack = m => Add($"EnemyAttack {m.Base.Name}");
        _changeTurn = u => Add($"ChangeTurn {Side(u)}");
        _defend = u => Add($"Defend {Side(u)}");
        // Each subscription below has its removal in Dispose; a hook added here needs both, plus a
        // field.
        BattleEvents.OnStartBattle += _start;
        BattleEvents.OnWinBattle += _win;
        BattleEvents.OnLoseBattle += _lose;
        BattleEvents.OnMonsterDie += _monsterDie;
        BattleEvents.OnEnemyDie += _enemyDie;
        BattleEvents.OnPlayerDamage += _playerDamage;
        BattleEvents.OnEnemyDamage += _enemyDamage;
        BattleEvents.OnPlayerHeal += _playerHeal;
        BattleEvents.OnBoostDefense += _boostDefense;
        BattleEvents.OnBoostAttack += _boostAttack;
        BattleEvents.OnChangeBattleEnemy += _changeEnemy;
        BattleEvents.OnPlayerAttack += _attack;
        BattleEvents.OnEnemyAttack += _enemyAttack;
        BattleEvents.OnChangeTurn += _changeTurn;
        BattleEvents.OnDefend += _defend;
    }

    public List<string> Lines { get; } = new();

    /// <summary>
    /// Compares whole lines, so counting "EnemyDamage 1" does not include "EnemyDamage 12".
    /// </summary>
    public int Count(string line) => Lines.Count(l => l == line);

    /// <summary>Lines starting with one of the given prefixes, in order.</summary>
    public List<string> Only(params string[] prefixes) => Lines.Where(l => prefixes.Any(l.StartsWith)).ToList();

    public void Dispose()
    {
        BattleEvents.OnStartBattle -= _start;
        BattleEvents.OnWinBattle -= _win;
        BattleEvents.OnLoseBattle -= _lose;
        BattleEvents.OnMonsterDie -= _monsterDie;
        BattleEvents.OnEnemyDie -= _enemyDie;
        BattleEvents.OnPlayerDamage -= _playerDamage;
        BattleEvents.OnEnemyDamage -= _enemyDamage;
        BattleEvents.OnPlayerHeal -= _playerHeal;
        BattleEvents.OnBoostDefense -= _boostDefense;
        BattleEvents.OnBoostAttack -= _boostAttack;
        BattleEvents.OnChangeBattleEnemy -= _changeEnemy;
        BattleEvents.OnPlayerAttack -= _attack;
        BattleEvents.OnEnemyAttack -= _enemyAttack;
        BattleEvents.OnChangeTurn -= _changeTurn;
        BattleEvents.OnDefend -= _defend;
    }

    /// <summary>
    /// The unit passed to the constructor is the only one reported as "player"; any other value is
    /// reported as "enemy".
    /// </summary>
    private string Side(BattleUnit unit) => unit == _player ? "player" : "enemy";
    private void Add(string line) => Lines.Add(line);
}
