using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The shop: tabs for its two pages — the items in their three sections ("Batalha", "Reforços", "Ovos e
/// pedras") and the bank (coins for gems, and the gem packs for real money). The confirmation window is a screen of its own.
/// </summary>
internal static class StartSceneStore
{
    /// <summary>What the lobby binds of the shop: its controller, which opens the confirmation window.</summary>
    public sealed record Parts(ShopManager Shop);

    public static Parts Build(GameContent content)
    {
        var canvas = CanvasController.Managed("Store", CanvasType.Store);
        UiScreens.Backdrop(canvas, Palette.StoreBackdrop);
        new TitleBar { Text = Texts.Store.Title }.AddTo(canvas);

        var items = Page(canvas, "ItemsPage");
        new RowLayout { ChildAlignment = Alignment.Top, SizeChildren = true }.On(items);
        var player = content.PlayerData;
        var shop = canvas.SceneObject.AddComponent<ShopManager>();
        shop._coinVariable = player.CoinAmount;
        shop._gemVariable = player.GemAmount;
        shop._stoneEvolveVariable = player.CardEvolveAmount;
        shop._shopItemTemplate = ShopOfferCard.Template(content);
        shop._itensParent = items.SceneObject;
        shop._groupInBattle = Section(items, "InBattle", Texts.Store.InBattle);
        shop._groupBoost = Section(items, "Boost", Texts.Store.Boost);
        shop._groupMonsters = Section(items, "Monsters", Texts.Store.Monsters);
        shop._allItensToShop = content.ShopCatalogue;
        shop._playerData = player;

        var bank = Page(canvas, "BankPage");
        StoreBank.Build(bank, canvas, content);
        shop._bankParent = bank.SceneObject;

        var tabs = new ElementWidget { Name = "Tabs", Anchor = Alignment.TopLeft, At = new System.Numerics.Vector2(Spacing.ScreenEdge), Size = Sizes.Tab }.AddTo(canvas);
        new RowLayout { Spacing = Spacing.Stack }.On(tabs);
        tabs.SceneObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        Tab(tabs, "ItemsTab", Texts.Store.ItemsTab, show: items, hide: bank);
        Tab(tabs, "BankTab", Texts.Store.BankTab, show: bank, hide: items);

        StartSceneNavigation.BackButton(canvas, CanvasType.MonsterStage);
        Description(canvas);
        return new Parts(shop);
    }

    // Under the pages, between "Voltar" and the screen's other edge, so it stays centred.
    private static void Description(Canvas canvas)
    {
        var inset = 2f * Spacing.ScreenEdge + Sizes.BackButton.X;
        var line = new ElementWidget
        {
            Name = "Description", Anchor = Alignment.Bottom, At = new(0f, -Spacing.ScreenEdge), Size = new(0f, Sizes.BackButton.Y),
            Stretch = Axes.Horizontal, Margin = new Padding(inset, 0f, inset, 0f),
        }.AddTo(canvas);
        var info = new TextWidget { Name = "Text", Font = FontScale.Body, Color = Palette.TextSoft, Align = Alignment.Center, Wrap = true, BestFit = true, MinFont = FontScale.Micro, Fill = Padding.Zero }.AddTo(line);
        var panel = canvas.SceneObject.AddComponent<OfferDescription>();
        panel.info = info;
    }

    // Between the tabs and "Voltar", across the screen.
    private static RectTransform Page(Canvas canvas, string name) => new ElementWidget
    {
        Name = name, Anchor = Alignment.Top, At = new(0f, 136f), Size = System.Numerics.Vector2.UnitY * Sizes.StorePage, Stretch = Axes.Horizontal, Margin = new Padding(Spacing.ScreenEdge, 0f, Spacing.ScreenEdge, 0f),
    }.AddTo(canvas);

    // A titled panel whose offers sit in a grid of two columns; the three share the page's width.
    private static Transform Section(Component page, string name, string title)
    {
        var panel = new PanelWidget { Name = name, Grow = System.Numerics.Vector2.UnitX, Share = new System.Numerics.Vector2(-1f, 1f) }.AddTo(page);
        new ColumnLayout { Spacing = Spacing.Caption, Padding = new Padding(Spacing.HudEdge, Spacing.Stack, Spacing.HudEdge, Spacing.Stack) }.On(panel);
        StoreBank.Heading(panel, title, Alignment.Center);
        var grid = new ElementWidget { Name = "Offers" }.AddTo(panel);
        new GridLayout { Cell = ShopOfferCard.Size, Gap = new(Spacing.Stack - 2f), Columns = 2 }.On(grid);
        return grid.Transform;
    }

    // A page switch: an authored control that shows one page and hides the other, coloured as chosen while its page shows.
    private static void Tab(Component row, string name, string caption, Component show, Component hide)
    {
        var tab = new ButtonWidget { Name = name, Caption = caption, Style = SecondaryButton, Size = Sizes.Tab }.AddTo(row);
        var look = tab.SceneObject.AddComponent<PageTab>();
        (look._background, look._page, look._chosen, look._other) = (tab.TargetGraphic!, show.SceneObject, PrimaryButton.Color, SecondaryButton.Color);
        tab.onClick.AddListener(() =>
        {
            hide.SceneObject.SetActive(false);
            show.SceneObject.SetActive(true);
        });
    }
}
