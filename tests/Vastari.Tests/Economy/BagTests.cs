/*
 * Follows bought items through the shop, the saved bag, a battle and the bag screen. The first
 * test buys and uses each offer through the interface, then wins the level to return to the lobby
 * and see what is left. The second works on the save directly to empty an entry, and checks that
 * buying again starts a fresh count without touching the shop's offer. Both compare the bag in
 * memory or on screen with the one in the store.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Economy;

public sealed class BagTests
{
    private static readonly string[] BagOffers =
        ["PocaoPequena", "PocaoGrande", "EnergeticoPequeno", "EnergeticoGrande", "ForcaBruta", "CascoDuro", "MenteFocada", "AuraProtetora"];

    [Fact]
    public void Every_item_bought_reaches_the_bag_works_in_battle_and_the_bag_screen_shows_what_is_left()
    {
        using var lobby = Lobby.Start(coins: 10_000);
        var w = lobby.World;
        lobby.Open(CanvasType.Store);
        // The small potion is bought twice, so its entry must stack to 2 while the others hold 1.
        // One use of each item later then leaves exactly one potion.
        foreach (var asset in BagOffers.Prepend("PocaoPequena")) Assert.True(lobby.Buy(asset), asset);
        Assert.Equal(BagOffers.Select(a => (lobby.Content.Items[a].Name, a == "PocaoPequena" ? 2 : 1)), lobby.StoredBag());

        lobby.Open(CanvasType.LevelSelection);
        Assert.True(w.Click(w.LevelButton(1).GetComponentInChildren<Button>()!));
        Assert.True(w.Click("FightButton"));
        w.UntilScene(SceneCatalog.BattleName);
        var battle = BattleSystem.Instance!;
        foreach (var asset in BagOffers)
        {
            // Using an item may be followed by the enemy's move, so each round waits until the
            // turn is back and no screen covers the battle.
            w.StepUntil(() => w.Shown == CanvasType.none && battle.State == BattleState.PLAYERTURN, "the player's turn");
            var unit = battle.playerUnit;
            var monster = unit.Monster;
            // HP and stamina are set low first, since a full monster could show no gain. The stats
            // are read before the item is used, for comparison afterwards.
            var (hp, stamina, stats) = (monster.HP = 3, monster.Stamina = 0, Stats(unit));
            Assert.True(w.Click("BagButton"));
            var entry = w.Host.Get("Bag").GetComponentsInChildren<BagItemUI>().First(e => e.item!.Base.Name == lobby.Content.Items[asset].Name);
            Assert.True(w.Click(entry.GetComponent<Button>()!), asset);
            var definition = entry.item!.Base;
            switch (definition.Type)
            {
                case ItemType.heal: Assert.Equal(Math.Min(hp + definition.Value, monster.MaxHp), monster.HP); break;
                case ItemType.stamina: Assert.Equal(Math.Min(stamina + definition.Value, monster.MaxStamina), monster.Stamina); break;
                default:
                    // Counts the stats that equal their old value plus the percentage. With a
                    // value of 25, a stat of 20 must become 25; one still at 20 does not count.
                    var raised = Stats(unit).Zip(stats).Count(p => p.First == p.Second + p.Second * definition.Value / 100);
                    Assert.True(raised == 1, $"{asset} raised one stat by its percentage");
                    break;
            }
            // Full HP keeps the monster from being beaten while the remaining items are tried.
            monster.HP = monster.MaxHp;
        }
        Assert.Equal([(lobby.Content.Items["PocaoPequena"].Name, 1)], lobby.StoredBag());
        Assert.True(w.FightByClicks(), "level 1 is won after the items");
        Assert.True(w.Click("Win/WinPanel/LobbyButton"));
        w.UntilScene(SceneCatalog.LobbyName);

        lobby.Open(CanvasType.Inventory);
        var tiles = w.Host.Get("Inventory").GetComponentsInChildren<InventoryUI>();
        Assert.Equal(["1"], tiles.Select(t => t._quantityText.Text));
        Assert.Equal(lobby.Content.Items["PocaoPequena"].Name, w.Host.ReadLabel("Inventory/PopUpItem/Name"));
    }

    /// <summary>
    /// The fixed order lets two readings be compared pair by pair.
    /// </summary>
    private static int[] Stats(BattleUnit unit) => [unit.attack, unit.defense, unit.mgAttack, unit.mgDefense];

    [Fact]
    public void An_entry_used_up_in_battle_is_bought_again_with_one_unit_and_the_offer_keeps_its_own_count()
    {
        using var lobby = Lobby.Start(coins: 1000);
        lobby.Open(CanvasType.Store);
        Assert.True(lobby.Buy("PocaoPequena"));
        Assert.True(lobby.Buy("PocaoPequena"));
        Assert.Equal([2], lobby.Save.Bag.Select(i => i.Quantity));

        // The reference is kept because the first removal only lowers the count from 2 to 1; the
        // second empties the entry and takes it out of the bag.
        var entry = lobby.Save.Bag[0];
        lobby.Save.RemoveItem(entry);
        lobby.Save.RemoveItem(entry);
        Assert.Empty(lobby.Save.Bag);
        Assert.True(lobby.Buy("PocaoPequena"));

        Assert.Equal([1], lobby.Save.Bag.Select(i => i.Quantity));
        Assert.Equal([(lobby.Content.Items["PocaoPequena"].Name, 1)], lobby.StoredBag());
        // A bag entry must have its own counter: had a purchase raised the offer's quantity, it
        // would no longer be 1 here.
        Assert.All(lobby.Content.ShopCatalogue.AllItens, offer => Assert.Equal(1, offer.Quantity));
        Assert.Equal(1000 - 3 * lobby.Content.Items["PocaoPequena"].Price, lobby.Player.CoinAmount.Value);
    }
}
