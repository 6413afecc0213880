namespace Vastari.Bench.Balance;

/// <summary>
/// The skilled player who has been to the shop: it brings two large potions, a stamina drink and a brute
/// force boost to every battle, takes the boost on its first turn, drinks a potion below 40 % HP and the
/// drink when no move is affordable; otherwise it plays as <see cref="SkilledPolicy"/>.
/// </summary>
internal sealed class ShopperPolicy(GameContent content) : SkilledPolicy
{
    private bool _boosted;

    public override List<Item> Bag() =>
    [
        Unit("PocaoGrande", ItemGroup.InBattle, 2),
        Unit("EnergeticoGrande", ItemGroup.InBattle, 1),
        Unit("ForcaBruta", ItemGroup.Boost, 1),
    ];

    protected override void Choose(BattleSystem system)
    {
        var me = system.playerUnit.Monster;
        var item = !_boosted ? Owned(ItemType.AttackBoost)
            : me.HP * 100 < me.MaxHp * 40 ? Owned(ItemType.heal)
            : FirstAffordable(me) < 0 ? Owned(ItemType.stamina)
            : null;
        if (item == null)
        {
            base.Choose(system);
            return;
        }
        _boosted = true;
        BattleEvents.UseItem(item);
    }

    private static Item? Owned(ItemType type) => SaveData.Instance!.Bag.FirstOrDefault(i => i.Base.Type == type && i.Quantity > 0);

    private Item Unit(string asset, ItemGroup group, int quantity) => new() { Base = content.Items[asset], Group = group, Quantity = quantity };
}
