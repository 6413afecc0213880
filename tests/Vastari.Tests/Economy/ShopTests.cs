/*
 * Plays the shop through its own cards, tabs and confirmation window in a headless lobby, a fresh
 * one for each case. The tests follow an offer from being open or shut, through the purchase and
 * what it writes to the store file, to the page and description line around it. Prices and names
 * are read from the loaded item definitions, while the theory rows fix the balances and the card
 * texts by hand, so a change to the shop's data can require a change here.
 */
using Vastari;
using Vastari.Platform;
using Vastari.Tests.Platform.Store;

namespace Vastari.Tests.Economy;

public sealed class ShopTests
{
    [Theory]
    // offer, coins, gems, affordable; then one more (or one less) of its currency flips it at once
    [InlineData("PocaoPequena", 59, 1000, false)]
    [InlineData("PocaoPequena", 60, 0, true)]
    [InlineData("OvoMisterioso", 100000, 29, false)]
    [InlineData("OvoMisterioso", 0, 30, true)]
    [InlineData("SacoMoedas", 100000, 9, false)]
    [InlineData("SacoMoedas", 0, 10, true)]
    public void An_offer_is_open_exactly_while_its_currency_covers_the_price(string asset, int coins, int gems, bool affordable)
    {
        using var lobby = Lobby.Start(coins, gems);
        lobby.Open(CanvasType.Store);
        var card = lobby.Card(asset);
        // Reads the card that is already on show, so the second call proves that it followed the
        // wallet without the shop being reopened or a frame stepped.
        void Expect(bool open)
        {
            Assert.Equal(open, card._button!.IsInteractable);
            Assert.Equal(open ? ShopItemSlot.Affordable : ShopItemSlot.TooExpensive, card._price!.Color);
        }

        Expect(affordable);
        Assert.Equal(affordable, lobby.World.Click(card.GetComponent<Button>()!));
        Assert.Equal(affordable, lobby.Window);
        if (affordable) Assert.True(lobby.World.Click("BuyCancelButton"));

        // This relies on cancelling having spent nothing: the balance is still the row's.
        // PocaoPequena at 60 coins drops to 59 and shuts, at 59 it rises to 60 and opens.
        var currency = lobby.Content.Items[asset].IsGem ? lobby.Player.GemAmount : lobby.Player.CoinAmount;
        currency.Value += affordable ? -1 : 1;
        Expect(!affordable);
    }

    /// <summary>
    /// The second column picks the case of the switch in the purchase test. That switch has no
    /// default, so a new kind of grant needs its own case there to be checked.
    /// </summary>
    public static TheoryData<string, string, string> Offers => new()
    {
        // offer, what it grants, what its card says it does
        { "PocaoPequena", "bag", "Recupera 30 PV" }, { "PocaoGrande", "bag", "Recupera 80 PV" },
        { "EnergeticoPequeno", "bag", "Recupera 20 EN" }, { "EnergeticoGrande", "bag", "Recupera 50 EN" },
        { "ForcaBruta", "bag", "+25% de ataque nesta batalha" }, { "CascoDuro", "bag", "+25% de defesa nesta batalha" },
        { "MenteFocada", "bag", "+25% de ataque mágico nesta batalha" }, { "AuraProtetora", "bag", "+25% de defesa mágica nesta batalha" },
        { "OvoMisterioso", "egg", "Um ovo para chocar" }, { "PedraEvolucao", "stone", "Evolui um monstro pronto" },
        { "SacoMoedas", "coins", "+500 moedas" }, { "BauMoedas", "coins", "+1500 moedas" }, { "CofreMoedas", "coins", "+10000 moedas" },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void Confirming_grants_the_offer_takes_its_price_stores_every_change_and_reports_it(string asset, string grants, string words)
    {
        using var lobby = Lobby.Start(coins: 5000, gems: 500);
        var definition = lobby.Content.Items[asset];
        // The expected balances, adjusted below as the purchase should adjust them. The egg count
        // is read from the player because Lobby.Start sets just coins and gems.
        var (coins, gems, eggs) = (5000, 500, lobby.Player.EggAmount);
        lobby.Open(CanvasType.Store);
        // Drops what booting and opening the shop reported, so the last check can compare the
        // whole list.
        lobby.Host.Recorders.Analytics.Clear();

        var card = lobby.Card(asset);
        Assert.Equal((definition.IsGem, !definition.IsGem), (card._iconGem!.SceneObject.ActiveSelf, card._iconGold!.SceneObject.ActiveSelf));
        Assert.Equal(definition.Value.ToString(), card._value!.Text);
        Assert.Equal(words, card._effect!.Text);
        Assert.True(lobby.World.Click(card.GetComponent<Button>()!));
        Assert.True(lobby.Window);
        Assert.Equal(definition.Name, lobby.Host.ReadLabel("BuyConfirmation/ConfirmPanel/Title"));
        Assert.Equal(card._effect!.Text, lobby.Host.ReadLabel("BuyConfirmation/ConfirmPanel/Effect"));
        Assert.Equal(definition.Price.ToString(), lobby.Host.ReadLabel("BuyConfirmation/ConfirmPanel/Price/Amount"));
        Assert.Equal(definition.IsGem, lobby.Host.Get("BuyConfirmation/ConfirmPanel/Price/Gem").ActiveSelf);
        Assert.Equal(!definition.IsGem, lobby.Host.Get("BuyConfirmation/ConfirmPanel/Price/Coin").ActiveSelf);
        var onDiskBefore = OnDisk.Values(lobby.Store.FilePath);
        // Takes one copy of the file per change of the paying currency. Last throws on an empty
        // list, so a purchase that never raised Changed would fail as well.
        var onDiskWhilePaying = new List<SortedDictionary<string, string>>();
        var currency = definition.IsGem ? lobby.Player.GemAmount : lobby.Player.CoinAmount;
        // Runs inside the purchase, at the moment the price is taken, which is when a half-written
        // purchase would show in the file.
        void Paying(int _) => onDiskWhilePaying.Add(OnDisk.Values(lobby.Store.FilePath));
        currency.Changed += Paying;
        try
        {
            Assert.True(lobby.World.Click("BuyConfirmButton"));
        }
        finally
        {
            currency.Changed -= Paying;
        }
        // The purchase is stored as one: nothing of it reaches the file until all of it does.
        Assert.Equal(onDiskBefore, onDiskWhilePaying.Last());
        // Once the click returns, the file must match the values in memory, with nothing left
        // waiting to be written.
        Assert.Equal(lobby.Store.ValuesAsText(), OnDisk.Values(lobby.Store.FilePath));

        Assert.False(lobby.Window);
        // The price leaves one balance here, and a coin offer adds its value in the switch:
        // SacoMoedas takes 10 gems and gives 500 coins, so 5000 and 500 become 5500 and 490.
        if (definition.IsGem) gems -= definition.Price; else coins -= definition.Price;
        switch (grants)
        {
            case "bag":
                Assert.Equal([(definition.Name, 1)], lobby.Save.Bag.Select(i => (i.Base.Name, i.Quantity)));
                Assert.Equal([(definition.Name, 1)], lobby.StoredBag());
                break;
            case "egg":
                Assert.Equal(eggs + 1, lobby.Player.EggAmount);
                Assert.Equal(eggs + 1, lobby.StoredInt(SaveKeys.EggAmount));
                break;
            case "stone":
                Assert.Equal(1, lobby.Player.CardEvolveAmount.Value);
                Assert.Equal(1, lobby.StoredInt(SaveKeys.StoneAmount));
                break;
            case "coins":
                coins += definition.Value;
                break;
        }
        Assert.Equal((coins, gems), (lobby.Player.CoinAmount.Value, lobby.Player.GemAmount.Value));
        // A fresh game has stored neither amount: only what the purchase changed is stored.
        Assert.Equal(definition.IsGem ? gems : null, lobby.StoredInt(SaveKeys.GemAmount));
        // Coins are stored when they paid or were granted. OvoMisterioso costs gems and gives an
        // egg, so the key must be absent, which StoredInt reports as null.
        Assert.Equal(!definition.IsGem || grants == "coins" ? coins : null, lobby.StoredInt(SaveKeys.CoinAmount));
        // Exactly one event, naming the offer by its asset name and not by the name shown to the
        // player.
        Assert.Equal([$"event {AnalyticsNames.EventSpendVirtualCurrency} {AnalyticsNames.ParameterItemName}={asset}"], lobby.Host.Recorders.Analytics.Lines);
    }

    [Fact]
    public void The_shop_always_opens_on_its_items_page()
    {
        using var lobby = Lobby.Start();
        lobby.Open(CanvasType.Store);
        Assert.True(lobby.World.Click("BankTab"));
        Assert.False(lobby.Host.Get("ItemsPage").ActiveSelf);

        // Leaving for another screen makes the next Open a real reopening, with the bank page
        // still the last one chosen.
        lobby.Open(CanvasType.MonsterStage);
        lobby.Open(CanvasType.Store);

        Assert.True(lobby.Host.Get("ItemsPage").ActiveSelf);
        Assert.False(lobby.Host.Get("BankPage").ActiveSelf);
    }

    [Fact]
    public void Pointing_at_or_focusing_an_offer_shows_its_full_description_and_otherwise_a_hint()
    {
        using var lobby = Lobby.Start(coins: 100);
        lobby.Open(CanvasType.Store);
        var host = lobby.Host;
        string Line() => host.ReadLabel("Store/Description/Text");
        void PointAt(SceneObject target)
        {
            // The layout is brought up to date first because Card may just have switched pages,
            // and the pointer needs the place where the target lies now.
            UiSystem.Active!.UpdateLayout();
            UiSystem.Active.PointerMoved(RectTransform.Of(target).ScreenRect.Center);
            host.Step();
        }

        PointAt(host.Get("Store/Tabs/ItemsTab"));
        Assert.Equal(Texts.Store.DescriptionHint, Line());
        // One the wallet pays and one it cannot: both say what they would do.
        foreach (var asset in new[] { "PocaoPequena", "ForcaBruta" })
        {
            PointAt(lobby.Card(asset).SceneObject);
            Assert.Equal(lobby.Content.Items[asset].ItemDescription, Line());
        }
        PointAt(host.Get("Store/Tabs/BankTab"));
        Assert.Equal(Texts.Store.DescriptionHint, Line());

        var bankOffer = lobby.Card("SacoMoedas");
        // Enough gems to open the bank offer, so that its button is interactable when the Tab key
        // goes looking for it.
        lobby.Player.GemAmount.Value = 100;
        // The bound of 12 presses keeps the test from hanging if focus never arrives; the
        // description check then fails instead.
        for (var i = 0; i < 12 && host.Ui.Focused?.GetComponent<ShopItemSlot>() != bankOffer; i++)
        {
            host.PressKey(UiKey.Tab);
            host.Step();
        }
        host.Step();
        Assert.Equal(lobby.Content.Items["SacoMoedas"].ItemDescription, Line());
    }
}
