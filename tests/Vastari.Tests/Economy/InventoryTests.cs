/*
 * Checks the lobby's bag screen: its tiles, the details pop-up, the highlight, keyboard focus and
 * layout. Most tests put entries straight into the save, open the screen and read the scene back,
 * so no shopping is needed. The tiles are built from the bag when the screen opens, which is why a
 * test that changes the bag leaves for the stage and opens it again. Tiles and Highlights give the
 * current tiles in order, while Over and Contrast work out how readable text is on a tinted tile.
 */
using Vastari;
using Vastari.Platform;
using Vastari.Tests.Scenes;

namespace Vastari.Tests.Economy;

public sealed class InventoryTests
{
    /// <summary>
    /// Builds a bag entry without a purchase. Base and baseID come from the same asset, so the
    /// object and its saved id agree.
    /// </summary>
    private static Item Entry(Lobby lobby, string asset, int quantity) => new()
    {
        Base = lobby.Content.Items[asset], Group = ItemGroup.InBattle, Quantity = quantity,
        baseID = lobby.Content.ItemManifest.GetMyID(lobby.Content.Items[asset]),
    };

    /// <summary>
    /// Tiles already marked for destruction are left out, since they can still be found in the
    /// scene after the list is rebuilt and would be counted beside the new ones.
    /// </summary>
    private static InventoryUI[] Tiles(Lobby lobby) =>
        lobby.Host.Get("Inventory").GetComponentsInChildren<InventoryUI>().Where(t => !t.SceneObject.PendingDestroy).ToArray();

    private static bool[] Highlights(Lobby lobby) => Tiles(lobby).Select(t => t.Focus.ActiveSelf).ToArray();

    [Fact]
    public void The_bag_shows_a_tile_per_entry_in_order_details_of_the_first_and_a_tap_highlights_only_the_tapped()
    {
        using var lobby = Lobby.Start();
        lobby.Save.Bag = [Entry(lobby, "PocaoGrande", 3), Entry(lobby, "EnergeticoPequeno", 1), Entry(lobby, "ForcaBruta", 2)];
        lobby.Open(CanvasType.Inventory);

        var tiles = Tiles(lobby);
        Assert.Equal(["Poção Grande", "Energético Pequeno", "Força Bruta"], tiles.Select(t => t._nameText!.Text));
        Assert.Equal(["3", "1", "2"], tiles.Select(t => t._quantityText.Text));
        Assert.Equal(["80", "20", "25"], tiles.Select(t => t._valueItem.Text));
        Assert.Equal(lobby.Content.Items["PocaoGrande"].ItemDescription, tiles[0]._descriptionText!.Text);
        Assert.Equal("Poção Grande", lobby.Host.ReadLabel("Inventory/PopUpItem/Name"));
        Assert.Equal("+ 80", lobby.Host.ReadLabel("Inventory/PopUpItem/ValueLine/Value"));
        // The first entry's details are shown without a tap, yet no tile is highlighted until one
        // is chosen.
        Assert.Equal([false, false, false], Highlights(lobby));
        Assert.Equal([("Poção Grande", 3), ("Energético Pequeno", 1), ("Força Bruta", 2)], lobby.StoredBag());
        Assert.False(lobby.Host.Get("EmptyBag").ActiveSelf);

        Assert.True(lobby.World.Click(tiles[1].GetComponent<Button>()!));
        Assert.Equal("Energético Pequeno", lobby.Host.ReadLabel("Inventory/PopUpItem/Name"));
        Assert.Equal("1", lobby.Host.ReadLabel("Inventory/PopUpItem/Count/Quantity"));
        Assert.Equal(lobby.Content.Items["EnergeticoPequeno"].ItemDescription, lobby.Host.ReadLabel("Inventory/PopUpItem/Description"));
        Assert.Same(lobby.Content.Items["EnergeticoPequeno"].Icon, lobby.Host.Get("Inventory/PopUpItem/Icon").GetComponent<Image>()!.Sprite);
        Assert.Equal([false, true, false], Highlights(lobby));

        lobby.Open(CanvasType.MonsterStage);
        lobby.Open(CanvasType.Inventory);
        // Opening the screen again must replace the tiles: three entries still give three, not
        // six.
        Assert.Equal(3, Tiles(lobby).Length);
    }

    [Fact]
    public void The_chosen_tile_keeps_its_text_readable_over_its_highlight()
    {
        using var lobby = Lobby.Start();
        lobby.Save.Bag = [Entry(lobby, "PocaoGrande", 3), Entry(lobby, "ForcaBruta", 2)];
        lobby.Open(CanvasType.Inventory);
        var tile = Tiles(lobby)[1];
        var labels = tile.GetComponentsInChildren<Label>();
        // Positions are taken before the tap and compared after a step, so that the layout has run
        // with the highlight active.
        var placed = labels.Select(l => RectTransform.Of(l.SceneObject).ScreenRect).ToArray();
        Assert.True(lobby.World.Click(tile.GetComponent<Button>()!));
        Assert.True(tile.Focus.ActiveSelf);
        lobby.Host.Step();
        // The highlight lies over the tile; it takes no place in the tile's row.
        Assert.Equal(placed, labels.Select(l => RectTransform.Of(l.SceneObject).ScreenRect));

        // The highlight's layers lie over the whole tile, under its text, in drawing order.
        var behind = tile.GetComponent<Image>()!.Color;
        // Starts from the tile's own colour and lays each highlight layer over the result so far;
        // the order matters because the layers can be translucent.
        foreach (var layer in tile.Focus.GetComponentsInChildren<Image>())
            behind = Over(layer.Color, behind);
        // Empty labels draw nothing to read, so they are skipped; the check that some remain keeps
        // the loop from passing on no text at all.
        var texts = tile.GetComponentsInChildren<Label>().Where(l => l.Text.Length > 0).ToArray();
        Assert.NotEmpty(texts);
        foreach (var text in texts)
            Assert.True(Contrast(text.Color, behind) >= 3.0, $"'{text.Text}' reads at {Contrast(text.Color, behind):0.00}:1 over the highlight");
    }

    /// <summary>
    /// Blends by the top colour's alpha and treats the lower colour as opaque. White at alpha 0.25
    /// over black gives 0.25 in each channel.
    /// </summary>
    private static Color Over(Color top, Color under) =>
        new(top.R * top.A + under.R * (1f - top.A), top.G * top.A + under.G * (1f - top.A), top.B * top.A + under.B * (1f - top.A));

    /// <summary>
    /// Gives the WCAG contrast ratio, from 1 for equal colours to 21 for black on white: (1 + 0.05)
    /// / (0 + 0.05). The lighter colour is put on top of the fraction, so the order of the
    /// arguments does not matter, and alpha is ignored.
    /// </summary>
    private static double Contrast(Color a, Color b)
    {
        static double Channel(float c) => c <= 0.03928 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        static double Luminance(Color c) => 0.2126 * Channel(c.R) + 0.7152 * Channel(c.G) + 0.0722 * Channel(c.B);
        var (x, y) = (Luminance(a), Luminance(b));
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }

    [Fact]
    public void An_empty_bag_shows_the_hint_and_leaves_the_pop_up_as_it_was_or_hidden_when_no_item_ever_filled_it()
    {
        using var lobby = Lobby.Start();
        lobby.Save.StoreBag();
        Assert.True(lobby.Store.HasKey(SaveKeys.Bag), "an empty bag stored: the screen reads it back and finds nothing");
        lobby.Open(CanvasType.Inventory);
        Assert.Empty(Tiles(lobby));
        // No item has filled the pop-up in this lobby yet, so it stays hidden and only the hint
        // shows.
        Assert.False(lobby.Host.Get("Inventory/PopUpItem").ActiveSelf);
        Assert.True(lobby.Host.Get("EmptyBag").ActiveSelf);

        lobby.Save.Bag = [Entry(lobby, "PocaoPequena", 1)];
        lobby.Open(CanvasType.MonsterStage);
        lobby.Open(CanvasType.Inventory);
        // The entry holds one unit, so removing it empties the bag. The screen had already shown
        // the potion, and the pop-up must still name it when the screen is opened again.
        lobby.Save.RemoveItem(lobby.Save.Bag[0]);
        lobby.Open(CanvasType.MonsterStage);
        lobby.Open(CanvasType.Inventory);

        Assert.Empty(Tiles(lobby));
        Assert.Empty(lobby.StoredBag());
        Assert.True(lobby.Host.Get("PopUpItem").ActiveSelf);
        Assert.Equal("Poção Pequena", lobby.Host.ReadLabel("Inventory/PopUpItem/Name"));
    }

    [Fact]
    public void The_keyboard_walks_the_tiles_and_the_list_scrolls_to_keep_the_focused_one_in_view()
    {
        using var lobby = Lobby.Start();
        // Makes one entry per offer of the two groups, as new items, so that the shop's own offers
        // are not placed in the bag.
        lobby.Save.Bag = lobby.Content.ShopCatalogue.AllItens.Where(o => o.Group is ItemGroup.InBattle or ItemGroup.Boost)
            .Select(o => new Item { Base = o.Base, Group = o.Group, Quantity = 1 }).ToList();
        lobby.Open(CanvasType.Inventory);
        var view = RectTransform.Of(lobby.Host.Get("Inventory/ListPanel/ItemScroll")).ScreenRect;
        var tiles = Tiles(lobby);

        for (var i = 0; i < tiles.Length; i++)
        {
            // Focus may pass other controls on its way to the tile. The limit of 20 presses turns
            // an unreachable tile into a failed assertion instead of an endless loop.
            for (var press = 0; press < 20 && lobby.Host.Ui.Focused?.GetComponent<InventoryUI>() != tiles[i]; press++)
            {
                lobby.Host.PressKey(UiKey.Tab);
                lobby.Host.Step();
            }
            Assert.Same(tiles[i], lobby.Host.Ui.Focused?.GetComponent<InventoryUI>());
            // One more step gives the list a frame to scroll before the tile is measured; the
            // comparison then allows half a pixel for rounding.
            lobby.Host.Step();
            var shown = RectTransform.Of(tiles[i].SceneObject).ScreenRect;
            Assert.True(shown.Y >= view.Y - 0.5f && shown.Y + shown.Height <= view.Y + view.Height + 0.5f, $"tile {i} in view");
        }
        // The loop ends with the last tile focused, so Enter must choose that one. Single also
        // fails if a second tile is highlighted.
        lobby.Host.PressKey(UiKey.Enter);
        lobby.Host.Step();
        Assert.Equal(tiles[^1].Focus, Tiles(lobby).Single(t => t.Focus.ActiveSelf).Focus);
        Assert.Equal(lobby.Save.Bag[^1].Base.Name, lobby.Host.ReadLabel("Inventory/PopUpItem/Name"));
    }

    // A wider window once left the list at the left and the details at the right with the empty middle between them.
    [Fact]
    public void The_list_reaches_the_details_in_every_window_with_even_margins_at_both_sides()
    {
        using var lobby = Lobby.Start();
        lobby.Save.Bag = [Entry(lobby, "PocaoGrande", 3)];
        lobby.Open(CanvasType.Inventory);
        var problems = new List<string>();
        foreach (var (width, height) in LayoutCheck.Landscape)
        {
            Screen.Resize(width, height);
            // The snapshot is taken anew after each resize, because the rectangles change with the
            // window.
            var entries = LayoutSnapshot.Take(UiSystem.Active!);
            Rect Of(string path) => entries.First(e => e.Path == path).Rect;
            var (list, details) = (Of("Inventory/ListPanel"), Of("Inventory/PopUpItem"));
            // The gap runs from the list's right edge to the details' left edge. In a 1280 wide
            // window, a list from 40 to 700 and details from 720 to 1240 give 40, 20 and 40, which
            // passes; a gap above 40 or below 0 would not.
            var (left, gap, right) = (list.X, details.X - list.Max.X, width - details.Max.X);
            if (gap < 0f || gap > left || MathF.Abs(left - right) > 1f) problems.Add($"{width}x{height}: margin {left}, gap {gap}, margin {right}");
        }
        // The screen size is static state, so it is set back before the assertion, which may
        // throw.
        Screen.Resize(LayoutCheck.Landscape[0].Width, LayoutCheck.Landscape[0].Height);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
