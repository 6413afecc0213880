namespace Vastari;

/// <summary>One offer of the bank page: coins for a price, its authored offer shown whenever the page is.</summary>
public sealed class ShopBankItem : ShopItemSlot
{
    internal Item _item = null!;

    protected override void OnEnable()
    {
        FillInfos(_item);
        base.OnEnable();
    }

    public void BuyCoin() => ShopManager.Instance!.CallConfirmWindows(_item);
}
