using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// One bag entry: shows an item's count and icon and uses one item per press. It counts down its own
/// number, not the saved quantity, and goes away when the number runs out.
/// </summary>
public sealed class BagItemUI : Component
{
    internal Label qtdHolder = null!;
    internal Image iconHolder = null!;
    internal Item? item;
    // The item's name beside its icon, so the player knows what each entry is.
    internal Label? nameHolder;
    /// <summary>Shown while the item would do nothing for the monster in battle.</summary>
    internal SceneObject? wastedMark;
    internal WastedItemConfirm? confirm;

    // The entry wires its own button: entries are copies of a template, and each copy must use itself.
    protected override void Awake() => GetComponent<Button>()?.onClick.AddListener(UseItem);

    protected override void OnDestroy() => GetComponent<Button>()?.onClick.RemoveListener(UseItem);

    public void SetHUD(Item _item)
    {
        item = _item;
        qtdHolder.Text = _item.Quantity.ToString(CultureInfo.InvariantCulture);
        iconHolder.Sprite = _item.Base.Icon;
        if (nameHolder != null) nameHolder.Text = _item.Base.Name;
    }

    protected override void LateUpdate()
    {
        if (wastedMark != null && item != null) wastedMark.SetActive(Wasted() != null);
    }

    private string? Wasted() =>
        item != null && SaveData.Instance?.MonsterInBattle is { } monster ? WastedItemConfirm.WhyWasted(item, monster) : null;

    /// <summary>Uses one of the item; one that would do nothing now asks first.</summary>
    public void UseItem()
    {
        if (confirm != null && Wasted() is { } why) confirm.Ask(this, why);
        else Spend();
    }

    /// <summary>Counts down, announces the use, and removes the entry at zero.</summary>
    internal void Spend()
    {
        var n = int.TryParse(qtdHolder.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        n--;
        qtdHolder.Text = n.ToString(CultureInfo.InvariantCulture);
        BattleEvents.UseItem(item!);
        if (n <= 0) SceneObject.Destroy(SceneObject);
    }
}
