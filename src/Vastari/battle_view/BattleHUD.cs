using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A side's status panel. For now it keeps what the battle tells it (the monster, HP and stamina shown);
/// the widgets that draw them come with the battle screens.
/// </summary>
public sealed class BattleHUD : Component
{
    /// <summary>The monster the panel was last filled for.</summary>
    internal Monster? ShownMonster { get; private set; }
    internal float ShownHp { get; private set; }
    internal float ShownMaxHp { get; private set; }
    internal int ShownStamina { get; private set; }
    internal int ShownMaxStamina { get; private set; }

    /// <summary>Fills the panel for a monster; without one the panel is left as it was.</summary>
    public void SetHUD(Monster monster)
    {
        if (monster == null) return;
        ShownMonster = monster;
        ShownMaxHp = monster.MaxHp;
        ShownHp = Math.Clamp(monster.HP, 0, ShownMaxHp);
        ShownMaxStamina = monster.MaxStamina;
        ShownStamina = Math.Clamp(monster.Stamina, 0, ShownMaxStamina);
    }

    /// <summary>Sets the HP bar, kept within its range; the maximum is not touched.</summary>
    public void SetHp(float hp) => ShownHp = Math.Clamp(hp, 0f, ShownMaxHp);

    /// <summary>Sets the stamina bar, kept within its range.</summary>
    public void SetStamina(int stamina) => ShownStamina = Math.Clamp(stamina, 0, ShownMaxStamina);
}
