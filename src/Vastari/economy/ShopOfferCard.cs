using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The card of one shop offer, the whole card its buy button: the item's icon and name, what it gives, and
/// its price beside the icon of its currency (the slot hides the other one and colours the price).
/// </summary>
internal static class ShopOfferCard
{
    public static readonly System.Numerics.Vector2 Size = Sizes.OfferCard;

    /// <summary>The template the shop instantiates for each catalogue offer.</summary>
    public static SceneObject Template(GameContent content)
    {
        var template = SceneObject.CreateTemplate("ShopSlot");
        template.AddComponent<RectTransform>().SizeDelta = Size;
        var slot = template.AddComponent<ShopItemSlot>();
        Fill(template, slot, content).onClick.AddListener(slot, s => s.BuyItem());
        return template;
    }

    /// <summary>A bank offer built in place: the authored offer of <paramref name="offer"/>.</summary>
    public static void Bank(Component row, Item offer, GameContent content)
    {
        var card = new ElementWidget { Name = ((DataAsset)offer.Base).Name, Size = Size, Fixed = true }.AddTo(row).SceneObject;
        var slot = card.AddComponent<ShopBankItem>();
        slot._item = offer;
        Fill(card, slot, content).onClick.AddListener(slot, s => s.BuyCoin());
    }

    /// <summary>A card's parts one under the other, each across the card and centred.</summary>
    public static void Column(Component card) => new ColumnLayout
    {
        Spacing = 2f, StretchChildren = true, Padding = new Padding(Spacing.Caption, Spacing.Caption * 2f, Spacing.Caption, Spacing.Caption),
    }.On(card);

    private static Button Fill(SceneObject card, ShopItemSlot slot, GameContent content)
    {
        var root = RectTransform.Of(card);
        var button = card.AddComponent<Button>();
        button.TargetGraphic = UiScreens.Card(card, Card);
        slot._coinVariable = content.PlayerData.CoinAmount;
        slot._gemVariable = content.PlayerData.GemAmount;
        slot._playerData = content.PlayerData;
        Column(root);
        slot._iconItem = new IconWidget { Name = "Icon", Size = new(Sizes.OfferIcon), Fixed = true }.AddTo(root);
        slot._itemName = new TextWidget { Name = "Name", Font = FontScale.Small, Align = Alignment.Center, BestFit = true, MinFont = FontScale.Micro }.AddTo(root);
        // Two lines of room: a boost's words are longer than a card is wide.
        slot._effect = new TextWidget { Name = "Effect", Font = FontScale.Micro, Color = Palette.TextSoft, Align = Alignment.Center, BestFit = true, MinFont = FontScale.Micro, Size = Sizes.Line(FontScale.Micro, 2.6f) }.AddTo(root);
        slot._effect.Wrap = true;
        // Each label as wide as its text, so the pair stays centred whatever the number; the room left goes here, so
        // the price keeps to the bottom.
        var gives = new ElementWidget { Name = "Gives", Size = new(0f, FontScale.Body * 1.3f), Grow = System.Numerics.Vector2.UnitY }.AddTo(root);
        new RowLayout { Spacing = 2f, ChildAlignment = Alignment.Center, SizeChildren = true }.On(gives);
        new TextWidget { Name = "Plus", Text = Texts.Common.Plus, Color = Palette.Heal, Align = Alignment.Right }.AddTo(gives);
        slot._value = new TextWidget { Name = "Value", Color = Palette.Heal }.AddTo(gives);
        var price = new ElementWidget { Name = "Price" }.AddTo(root);
        new RowLayout { Spacing = Spacing.Caption, ChildAlignment = Alignment.Center, SizeChildren = true }.On(price);
        slot._iconGold = new IconWidget { Name = "Coin", Sprite = content.Icons.Coin, Size = new(Sizes.PriceIcon), Fixed = true }.AddTo(price);
        slot._iconGem = new IconWidget { Name = "Gem", Sprite = content.Icons.Gem, Size = new(Sizes.PriceIcon), Fixed = true }.AddTo(price);
        slot._price = new TextWidget { Name = "Amount", Font = FontScale.Emphasis }.AddTo(price);
        return button;
    }
}
