using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The shop's bank page: the coin offers bought with gems, and the five gem packs bought with real money
/// through the purchase service, each with its price in reais, and the restore control.
/// </summary>
internal static class StoreBank
{
    public static void Build(Component page, Canvas canvas, GameContent content)
    {
        new ColumnLayout { Spacing = Spacing.Stack, StretchChildren = true }.On(page);
        var coins = Row(page, "Coins", Texts.Store.Coins, ShopOfferCard.Size.Y);
        foreach (var offer in content.BankOffers) ShopOfferCard.Bank(coins, offer, content);

        var iap = canvas.SceneObject.AddComponent<IAPManager>();
        iap._coinAmount = content.PlayerData.CoinAmount;
        iap._gemAmount = content.PlayerData.GemAmount;
        iap._packs = content.GemPacks;
        var gems = Row(page, "GemPacks", Texts.Store.Gems, Sizes.GemPack.Y);
        foreach (var pack in content.GemPacks) Pack(gems, pack, iap, content);

        var restore = new ButtonWidget
        {
            Name = "RestoreButton", Caption = Texts.Store.Restore, Style = SecondaryButton,
            Floats = true, Anchor = Alignment.BottomRight, Size = Sizes.RestoreButton,
        }.AddTo(page);
        var control = restore.SceneObject.AddComponent<RestoreIOSButton>();
        restore.onClick.AddListener(control, r => r.RestoreAppleData());
    }

    /// <summary>A shop panel's title, "Title", on its first line.</summary>
    public static Label Heading(Component panel, string title, Alignment align) => new TextWidget
    {
        Name = "Title", Text = title, Font = FontScale.Emphasis, Color = Palette.Gold, Align = align, BestFit = true, MinFont = FontScale.Small,
    }.AddTo(panel);

    // A titled panel whose offers stand in a row; the two panels share the page's height, their offers in the middle.
    private static RectTransform Row(Component page, string name, string title, float offersHeight)
    {
        var panel = new PanelWidget { Name = name, Size = System.Numerics.Vector2.UnitY * (offersHeight + 2f * FontScale.Emphasis), Grow = System.Numerics.Vector2.UnitY }.AddTo(page);
        new ColumnLayout { Spacing = 0f, StretchChildren = true, Padding = new Padding(Spacing.ScreenEdge, Spacing.Caption, Spacing.ScreenEdge, Spacing.Caption) }.On(panel);
        Heading(panel, title, Alignment.Left);
        var row = new ElementWidget { Name = "Offers", Size = System.Numerics.Vector2.UnitY * offersHeight, Grow = System.Numerics.Vector2.UnitY }.AddTo(panel);
        new RowLayout { Spacing = Spacing.HudEdge, ChildAlignment = Alignment.Center, SizeChildren = true }.On(row);
        return row;
    }

    // One real-money pack: its gems and its price; pressing it asks the purchase service for the pack.
    private static void Pack(Component row, GemPack pack, IAPManager iap, GameContent content)
    {
        var button = new ButtonWidget { Name = pack.Operation, Style = CardButton, Size = Sizes.GemPack, Fixed = true }.AddTo(row);
        button.Caption?.SceneObject.SetActive(false);
        var root = RectTransform.Of(button.SceneObject);
        ShopOfferCard.Column(root);
        new IconWidget { Name = "Icon", Sprite = content.Icons.Gem, Size = new(Sizes.PackIcon), Fixed = true }.AddTo(root);
        new TextWidget
        {
            Name = "Gems", Text = Texts.Store.GemCount(pack.Gems), Font = FontScale.Emphasis, Color = Palette.Gem, Align = Alignment.Center, BestFit = true,
            Size = new(0f, FontScale.Emphasis * 1.3f), Grow = System.Numerics.Vector2.UnitY,
        }.AddTo(root);
        var price = new TextWidget { Name = "Price", Font = FontScale.Large, Align = Alignment.Center, BestFit = true }.AddTo(root);
        var cost = price.SceneObject.AddComponent<ItemRealCost>();
        cost._androidPrice = pack.AndroidPrice;
        cost._iOSPrice = pack.IosPrice;
        cost._test = new Product(pack.Product);
        button.onClick.AddListener(iap, Operation(pack.Operation));
    }

    private static Action<IAPManager> Operation(string operation) => operation switch
    {
        nameof(IAPManager.PurchaseGem200) => m => m.PurchaseGem200(),
        nameof(IAPManager.PurchaseGem500) => m => m.PurchaseGem500(),
        nameof(IAPManager.PurchaseGem1200) => m => m.PurchaseGem1200(),
        nameof(IAPManager.PurchaseGem2500) => m => m.PurchaseGem2500(),
        nameof(IAPManager.PurchaseGem6000) => m => m.PurchaseGem6000(),
        // The content check refuses any other name.
        _ => throw new InvalidOperationException($"No purchase operation named '{operation}'."),
    };
}
