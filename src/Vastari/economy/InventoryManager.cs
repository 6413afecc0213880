using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The bag screen: one tile per bag entry, in bag order, and a pop-up with the details of one item. The
/// tiles are built each time the screen is shown and destroyed when it is hidden; the bag itself is never changed here.
/// </summary>
public sealed class InventoryManager : SceneSingleton<InventoryManager>
{
    internal SceneObject _itemTemplate = null!;
    internal Transform _itemParentPos = null!;
    internal SceneObject _popUpItem = null!;
    internal Label _quantityText = null!;
    internal Label _itemName = null!;
    internal Label _itemDesc = null!;
    internal Image _itemIcon = null!;
    internal SceneObject _detailObj = null!;
    // Authored hint for an empty bag; it shows and hides itself, this screen never touches it.
    internal SceneObject? _emptyMsg;
    internal Image _iconDetail = null!;
    internal Label _valueDetail = null!;

    private static SaveData Save => SaveData.Instance!;

    protected override void OnEnable()
    {
        if (Save.Bag.Count == 0)
        {
            if (!KeyValueStore.Current.HasKey(SaveKeys.Bag))
            {
                _popUpItem.SetActive(false);
                return;
            }
            Save.LoadBag();
        }
        UpdateInventory();
    }

    protected override void OnDisable()
    {
        foreach (var tile in Tiles()) SceneObject.Destroy(tile.SceneObject);
    }

    /// <summary>One tile per bag entry; with at least one entry the bag is stored and the first one's details shown.</summary>
    public void UpdateInventory()
    {
        var bag = Save.Bag;
        foreach (var entry in bag) InstantiateShopTemplate(entry);
        if (bag.Count == 0) return;
        Save.StoreBag();
        UpdatePopUp(bag[0]);
    }

    /// <summary>Adds the tile of <paramref name="_item"/> as the last of the list.</summary>
    public void InstantiateShopTemplate(Item _item)
    {
        var tile = SceneObject.Instantiate(_itemTemplate, Transform.Position, Transform.Rotation);
        tile.Transform.SetParent(_itemParentPos, keepWorld: false);
        tile.Transform.SetAsLastSibling();
        tile.GetComponent<InventoryUI>()!.FillInfos(_item);
    }

    /// <summary>Shows the pop-up with the quantity, name, description, icon and value of <paramref name="_myItem"/>.</summary>
    public void UpdatePopUp(Item _myItem)
    {
        _popUpItem.SetActive(true);
        _quantityText.Text = _myItem.Quantity.ToString(CultureInfo.InvariantCulture);
        _itemName.Text = _myItem.Base.Name;
        _itemDesc.Text = _myItem.Base.ItemDescription;
        _itemIcon.Sprite = _myItem.Base.Icon;
        _detailObj.SetActive(true);
        _iconDetail.Sprite = _myItem.Base.Icon;
        _valueDetail.Text = Texts.Inventory.Value(_myItem.Base.Value);
    }

    /// <summary>Clears the highlight of every tile.</summary>
    public void DisableFocus()
    {
        foreach (var tile in Tiles()) tile.Focus.SetActive(false);
    }

    private InventoryUI[] Tiles() => SceneObject.GetComponentsInChildren<InventoryUI>(includeInactive: true);
}
