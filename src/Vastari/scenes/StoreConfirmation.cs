/*
 * Builds the purchase pop-up, wires its two buttons and returns its canvas inactive, so the caller
 * has to activate it to show it. BuyConfirmation sits on the canvas and ConfirmBuyInfos on the
 * panel; both receive the player's own coin and gem variables. The purchase itself belongs to the
 * ShopManager passed in, which the confirm button calls.
 */
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The shop's confirmation window over the shop: the offer's name and its price in its currency, "Confirmar"
/// to buy and "Cancelar" (or Esc) to close it without buying. It starts hidden.
/// </summary>
internal static class StoreConfirmation
{
    public static Canvas Build(GameContent content, ShopManager shop)
    {
        var canvas = UiScreens.Screen("BuyConfirmation", UiLayer.PopUp);
        UiScreens.Dimmer(canvas);
        var panel = new PanelWidget { Name = "ConfirmPanel", Size = new(560f, 340f) }.AddTo(canvas);
        var window = canvas.SceneObject.AddComponent<BuyConfirmation>();
        window._coinAmount = content.PlayerData.CoinAmount;
        window._gemAmount = content.PlayerData.GemAmount;

        var infos = panel.SceneObject.AddComponent<ConfirmBuyInfos>();
        infos._coinVariable = content.PlayerData.CoinAmount;
        infos._gemVariable = content.PlayerData.GemAmount;
        infos._playerData = content.PlayerData;
        new TextWidget
        {
            Name = "Question", Text = Texts.Store.Question, Color = Palette.TextSoft, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, 22f), Size = new(500f, 32f),
        }.AddTo(panel);
        // Left without text, as is the price amount below; ConfirmBuyInfos holds both labels,
        // since the offer is not known while building.
        infos._title = new TextWidget
        {
            Name = "Title", Font = FontScale.Heading, Color = Palette.Gold, Align = Alignment.Center, BestFit = true,
            Anchor = Alignment.Top, At = new(0f, 60f), Size = new(500f, 48f),
        }.AddTo(panel);
        // With both icons the row needs 60 + 46 + 46 + 140 plus three gaps of 10, 322 of its 500.
        var price = new ElementWidget { Name = "Price", Anchor = Alignment.Top, At = new(0f, 124f), Size = new(500f, 56f) }.AddTo(panel);
        new RowLayout { Spacing = 10f, ChildAlignment = Alignment.Center }.On(price);
        new TextWidget { Name = "Caption", Text = Texts.Store.For, Color = Palette.TextSoft, Align = Alignment.Right, Size = new(60f, 48f) }.AddTo(price);
        // Both currency icons are created and handed over, because the offer's currency is not
        // known here either.
        infos._iconGold = new IconWidget { Name = "Coin", Sprite = content.Icons.Coin, Size = new(46f, 46f) }.AddTo(price);
        infos._iconGem = new IconWidget { Name = "Gem", Sprite = content.Icons.Gem, Size = new(46f, 46f) }.AddTo(price);
        infos._price = new TextWidget { Name = "Amount", Font = FontScale.Title, Size = new(140f, 52f) }.AddTo(price);

        var buttons = new ElementWidget { Name = "Buttons", Anchor = Alignment.Bottom, At = new(0f, -28f), Size = new(500f, 70f) }.AddTo(panel);
        new RowLayout { ChildAlignment = Alignment.Center }.On(buttons);
        var confirm = new ButtonWidget { Name = "BuyConfirmButton", Caption = Texts.Store.Confirm, Size = new(220f, 70f) }.AddTo(buttons);
        // Only calls the shop; this listener does not hide the window.
        confirm.onClick.AddListener(shop, s => s.ConfirmBuyButton());
        var cancel = new ButtonWidget { Name = "BuyCancelButton", Caption = Texts.Common.Cancel, Style = SecondaryButton, Size = new(220f, 70f) }.AddTo(buttons);
        // Deactivates the canvas without destroying it, so the same window and its listeners can
        // be used for the next offer.
        cancel.onClick.AddListener(canvas, c => c.SceneObject.SetActive(false));
        // Esc invokes the cancel button's listeners, so both routes close the window the same way.
        canvas.onBack.AddListener(cancel.onClick.Invoke);
        canvas.SceneObject.SetActive(false);
        return canvas;
    }
}
