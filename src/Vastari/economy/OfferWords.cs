/*
 * Chooses the words by the offer's group first, and by its item type only when the group has no
 * words of its own.
 */
namespace Vastari;

/// <summary>What an offer does, in words a card and the confirmation can show: "Recupera 30 PV", "+25% de ataque nesta batalha".</summary>
public static class OfferWords
{
    public static string For(Item offer)
    {
        var value = offer.Base.Value;
        // A Bank offer of value 500 gives CoinsWords(500) whatever its item type; a heal item of
        // value 30 outside these three groups gives HealWords(30). A type not listed falls back to
        // the item's own description.
        return offer.Group switch
        {
            ItemGroup.Egg => Texts.Store.EggWords,
            ItemGroup.Stone => Texts.Store.StoneWords,
            ItemGroup.Bank => Texts.Store.CoinsWords(value),
            _ => offer.Base.Type switch
            {
                ItemType.heal => Texts.Store.HealWords(value),
                ItemType.stamina => Texts.Store.StaminaWords(value),
                ItemType.AttackBoost => Texts.Store.BoostWords(value, Texts.Store.Attack),
                ItemType.MgAttackBoost => Texts.Store.BoostWords(value, Texts.Store.MagicAttack),
                ItemType.DefenseBoost => Texts.Store.BoostWords(value, Texts.Store.Defense),
                ItemType.MgDefenseBoost => Texts.Store.BoostWords(value, Texts.Store.MagicDefense),
                _ => offer.Base.ItemDescription,
            },
        };
    }
}
