using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The wallet header over every lobby screen: coins, gems, stones and eggs, each a label that follows its
/// amount the moment it changes. It sits in the top-right corner, clear of the screens' centred titles.
/// </summary>
internal static class StartSceneWallet
{
    public static void Build(GameContent content)
    {
        var canvas = UiScreens.Screen("Wallet", UiLayer.Header);
        var panel = new PanelWidget
        {
            Name = "WalletPanel", Anchor = Alignment.TopRight, At = new Vector2(-Spacing.ScreenEdge, Spacing.ScreenEdge), Size = Sizes.Wallet,
        }.AddTo(canvas);
        var grid = new ElementWidget { Name = "Amounts", Fill = new Padding(Spacing.Caption * 2f, Spacing.Caption + 2f, Spacing.Caption * 2f, Spacing.Caption + 2f) }.AddTo(panel);
        new GridLayout { Cell = Sizes.WalletAmount, Gap = new Vector2(Spacing.Caption + 2f, Spacing.Caption), Columns = 2 }.On(grid);
        var player = content.PlayerData;
        Amount(grid, "Coins", content.Icons.Coin, player.CoinAmount);
        Amount(grid, "Gems", content.Icons.Gem, player.GemAmount);
        Amount(grid, "Stones", content.Icons.Stone, player.CardEvolveAmount);
        Amount(grid, "Eggs", content.Icons.Egg, player.EggCount);
    }

    // An icon and the live amount of one wallet variable.
    private static void Amount(Component grid, string name, Sprite? icon, IntVariable variable)
    {
        var cell = new ElementWidget { Name = name }.AddTo(grid);
        new RowLayout { Spacing = Spacing.Caption, ChildAlignment = Alignment.Left, SizeChildren = true }.On(cell);
        var square = new Vector2(Sizes.PriceIcon);
        new IconWidget { Name = "Icon", Sprite = icon, TakesClicks = true, Size = square, Fixed = true }.AddTo(cell);
        var label = new TextWidget { Name = "Amount", Font = FontScale.Detail, Color = Palette.Gold, BestFit = true, Grow = Vector2.UnitX, MinSize = Vector2.Zero }.AddTo(cell);
        label.SceneObject.AddComponent<PlayerStatsUpdate>()._intValue = variable;
    }
}
