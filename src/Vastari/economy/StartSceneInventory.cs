using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The bag screen: a scrolling list of tiles, one per bag entry (icon, name, count, value and description),
/// that the keyboard walks (the list follows the focus), and beside it the pop-up with the chosen item's
/// details. A hint says so when the bag is empty.
/// </summary>
internal static class StartSceneInventory
{
    // Both panels start under the title and stop above "Voltar".
    private const float Top = 140f;
    private const float Height = 450f;
    // From each side of the window to its panel; the list takes what the details leave, so on a wider window it grows
    // rather than leaving the right side empty while nothing is chosen.
    private const float Side = Spacing.ScreenEdge + Spacing.SidePanel;
    private const float Gap = 32f;

    public static void Build(GameContent content)
    {
        var canvas = CanvasController.Managed("Inventory", CanvasType.Inventory);
        UiScreens.Backdrop(canvas, Palette.BagBackdrop);
        new TitleBar { Text = Texts.Inventory.Title }.AddTo(canvas);

        var listPanel = new PanelWidget
        {
            Name = "ListPanel", Anchor = Alignment.Top, At = Vector2.UnitY * Top, Size = Vector2.UnitY * Height,
            Stretch = Axes.Horizontal, Margin = new Padding(Side, 0f, Side + Sizes.BagDetail + Gap, 0f),
        }.AddTo(canvas);
        var scroll = Ui.CreateScrollView(listPanel, "ItemScroll", spacing: Spacing.Caption * 2f, background: Palette.Transparent);
        RectTransform.Of(scroll.SceneObject).Fill(new Padding(Spacing.Stack - 2f));
        var list = scroll.Content!;
        list.SceneObject.GetComponent<VerticalLayoutGroup>()!.Padding = new Padding(Spacing.Caption - 2f);
        var empty = new TextWidget
        {
            Name = "EmptyBag", Text = Texts.Inventory.Empty, Color = Palette.TextSoft, Align = Alignment.Center, Wrap = true, Fill = new Padding(Spacing.SidePanel),
        }.AddTo(listPanel);
        var emptyHint = listPanel.SceneObject.AddComponent<ShowWhenEmpty>();
        emptyHint.container = list.Transform;
        emptyHint.hint = empty.SceneObject;

        var manager = canvas.SceneObject.AddComponent<InventoryManager>();
        manager._itemTemplate = InventoryTile.Template();
        manager._itemParentPos = list.Transform;
        manager._emptyMsg = empty.SceneObject;
        PopUp(canvas, manager);

        StartSceneNavigation.BackButton(canvas, CanvasType.MonsterStage);
    }

    // The details of the chosen item, a column: icon, name, count, description, and the value line at the bottom.
    private static void PopUp(Canvas canvas, InventoryManager manager)
    {
        var panel = new PanelWidget
        {
            Name = "PopUpItem", Anchor = Alignment.TopRight, At = new Vector2(-Side, Top), Size = new Vector2(Sizes.BagDetail, Height),
        }.AddTo(canvas);
        new ColumnLayout { Spacing = Spacing.Caption, StretchChildren = true, Padding = new Padding(Spacing.PanelInset) }.On(panel);
        manager._popUpItem = panel.SceneObject;
        // Hidden until an item fills it: unfilled, its icons would draw as blank squares.
        panel.SceneObject.SetActive(false);
        manager._itemIcon = new IconWidget { Name = "Icon", TakesClicks = true, Size = Sizes.PartyPhoto, Fixed = true }.AddTo(panel);
        manager._itemName = new TextWidget { Name = "Name", Font = FontScale.Heading, Color = Palette.Gold, Align = Alignment.Center, BestFit = true, MinFont = FontScale.Body }.AddTo(panel);
        manager._quantityText = new LabelledValue
        {
            Name = "Quantity", LineName = "Count", CaptionName = "Caption", Caption = Texts.Inventory.Quantity, CaptionFont = FontScale.Body, CaptionColor = Palette.TextSoft,
            Font = FontScale.Emphasis, ValueColor = Palette.Text, Gap = Spacing.Caption, Size = Sizes.Line(FontScale.Emphasis),
        }.AddTo(panel);
        manager._itemDesc = new TextWidget
        {
            Name = "Description", Color = Palette.TextSoft, Align = Alignment.Center, Wrap = true, BestFit = true, MinFont = FontScale.Caption,
            Grow = Vector2.UnitY, MinSize = Vector2.Zero,
        }.AddTo(panel);
        var detail = new ElementWidget { Name = "ValueLine" }.AddTo(panel);
        new RowLayout { Spacing = Spacing.Caption * 2f, ChildAlignment = Alignment.Center, SizeChildren = true }.On(detail);
        manager._detailObj = detail.SceneObject;
        manager._iconDetail = new IconWidget { Name = "Icon", Size = new Vector2(Sizes.PackIcon), Fixed = true }.AddTo(detail);
        manager._valueDetail = new TextWidget { Name = "Value", Font = FontScale.Lead, Color = Palette.Heal }.AddTo(detail);
    }
}
