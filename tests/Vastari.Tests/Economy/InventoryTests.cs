using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Economy;

public sealed class InventoryTests
{
    private static Item Entry(Lobby lobby, string asset, int quantity) => new()
    {
        Base = lobby.Content.Items[asset], Group = ItemGroup.InBattle, Quantity = quantity,
        baseID = lobby.Content.ItemManifest.GetMyID(lobby.Content.Items[asset]),
    };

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
        Assert.Equal(3, Tiles(lobby).Length);
    }

    [Fact]
    public void An_empty_bag_shows_the_hint_and_leaves_the_pop_up_as_it_was_or_hidden_when_no_item_ever_filled_it()
    {
        using var lobby = Lobby.Start();
        lobby.Save.StoreBag();
        Assert.True(lobby.Store.HasKey(SaveKeys.Bag), "an empty bag stored: the screen reads it back and finds nothing");
        lobby.Open(CanvasType.Inventory);
        Assert.Empty(Tiles(lobby));
        Assert.False(lobby.Host.Get("Inventory/PopUpItem").ActiveSelf);
        Assert.True(lobby.Host.Get("EmptyBag").ActiveSelf);

        lobby.Save.Bag = [Entry(lobby, "PocaoPequena", 1)];
        lobby.Open(CanvasType.MonsterStage);
        lobby.Open(CanvasType.Inventory);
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
        lobby.Save.Bag = lobby.Content.ShopCatalogue.AllItens.Where(o => o.Group is ItemGroup.InBattle or ItemGroup.Boost)
            .Select(o => new Item { Base = o.Base, Group = o.Group, Quantity = 1 }).ToList();
        lobby.Open(CanvasType.Inventory);
        var view = RectTransform.Of(lobby.Host.Get("Inventory/ListPanel/ItemScroll")).ScreenRect;
        var tiles = Tiles(lobby);

        for (var i = 0; i < tiles.Length; i++)
        {
            for (var press = 0; press < 20 && lobby.Host.Ui.Focused?.GetComponent<InventoryUI>() != tiles[i]; press++)
            {
                lobby.Host.PressKey(UiKey.Tab);
                lobby.Host.Step();
            }
            Assert.Same(tiles[i], lobby.Host.Ui.Focused?.GetComponent<InventoryUI>());
            lobby.Host.Step();
            var shown = RectTransform.Of(tiles[i].SceneObject).ScreenRect;
            Assert.True(shown.Y >= view.Y - 0.5f && shown.Y + shown.Height <= view.Y + view.Height + 0.5f, $"tile {i} in view");
        }
        lobby.Host.PressKey(UiKey.Enter);
        lobby.Host.Step();
        Assert.Equal(tiles[^1].Focus, Tiles(lobby).Single(t => t.Focus.ActiveSelf).Focus);
        Assert.Equal(lobby.Save.Bag[^1].Base.Name, lobby.Host.ReadLabel("Inventory/PopUpItem/Name"));
    }
}
