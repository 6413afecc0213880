using System.Globalization;
using Vastari.Platform;

namespace Vastari;

// The battle operations of a monster: damage, healing, stamina and the enemy's choice of move.
public sealed partial class Monster
{
    private const float CriticalChancePercent = 6.26f;

    /// <summary>
    /// The damage of one attack by this monster (the attacker's). Pays the move's stamina and records the
    /// critical flag and the type factor on this monster. Draws twice from the gameplay source, critical first.
    /// </summary>
    public int CalculateDamage(Move move, BattleUnit attacker, BattleUnit defender)
    {
        Stamina -= move.Base.StaminaCost;
        if (Stamina < 0) Stamina = 0;
        attacker.Hud.SetStamina(Stamina);

        var effect = TypeChart.GetElementEffect(move.Base.Type, defender.Monster.Base.Type1);
        _effect = effect;

        var critical = 1f;
        var roll = RandomSource.Gameplay.Value;
        if (roll * 100f < CriticalChancePercent && attacker.IsPlayerUnit)
        {
            _isCritical = true;
            Log.Debug("Critico");
            critical = 2f;
        }
        else
        {
            _isCritical = false;
        }

        var random = RandomSource.Gameplay.Range(0.85f, 1f);
        var levelTerm = LevelTerm(_level);
        var physical = move.Base.Categorie == AttackCategories.Physical;
        var baseDamage = BaseDamage(levelTerm, move.Base.Damage,
            physical ? attacker.attack : attacker.mgAttack, physical ? defender.defense : defender.mgDefense);
        var damage = FinalDamage(effect, critical, random, baseDamage);
        Log.Debug(string.Create(CultureInfo.InvariantCulture,
            $"{attacker.unitName} usou {move.Base.Name} - Dano a: {(float)levelTerm} / Dano b: {baseDamage} / Dano b * Modificadores - Total: {damage} :: Element Effect = {effect}"));
        return damage;
    }

    /// <summary>(2 × level) / 5 + 2 in integer arithmetic.</summary>
    internal static int LevelTerm(int level) => 2 * level / 5 + 2;

    /// <summary>((T × power) × (A / D)) / 50 + 2, every operand a single-precision float.</summary>
    internal static float BaseDamage(int levelTerm, int power, int attack, int defense) =>
        ((float)levelTerm * (float)power) * ((float)attack / (float)defense) / 50f + 2f;

    /// <summary>floor((E × (C × R)) × P), in this order, single precision.</summary>
    internal static int FinalDamage(float effect, float critical, float random, float baseDamage) =>
        (int)MathF.Floor((effect * (critical * random)) * baseDamage);

    /// <summary>
    /// Subtracts <paramref name="damage"/> and announces the full amount (before the clamp to 0);
    /// true when this monster has fainted. <paramref name="move"/> is not used.
    /// </summary>
    public bool TakeDamage(int damage, Move move, BattleUnit attacker)
    {
        HP -= damage;
        if (attacker.IsPlayerUnit) BattleEvents.EnemyDamage(damage);
        else BattleEvents.PlayerDamage(damage);
        if (HP > 0) return false;
        HP = 0;
        return true;
    }

    /// <summary>Adds the item's value to <paramref name="_monster"/>'s HP, capped at its maximum.</summary>
    public void Heal(Item item, Monster _monster)
    {
        _monster.HP += item.Base.Value;
        if (_monster.HP > _monster.MaxHp) _monster.HP = _monster.MaxHp;
    }

    /// <summary>
    /// Adds <paramref name="value"/> stamina, or that whole percentage of the maximum (integer arithmetic),
    /// capped at the maximum.
    /// </summary>
    public void RecoverStamina(Monster monster, int value, bool _percentage)
    {
        var amount = _percentage ? value * monster.MaxStamina / 100 : value;
        monster.Stamina += amount;
        if (monster.Stamina > monster.MaxStamina) monster.Stamina = monster.MaxStamina;
    }

    /// <summary>
    /// Draws one of this monster's moves; null when <paramref name="enemy"/> cannot pay for the one drawn
    /// (only that one is checked), or when this monster knows no move at all.
    /// </summary>
    public Move? GetRandomMove(Monster enemy)
    {
        if (Moves.Count == 0)
        {
            // Content validation refuses such enemies; if one gets through, it defends rather than fail the battle.
            Log.Warning($"{_base.MonsterName} knows no move at level {_level}; it defends this turn.");
            return null;
        }
        var move = Moves[RandomSource.Gameplay.Range(0, Moves.Count)];
        return enemy.Stamina < move.StaminaCost ? null : move;
    }
}
