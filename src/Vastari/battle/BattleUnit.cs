using Vastari.Platform;

namespace Vastari;

/// <summary>
/// One side of a battle: the monster fighting, its in-battle stats (with item boosts and defence applied,
/// which is what the damage rules read), the boosts collected this battle and the side's status panel.
/// </summary>
public sealed class BattleUnit : Component
{
    internal BattleSettings _battleSettings = null!;
    internal bool isPlayerUnit;
    internal BattleHUD hud = null!;

    internal DefenseState state;
    internal string unitName = "";
    internal int attack;
    internal int defense;
    internal int mgAttack;
    internal int mgDefense;
    internal int speed;
    internal SceneObject? model;

    // Boost totals of this battle: kept across changes of monster, never reset while the scene lives.
    private int _attackingBoost;
    private int _defenseBoost;
    private int _mgAttackingBoost;
    private int _mgDefenseBoost;

    /// <summary>The monster on this unit: the same record as in its party list.</summary>
    public Monster Monster { get; private set; } = null!;

    public bool IsPlayerUnit => isPlayerUnit;
    public BattleHUD Hud => hud;

    protected override void OnEnable()
    {
        if (isPlayerUnit) Subscribe(() => ref BattleEvents.OnUseItem, UseItem);
        else Subscribe(() => ref BattleEvents.OnChangeBattleEnemy, Setup);
    }

    /// <summary>Puts a monster on the unit and fills the status panel with it; its stats are the monster's plus this battle's boost totals.</summary>
    public void Setup(Monster _monster)
    {
        Monster = _monster;
        hud.SetHUD(_monster);
        unitName = _monster.Base.MonsterName;
        attack = _monster.Attack + _attackingBoost;
        defense = _monster.Defense + _defenseBoost;
        mgAttack = _monster.MgAttack + _mgAttackingBoost;
        mgDefense = _monster.MgDefense + _mgDefenseBoost;
        speed = _monster.Speed;
        model = _monster.Base.MonsterModel;
        ScreenInfoUpate.Instance!.UpdateMonsterStatus(_monster, isPlayerUnit);
    }

    /// <summary>Toggles the defence: multiplies both defences by <paramref name="value"/>, or divides them back.</summary>
    public void DefenseOn(int value)
    {
        if (state == DefenseState.Defending)
        {
            state = DefenseState.Normal;
            defense /= value;
            mgDefense /= value;
        }
        else
        {
            state = DefenseState.Defending;
            defense *= value;
            mgDefense *= value;
        }
    }

    /// <summary>Applies a bag item; only the player's unit listens.</summary>
    public void UseItem(Item _item)
    {
        if (!isPlayerUnit) return;
        switch (_item.Base.Type)
        {
            case ItemType.heal: UseHeal(_item); break;
            case ItemType.stamina: UseStamina(_item); break;
            case ItemType.AttackBoost: BoostAttack(_item, ItemType.AttackBoost); break;
            case ItemType.DefenseBoost: BoostDefense(_item, ItemType.DefenseBoost); break;
            case ItemType.MgAttackBoost: BoostAttack(_item, ItemType.MgAttackBoost); break;
            case ItemType.MgDefenseBoost: BoostDefense(_item, ItemType.MgDefenseBoost); break;
        }
    }

    public void UseHeal(Item _item)
    {
        Monster.Heal(_item, Monster);
        Monster.RecoverStamina(Monster, _battleSettings.staminaRecovery, true);
        hud.SetHp(Monster.HP);
        hud.SetStamina(Monster.Stamina);
    }

    public void UseStamina(Item _item)
    {
        Monster.RecoverStamina(Monster, _item.Base.Value, false);
        hud.SetStamina(Monster.Stamina);
    }

    /// <summary>Raises attack or magic attack by the item's whole percentage of its current value.</summary>
    public void BoostAttack(Item _item, ItemType _type)
    {
        if (_type == ItemType.MgAttackBoost) Raise(ref mgAttack, ref _mgAttackingBoost, _item.Base.Value);
        else if (_type == ItemType.AttackBoost) Raise(ref attack, ref _attackingBoost, _item.Base.Value);
        BattleEvents.BoostAttack(_type);
    }

    /// <summary>Raises defence or magic defence by the item's whole percentage of its current value.</summary>
    public void BoostDefense(Item _item, ItemType _type)
    {
        if (_type == ItemType.MgDefenseBoost) Raise(ref mgDefense, ref _mgDefenseBoost, _item.Base.Value);
        else if (_type == ItemType.DefenseBoost) Raise(ref defense, ref _defenseBoost, _item.Base.Value);
        BattleEvents.BoostDefense(_item.Base.Value);
    }

    public SceneObject? GetModel() => model;
    public Monster GetMonster() => Monster;

    private static void Raise(ref int stat, ref int total, int percent)
    {
        var increment = stat * percent / 100;
        total += increment;
        stat += increment;
    }
}
