using Vastari;
using Vastari.Platform;

/// <summary>A stand-alone stat block whose operations can be bound to controls; the battle does not use it.</summary>
public sealed class Unit : Component
{
    public string unitName = "";
    public int unitLevel;
    public int physPower;
    public int mgPower;
    public int physDef;
    public int mgDef;
    public int inBattleDef;
    public int inBattleMDef;
    public int maxStamina;
    public int currentStamina;
    public int physAtkCost;
    public int magicAtkCost;
    public int maxHp;
    public float currentHp;
    public MonsterStatus status;
    public MonsterState state;

    /// <summary>Subtracts without clamping; true when HP is 0 or less.</summary>
    public bool TakeDamage(float dmg)
    {
        currentHp -= dmg;
        return currentHp <= 0f;
    }

    public void Heal(int amount) => currentHp = currentHp + amount > maxHp ? maxHp : currentHp + amount;

    public void StaminaUsage(int amount)
    {
        currentStamina -= amount;
        if (currentStamina < 0) currentStamina = 0;
        if (currentStamina > maxStamina) currentStamina = maxStamina;
    }

    /// <summary>"POISON", "NORMAL" or "PARALISYS" (exact spellings); anything else changes nothing.</summary>
    public void ChangeStatus(string value)
    {
        switch (value)
        {
            case "POISON": status = MonsterStatus.POISON; break;
            case "NORMAL": status = MonsterStatus.NORMAL; break;
            case "PARALISYS": status = MonsterStatus.PARALYSIS; break;
        }
    }

    /// <summary>1 sets <c>NORMAL</c>, 2 sets <c>DEFENDING</c>, each then applying <see cref="DefenseState"/>.</summary>
    public void ChangeState(int value)
    {
        switch (value)
        {
            case 1: state = MonsterState.NORMAL; break;
            case 2: state = MonsterState.DEFENDING; break;
            default: return;
        }
        DefenseState();
    }

    public void DefenseState()
    {
        if (state == MonsterState.NORMAL)
        {
            inBattleDef = physDef;
            inBattleMDef = mgDef;
        }
        else if (state == MonsterState.DEFENDING)
        {
            inBattleDef = 2 * physDef;
            inBattleMDef = 2 * mgDef;
            currentStamina = currentStamina + 20 >= maxStamina ? maxStamina : currentStamina + 20;
        }
    }
}
