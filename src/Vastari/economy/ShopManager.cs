using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The shop screen: the catalogue's offers in three sections, the bank page, and the confirmation window
/// that carries out a purchase — the item granted, the price taken, every changed amount stored and the
/// spending reported. The screen always opens on the items page.
/// </summary>
public sealed class ShopManager : SceneSingleton<ShopManager>
{
    internal IntVariable _coinVariable = null!;
    internal IntVariable _gemVariable = null!;
    internal IntVariable _stoneEvolveVariable = null!;
    internal SceneObject _shopItemTemplate = null!;
    internal SceneObject _bankParent = null!;
    internal SceneObject _itensParent = null!;
    internal SceneObject _windowConfirmation = null!;
    internal Transform _groupInBattle = null!;
    internal Transform _groupBoost = null!;
    internal Transform _groupMonsters = null!;
    internal ItensDataManifest _allItensToShop = null!;
    internal PlayerData _playerData = null!;
    private Item? _currentItem;

    private static KeyValueStore Store => KeyValueStore.Current;

    protected override void OnEnable() => ResetObjectsStatus();

    protected override void Start()
    {
        foreach (var item in _allItensToShop.AllItens) InstantiateShopTemplate(item);
    }

    /// <summary>Adds the slot of <paramref name="_item"/> as the last of its group's section.</summary>
    public void InstantiateShopTemplate(Item _item)
    {
        var slot = SceneObject.Instantiate(_shopItemTemplate, Transform.Position, Transform.Rotation);
        var section = _item.Group switch
        {
            ItemGroup.InBattle => _groupInBattle,
            ItemGroup.Boost => _groupBoost,
            _ => _groupMonsters,
        };
        slot.Transform.SetParent(section, keepWorld: false);
        slot.Transform.SetAsLastSibling();
        slot.GetComponent<ShopItemSlot>()!.FillInfos(_item);
    }

    /// <summary>Opens the confirmation window on <paramref name="_item"/>.</summary>
    public void CallConfirmWindows(Item _item)
    {
        _windowConfirmation.SetActive(true);
        _windowConfirmation.GetComponentInChildren<ConfirmBuyInfos>(includeInactive: true)!.FillInfos(_item);
        _currentItem = _item;
    }

    /// <summary>
    /// Buys the offer of the confirmation window: grants it, takes its price, reports it and closes the window.
    /// Every changed amount is stored in one batch, so a crash keeps the whole purchase or none of it; a batch
    /// that cannot be stored refuses the purchase, nothing spent, and the player is told why.
    /// </summary>
    public void ConfirmBuyButton()
    {
        if (_currentItem == null) return;
        var offer = _currentItem;
        var definition = offer.Base;
        var bought = SaveData.Instance!.StoreAsOne(Texts.SaveProblems.PurchaseRefused, () =>
        {
            Grant(offer);
            if (definition.IsGem) Wallet.Add(_gemVariable, SaveKeys.GemAmount, -definition.Price);
            else Wallet.Add(_coinVariable, SaveKeys.CoinAmount, -definition.Price);
        });
        if (bought)
            Services.EventAnalytics.LogEvent(AnalyticsNames.EventSpendVirtualCurrency,
                new AnalyticsParameter(AnalyticsNames.ParameterItemName, ((DataAsset)definition).Name));
        _windowConfirmation.SetActive(false);
    }

    /// <summary>Shows the items page and hides the bank page.</summary>
    public void ResetObjectsStatus()
    {
        _itensParent.SetActive(true);
        _bankParent.SetActive(false);
    }

    // A permanent item grants nothing: no such purchase is defined beyond its price and report.
    private void Grant(Item offer)
    {
        switch (offer.Group)
        {
            case ItemGroup.InBattle or ItemGroup.Boost:
                SaveData.Instance!.NewBagItem(BagUnit(offer));
                break;
            case ItemGroup.Egg:
                _playerData.EggAmount += 1;
                break;
            case ItemGroup.Stone:
                Wallet.Add(_stoneEvolveVariable, SaveKeys.StoneAmount, 1);
                break;
            case ItemGroup.Bank:
                Wallet.Add(_coinVariable, SaveKeys.CoinAmount, offer.Base.Value);
                break;
        }
    }

    // A new record for the bag, not the catalogue's own: an entry used up in battle must not take the
    // offer's count down with it, or the next purchase would join the bag with nothing in it.
    private static Item BagUnit(Item offer) => new() { Base = offer.Base, Group = offer.Group, Quantity = offer.Quantity };
}
