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
            Name = "WalletPanel", Anchor = Alignment.TopRight, At = new(-Spacing.ScreenEdge, Spacing.ScreenEdge), Size = new(248f, 88f),
        }.AddTo(canvas);
        var grid = new ElementWidget { Name = "Amounts", Fill = new Padding(10f, 8f, 10f, 8f) }.AddTo(panel);
        new GridLayout { Cell = new(110f, 33f), Gap = new(8f, 6f), Columns = 2 }.On(grid);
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
        new IconWidget { Name = "Icon", Sprite = icon, TakesClicks = true, Anchor = Alignment.Left, Size = new(32f, 32f) }.AddTo(cell);
        var label = new TextWidget
        {
            Name = "Amount", Font = FontScale.Detail, Color = Palette.Gold, BestFit = true,
            Anchor = Alignment.Left, At = new(38f, 0f), Size = new(72f, 32f),
        }.AddTo(cell);
        label.SceneObject.AddComponent<PlayerStatsUpdate>()._intValue = variable;
    }
}
