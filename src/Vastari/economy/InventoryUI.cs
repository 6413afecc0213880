using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// One tile of the bag screen: the entry's quantity, icon and value, and its name and description so a
/// tile reads on its own; tapping it shows its details and highlights it alone.
/// </summary>
public sealed class InventoryUI : Component
{
    internal Label _quantityText = null!;
    internal Image _itemIcon = null!;
    internal Label _valueItem = null!;
    internal SceneObject _focus = null!;
    internal Label? _nameText;
    internal Label? _descriptionText;
    private Item? _myItem;

    /// <summary>The selection highlight.</summary>
    public SceneObject Focus => _focus;

    /// <summary>Shows <paramref name="_item"/>, the bag's own record.</summary>
    public void FillInfos(Item _item)
    {
        _myItem = _item;
        _quantityText.Text = _item.Quantity.ToString(CultureInfo.InvariantCulture);
        _itemIcon.Sprite = _item.Base.Icon;
        _valueItem.Text = _item.Base.Value.ToString(CultureInfo.InvariantCulture);
        if (_nameText != null) _nameText.Text = _item.Base.Name;
        if (_descriptionText != null) _descriptionText.Text = _item.Base.ItemDescription;
    }

    public void OnClickItem()
    {
        if (_myItem == null) return;
        var manager = InventoryManager.Instance!;
        manager.UpdatePopUp(_myItem);
        manager.DisableFocus();
        _focus.SetActive(true);
    }
}
