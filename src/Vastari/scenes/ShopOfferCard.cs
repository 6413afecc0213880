using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The card of one shop offer, the whole card its buy button: the item's icon and name, what it gives, and
/// its price beside the icon of its currency (the slot hides the other one and colours the price).
/// </summary>
internal static class ShopOfferCard
{
    public static readonly System.Numerics.Vector2 Size = new(176f, 196f);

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
        var card = new ElementWidget { Name = ((DataAsset)offer.Base).Name, Size = Size }.AddTo(row).SceneObject;
        var slot = card.AddComponent<ShopBankItem>();
        slot._item = offer;
        Fill(card, slot, content).onClick.AddListener(slot, s => s.BuyCoin());
    }

    private static Button Fill(SceneObject card, ShopItemSlot slot, GameContent content)
    {
        var root = RectTransform.Of(card);
        var button = card.AddComponent<Button>();
        button.TargetGraphic = UiScreens.Card(card, Card);
        slot._coinVariable = content.PlayerData.CoinAmount;
        slot._gemVariable = content.PlayerData.GemAmount;
        slot._playerData = content.PlayerData;
        slot._iconItem = new IconWidget { Name = "Icon", Anchor = Alignment.Top, At = new(0f, 10f), Size = new(68f, 68f) }.AddTo(root);
        slot._itemName = new TextWidget
        {
            Name = "Name", Font = FontScale.Small, Align = Alignment.Center, BestFit = true, MinFont = FontScale.Micro,
            Anchor = Alignment.Top, At = new(0f, 82f), Size = new(164f, 30f),
        }.AddTo(root);
        var gives = new ElementWidget { Name = "Gives", Anchor = Alignment.Top, At = new(0f, 114f), Size = new(164f, 30f) }.AddTo(root);
        // Each label as wide as its text, so the pair stays centred whatever the number.
        new RowLayout { Spacing = 2f, ChildAlignment = Alignment.Center }.On(gives).ControlChildWidth = true;
        new TextWidget { Name = "Plus", Text = Texts.Common.Plus, Color = Palette.Heal, Align = Alignment.Right, Size = new(16f, 30f) }.AddTo(gives);
        slot._value = new TextWidget { Name = "Value", Color = Palette.Heal, Size = new(70f, 30f) }.AddTo(gives);
        var price = new ElementWidget { Name = "Price", Anchor = Alignment.Bottom, At = new(0f, -8f), Size = new(164f, 40f) }.AddTo(root);
        new RowLayout { Spacing = 6f, ChildAlignment = Alignment.Center }.On(price);
        slot._iconGold = new IconWidget { Name = "Coin", Sprite = content.Icons.Coin, Size = new(32f, 32f) }.AddTo(price);
        slot._iconGem = new IconWidget { Name = "Gem", Sprite = content.Icons.Gem, Size = new(32f, 32f) }.AddTo(price);
        slot._price = new TextWidget { Name = "Amount", Font = FontScale.Emphasis, Size = new(80f, 36f) }.AddTo(price);
        return button;
    }
}
