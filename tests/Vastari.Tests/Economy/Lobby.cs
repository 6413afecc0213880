using Vastari;
using Vastari.Platform;
using Vastari.Tests.Scenes;

namespace Vastari.Tests.Economy;

/// <summary>
/// The game booted headless into the lobby with the first egg hatched, and the ways into its shop and bag
/// screens: open a screen as its navigation button would, find an offer's card, buy through the window.
/// </summary>
internal sealed class Lobby : IDisposable
{
    private Lobby(GameWorld world) => World = world;

    public GameWorld World { get; }
    public TestHost Host => World.Host;
    public GameContent Content => World.Content;
    public PlayerData Player => Content.PlayerData;
    public SaveData Save => World.Save;
    public KeyValueStore Store => KeyValueStore.Current;

    public static Lobby Start(int coins = 0, int gems = 0)
    {
        var world = GameWorld.Start();
        world.UntilScene(SceneCatalog.LobbyName);
        world.Hatch();
        var lobby = new Lobby(world);
        lobby.Player.CoinAmount.Value = coins;
        lobby.Player.GemAmount.Value = gems;
        return lobby;
    }

    public void Open(CanvasType screen)
    {
        CanvasManager.Instance!.SwitchCanvas(screen);
        Host.Step();
    }

    /// <summary>Shows the page of the offer whose item definition has this asset name and returns its card.</summary>
    public ShopItemSlot Card(string asset)
    {
        var bank = Content.BankOffers.Any(o => ((DataAsset)o.Base).Name == asset);
        Assert.True(World.Click(bank ? "BankTab" : "ItemsTab"));
        return Host.Get(bank ? "BankPage" : "ItemsPage").GetComponentsInChildren<ShopItemSlot>()
            .Single(s => s._itemName!.Text == Content.Items[asset].Name);
    }

    public bool Window => Host.Get("BuyConfirmation").ActiveSelf;

    /// <summary>Opens the offer's window and confirms; false when either click did not land.</summary>
    public bool Buy(string asset)
    {
        var card = Card(asset);
        return World.Click(card.GetComponent<Button>()!) && Window && World.Click("BuyConfirmButton");
    }

    public int? StoredInt(string key) => Store.HasKey(key) ? Store.GetInt(key, -1) : null;

    public List<(string Name, int Quantity)> StoredBag() =>
        Store.GetRecord(SaveKeys.Bag, ProgressJson.Default.ListSavedItem)!
            .Select(i => (Content.ItemManifest.allItensBase[i!.BaseId].Name, i.Quantity)).ToList();

    public void Dispose() => World.Dispose();
}
