/*
 * Builds the bag canvas with the list panel at the left and the details panel at the right, then
 * gives the widgets to one InventoryManager. The manager receives a tile template and the scroll
 * content as the parent for its tiles, while PopUp assigns the fields for the chosen item.
 * ShowWhenEmpty watches that same content, and it shares the empty-bag label with the manager. The
 * manager must therefore be added after the list and before PopUp is called.
 */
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
    public static void Build(GameContent content)
    {
        var canvas = UiScreens.Managed("Inventory", CanvasType.Inventory);
        UiScreens.Backdrop(canvas, Palette.BagBackdrop);
        new TextWidget
        {
            Name = "Title", Text = Texts.Inventory.Title, Font = FontScale.ScreenTitle, Color = Palette.Gold, Align = Alignment.Center,
            Anchor = Alignment.Top, At = new(0f, Spacing.ScreenEdge), Size = new(600f, 56f),
        }.AddTo(canvas);

        // Inset by the screen edge plus 40 from the left; the details panel mirrors this from the
        // right, at the same top and height.
        var listPanel = new PanelWidget
        {
            Name = "ListPanel", Anchor = Alignment.TopLeft, At = new(Spacing.ScreenEdge + 40f, 140f), Size = new(640f, 450f),
        }.AddTo(canvas);
        var scroll = Ui.CreateScrollView(listPanel, "ItemScroll", spacing: 10f, background: Palette.Transparent);
        RectTransform.Of(scroll.SceneObject).Fill(new Padding(12f));
        var list = scroll.Content!;
        // The scroll view is vertical by default, so its content carries a VerticalLayoutGroup.
        // With a horizontal view this lookup would find nothing and the assignment would throw.
        list.SceneObject.GetComponent<VerticalLayoutGroup>()!.Padding = new Padding(4f);
        // A child of the panel and not of the scroll content, so it is neither laid out as a tile
        // nor counted among the content's children.
        var empty = new TextWidget
        {
            Name = "EmptyBag", Text = Texts.Inventory.Empty, Color = Palette.TextSoft, Align = Alignment.Center,
            Wrap = true, Size = new(520f, 80f),
        }.AddTo(listPanel);
        // Sits on the panel and not on the label it controls, so hiding the label does not switch
        // this component off.
        var emptyHint = listPanel.SceneObject.AddComponent<ShowWhenEmpty>();
        emptyHint.container = list.Transform;
        emptyHint.hint = empty.SceneObject;

        var manager = canvas.SceneObject.AddComponent<InventoryManager>();
        manager._itemTemplate = InventoryTile.Template();
        // Has to be the container that ShowWhenEmpty watches, or the hint would not follow the
        // tiles.
        manager._itemParentPos = list.Transform;
        manager._emptyMsg = empty.SceneObject;
        PopUp(canvas, manager);

        StartSceneNavigation.BackButton(canvas, CanvasType.MonsterStage);
    }

    // The details of the chosen item: icon, name, count, description and the value line.
    private static void PopUp(Canvas canvas, InventoryManager manager)
    {
        var panel = new PanelWidget
        {
            Name = "PopUpItem", Anchor = Alignment.TopRight, At = new(-Spacing.ScreenEdge - 40f, 140f), Size = new(480f, 450f),
        }.AddTo(canvas);
        manager._popUpItem = panel.SceneObject;
        manager._itemIcon = new IconWidget { Name = "Icon", TakesClicks = true, Anchor = Alignment.Top, At = new(0f, 20f), Size = new(120f, 120f) }.AddTo(panel);
        manager._itemName = new TextWidget
        {
            Name = "Name", Font = FontScale.Heading, Color = Palette.Gold, Align = Alignment.Center, BestFit = true,
            Anchor = Alignment.Top, At = new(0f, 150f), Size = new(440f, 46f),
        }.AddTo(panel);
        // The children have no anchors because the row places them: 150 + 8 + 80 = 238, centred in
        // 440.
        var count = new ElementWidget { Name = "Count", Anchor = Alignment.Top, At = new(0f, 200f), Size = new(440f, 34f) }.AddTo(panel);
        new RowLayout { Spacing = 8f, ChildAlignment = Alignment.Center }.On(count);
        new TextWidget { Name = "Caption", Text = Texts.Inventory.Quantity, Color = Palette.TextSoft, Align = Alignment.Right, Size = new(150f, 34f) }.AddTo(count);
        manager._quantityText = new TextWidget { Name = "Quantity", Font = FontScale.Emphasis, Size = new(80f, 34f) }.AddTo(count);
        manager._itemDesc = new TextWidget
        {
            Name = "Description", Color = Palette.TextSoft, Align = Alignment.Center, Wrap = true,
            Anchor = Alignment.Top, At = new(0f, 246f), Size = new(420f, 110f),
        }.AddTo(panel);
        // Icon and value share this holder, which the manager keeps as _detailObj, so the line can
        // be shown or hidden as one.
        var detail = new ElementWidget { Name = "ValueLine", Anchor = Alignment.Bottom, At = new(0f, -24f), Size = new(440f, 56f) }.AddTo(panel);
        new RowLayout { Spacing = 10f, ChildAlignment = Alignment.Center }.On(detail);
        manager._detailObj = detail.SceneObject;
        manager._iconDetail = new IconWidget { Name = "Icon", Size = new(48f, 48f) }.AddTo(detail);
        manager._valueDetail = new TextWidget { Name = "Value", Font = FontScale.Lead, Color = Palette.Heal, Size = new(160f, 48f) }.AddTo(detail);
    }
}
