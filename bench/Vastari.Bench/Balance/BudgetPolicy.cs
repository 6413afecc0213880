namespace Vastari.Bench.Balance;

/// <summary>
/// The skilled player with a bag it paid for: a potion below 40 % HP and a drink when no move is
/// affordable, otherwise it plays as <see cref="SkilledPolicy"/>. The campaign restocks the bag from the
/// coins the player earned.
/// </summary>
internal sealed class BudgetPolicy : SkilledPolicy
{
    protected override void Choose(BattleSystem system)
    {
        var me = system.playerUnit.Monster;
        var item = me.HP * 100 < me.MaxHp * 40 ? Owned(ItemType.heal)
            : FirstAffordable(me) < 0 ? Owned(ItemType.stamina)
            : null;
        if (item == null) base.Choose(system);
        else BattleEvents.UseItem(item);
    }

    private static Item? Owned(ItemType type) => SaveData.Instance!.Bag.FirstOrDefault(i => i.Base.Type == type && i.Quantity > 0);
}
