using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Asks before a bag item that would do nothing now is spent (a potion at full life and energy, an energy drink at
/// full energy, an item with no use in battle): "Usar mesmo assim" spends it, "Cancelar" (or Esc) keeps it.
/// </summary>
public sealed class WastedItemConfirm : Component
{
    internal Label question = null!;
    private BagItemUI? _entry;

    /// <summary>Why <paramref name="item"/> would do nothing for <paramref name="monster"/> now, or null when it would help.</summary>
    public static string? WhyWasted(Item item, Monster monster) => item.Base.Type switch
    {
        // A potion also gives back some energy.
        ItemType.heal when monster.HP >= monster.MaxHp && monster.Stamina >= monster.MaxStamina => Texts.Battle.FullLifeAndEnergy(monster.Base.MonsterName),
        ItemType.stamina when monster.Stamina >= monster.MaxStamina => Texts.Battle.FullEnergy(monster.Base.MonsterName),
        ItemType.revive or ItemType.None => Texts.Battle.NoUseInBattle,
        _ => null,
    };

    public void Ask(BagItemUI entry, string why)
    {
        _entry = entry;
        question.Text = Texts.Battle.UseAnyway(why, entry.item!.Base.Name);
        SceneObject.SetActive(true);
    }

    public void Confirm()
    {
        SceneObject.SetActive(false);
        var entry = _entry;
        _entry = null;
        if (entry != null && entry.IsAlive) entry.Spend();
    }

    public void Cancel()
    {
        _entry = null;
        SceneObject.SetActive(false);
    }
}
