using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// One offer of the shop: its price, value and icons, and a buy button usable only while the wallet can pay
/// the price (the price reads white then, red otherwise). The test runs again on every coin or gem change.
/// </summary>
public class ShopItemSlot : Component
{
    internal IntVariable _coinVariable = null!;
    internal IntVariable _gemVariable = null!;
    internal PlayerData? _playerData;
    internal Label? _price;
    internal Label? _value;
    // The offer's name, so a card reads without its icon.
    internal Label? _itemName;
    // What the offer does, in words, so "+25" has a unit and a meaning.
    internal Label? _effect;
    internal Image? _iconItem;
    internal Image? _iconGem;
    internal Image? _iconGold;
    private Item? _currentItem;
    /// <summary>The offer shown, once filled.</summary>
    internal Item? Offer => _currentItem;
    /// <summary>The buy button, taken from the slot's own object when the slot is enabled.</summary>
    public Button? _button;

    public static readonly Color Affordable = Color.White;
    public static readonly Color TooExpensive = Color.Red;

    protected override void OnEnable()
    {
        _button = GetComponent<Button>();
        _button?.onRefused.AddListener(Refused);
        ValidatePrice();
        Subscribe(() => ref _coinVariable.Changed, AmountChanged);
        Subscribe(() => ref _gemVariable.Changed, AmountChanged);
    }

    /// <summary>Shows the offer <paramref name="_itemInfos"/> and tests its price.</summary>
    public virtual void FillInfos(Item _itemInfos)
    {
        _currentItem = _itemInfos;
        ValidatePrice();
        var definition = _itemInfos.Base;
        if (_price != null) _price.Text = definition.Price.ToString(CultureInfo.InvariantCulture);
        if (_value != null) _value.Text = definition.Value.ToString("0.", CultureInfo.InvariantCulture);
        if (_iconItem != null) _iconItem.Sprite = definition.Icon;
        if (_itemName != null) _itemName.Text = definition.Name;
        if (_effect != null) _effect.Text = OfferWords.For(_itemInfos);
        var hidden = definition.IsGem ? _iconGold : _iconGem;
        hidden?.SceneObject.SetActive(false);
    }

    /// <summary>The buy button is usable exactly when the offer's currency covers its price.</summary>
    public void ValidatePrice()
    {
        if (_currentItem == null) return;
        var definition = _currentItem.Base;
        var owned = definition.IsGem ? _gemVariable.Value : _coinVariable.Value;
        var affordable = owned >= definition.Price;
        if (_button != null) _button.Interactable = affordable;
        if (_price != null) _price.Color = affordable ? Affordable : TooExpensive;
    }

    /// <summary>Opens the confirmation window for this offer.</summary>
    public void BuyItem()
    {
        if (_currentItem != null) ShopManager.Instance!.CallConfirmWindows(_currentItem);
    }

    protected override void OnDisable() => _button?.onRefused.RemoveListener(Refused);

    // An offer the wallet cannot pay says how much is missing.
    private void Refused()
    {
        if (_currentItem == null) return;
        var definition = _currentItem.Base;
        var owned = definition.IsGem ? _gemVariable.Value : _coinVariable.Value;
        if (owned < definition.Price) BriefMessage.Instance?.Show(Texts.Store.CannotPay(definition.Price - owned, definition.IsGem, definition.Name));
    }

    private void AmountChanged(int _) => ValidatePrice();
}
