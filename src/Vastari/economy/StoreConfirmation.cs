/*
 * Builds the purchase window once, with no offer in it, and leaves it hidden. The shop's
 * CallConfirmWindows activates its window, finds the ConfirmBuyInfos beneath it and fills that
 * with the chosen offer, so one window serves every offer. Cancelling is wired here, while the
 * confirm button is handed back in Parts without an action, for the caller to connect to the
 * purchase.
 */
using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The shop's confirmation window over the shop: the offer's name and its price in its currency, "Confirmar"
/// to buy and "Cancelar" (or Esc) to close it without buying. It starts hidden.
/// </summary>
internal static class StoreConfirmation
{
    /// <summary>What the shop needs of its window: the window to open and the button that confirms the purchase.</summary>
    public sealed record Parts(Canvas Window, Button Confirm);

    public static Parts Build(GameContent content)
    {
        var canvas = UiScreens.Screen("BuyConfirmation", UiLayer.PopUp);
        UiScreens.Dimmer(canvas);
        var panel = new PanelWidget { Name = "ConfirmPanel", Size = Sizes.BuyPanel }.AddTo(canvas);
        // Takes the player's own coin and gem variables, the same ones StartSceneStore gives the
        // shop, rather than amounts read at build time.
        var window = canvas.SceneObject.AddComponent<BuyConfirmation>();
        window._coinAmount = content.PlayerData.CoinAmount;
        window._gemAmount = content.PlayerData.GemAmount;

        // Must sit on the window's object or below it: CallConfirmWindows searches the window's
        // children for this component and uses the result without a null check.
        var infos = panel.SceneObject.AddComponent<ConfirmBuyInfos>();
        infos._coinVariable = content.PlayerData.CoinAmount;
        infos._gemVariable = content.PlayerData.GemAmount;
        infos._playerData = content.PlayerData;
        new ColumnLayout { Spacing = Spacing.Caption, StretchChildren = true, Padding = new Padding(Spacing.PanelInset, Spacing.ScreenEdge, Spacing.PanelInset, Spacing.ScreenEdge) }.On(panel);
        new TextWidget { Name = "Question", Text = Texts.Store.Question, Color = Palette.TextSoft, Align = Alignment.Center, BestFit = true }.AddTo(panel);
        infos._title = new TextWidget { Name = "Title", Font = FontScale.Heading, Color = Palette.Gold, Align = Alignment.Center, BestFit = true, MinFont = FontScale.Body }.AddTo(panel);
        infos._effect = new TextWidget { Name = "Effect", Color = Palette.Heal, Align = Alignment.Center, BestFit = true, MinFont = FontScale.Small }.AddTo(panel);
        var price = new ElementWidget { Name = "Price" }.AddTo(panel);
        new RowLayout { Spacing = Spacing.Caption * 2f, ChildAlignment = Alignment.Center, SizeChildren = true }.On(price);
        new TextWidget { Name = "Caption", Text = Texts.Store.For, Color = Palette.TextSoft, Align = Alignment.Right }.AddTo(price);
        var icon = new Vector2(Sizes.ConfirmIcon);
        // Both currency icons are built because the offer, and so its currency, is not known yet.
        infos._iconGold = new IconWidget { Name = "Coin", Sprite = content.Icons.Coin, Size = icon, Fixed = true }.AddTo(price);
        infos._iconGem = new IconWidget { Name = "Gem", Sprite = content.Icons.Gem, Size = icon, Fixed = true }.AddTo(price);
        infos._price = new TextWidget { Name = "Amount", Font = FontScale.Title }.AddTo(price);

        // Y grows downwards, so the negative offset lifts the row off the panel's bottom edge. The
        // size keeps PopUpChoice's height and replaces only its width.
        var buttons = new ElementWidget { Name = "Buttons", Floats = true, Anchor = Alignment.Bottom, At = -Vector2.UnitY * Spacing.ScreenEdge, Size = Sizes.PopUpChoice with { X = Sizes.SidePanel } }.AddTo(panel);
        new RowLayout { ChildAlignment = Alignment.Center }.On(buttons);
        var confirm = new ButtonWidget { Name = "BuyConfirmButton", Caption = Texts.Store.Confirm, Size = Sizes.ConfirmChoice }.AddTo(buttons);
        var cancel = new ButtonWidget { Name = "BuyCancelButton", Caption = Texts.Common.Cancel, Style = SecondaryButton, Size = Sizes.ConfirmChoice }.AddTo(buttons);
        // Closing only hides the window: the shop keeps its current item until the next
        // CallConfirmWindows replaces it.
        cancel.onClick.AddListener(canvas, c => c.SceneObject.SetActive(false));
        // Going back invokes the cancel button's own click, so anything added to cancelling
        // applies to both.
        canvas.onBack.AddListener(cancel.onClick.Invoke);
        canvas.SceneObject.SetActive(false);
        return new Parts(canvas, confirm);
    }
}
