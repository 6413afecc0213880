using System.Globalization;

namespace Vastari;

/// <summary>The content of the confirmation window: the offer's name, what it does, its price and the icon of its currency.</summary>
public sealed class ConfirmBuyInfos : ShopItemSlot
{
    internal Platform.Label _title = null!;

    /// <summary>Shows <paramref name="_item"/>; no offer is kept, so the window itself never tests a price.</summary>
    public override void FillInfos(Item _item)
    {
        var definition = _item.Base;
        _title.Text = definition.Name;
        if (_effect != null) _effect.Text = OfferWords.For(_item);
        if (_price != null) _price.Text = definition.Price.ToString(CultureInfo.InvariantCulture);
        _iconGem?.SceneObject.SetActive(definition.IsGem);
        _iconGold?.SceneObject.SetActive(!definition.IsGem);
    }
}
