using Vastari;
using Vastari.Platform;
using Vastari.Tests.Economy;

namespace Vastari.Tests.Scenes;

/// <summary>
/// A purchase, a hatch or an evolution whose batch cannot be stored (the disk full, say) is refused: nothing is
/// spent or granted, in memory or in the store, the player is told why, and the refused values are not stored
/// later when writes work again.
/// </summary>
public sealed class UnstorableChangeTests
{
    // Every write of the open store fails from here on, as on a full disk, until writes are allowed again.
    private static void Writes(bool allowed) => KeyValueStore.Current.Database!.Handle.Scalar($"PRAGMA query_only = {(allowed ? 0 : 1)}");

    private static string Notice(GameWorld w)
    {
        Assert.True(SaveProblemNotice.Instance!.IsShown);
        return w.Host.ReadLabel("SaveProblemNotice/SaveNoticeCanvas/Dimmer/Panel/Message");
    }

    // Writes work again; a later set stores whatever is still pending, and the next launch reads the store.
    private static void AfterRoomReturns(GameWorld w)
    {
        Writes(allowed: true);
        KeyValueStore.Current.SetInt("Unrelated", 1);
        w.Relaunch();
        w.UntilScene("Start");
    }

    [Fact]
    public void A_purchase_that_cannot_be_stored_is_refused_with_nothing_spent()
    {
        using var lobby = Lobby.Start(coins: 5000);
        KeyValueStore.Current.SetInt(SaveKeys.CoinAmount, 5000);
        lobby.Open(CanvasType.Store);
        var bag = lobby.StoredBag();
        Writes(allowed: false);

        Assert.True(lobby.Buy("PocaoPequena"));

        Assert.False(lobby.Window);
        Assert.Contains(Texts.SaveProblems.PurchaseRefused, Notice(lobby.World));
        Assert.Equal(5000, lobby.Player.CoinAmount.Value);
        Assert.Equal(bag, lobby.Save.Bag.Select(i => (i.Base.Name, i.Quantity)));
        Assert.DoesNotContain(lobby.Host.Recorders.Analytics.Lines, l => l.Contains(AnalyticsNames.EventSpendVirtualCurrency));
        AfterRoomReturns(lobby.World);
        Assert.Equal(5000, lobby.Player.CoinAmount.Value);
        Assert.Equal(bag, lobby.StoredBag());
    }

    [Fact]
    public void A_hatch_that_cannot_be_stored_is_taken_back_with_the_egg_still_there()
    {
        using var w = GameWorld.Start();
        w.UntilScene("Start");
        var eggs = w.Content.PlayerData.EggAmount;
        Writes(allowed: false);

        for (var tap = 0; tap < 3; tap++) Assert.True(w.Click("Egg"));
        w.Host.Step();

        Assert.Contains(Texts.SaveProblems.HatchRefused, Notice(w));
        Assert.Empty(w.Save.MonstersCollection);
        Assert.Empty(w.Save.Party);
        Assert.Null(w.Save.FavoriteMonster);
        Assert.Equal(eggs, w.Content.PlayerData.EggAmount);
        Assert.True(w.Host.Get("Egg").ActiveInHierarchy, "the egg is offered again");
        AfterRoomReturns(w);
        Assert.False(KeyValueStore.Current.HasKey(SaveKeys.MonstersCollection));
        Assert.Equal(eggs, w.Content.PlayerData.EggAmount);
        w.Hatch();
    }

    [Fact]
    public void An_evolution_that_cannot_be_stored_is_refused_with_the_stone_kept()
    {
        using var w = LobbyWorld.WithMonsters(1);
        var monster = w.Save.MonstersCollection[0];
        monster.Level = monster.Base.EvolveLevel;
        monster.CheckNewEvolution();
        w.Content.PlayerData.CardEvolveAmount.Value = 1;
        KeyValueStore.Current.SetInt(SaveKeys.StoneAmount, 1);
        w.OpenDetails(monster);
        var species = monster.Base;
        Writes(allowed: false);

        Assert.True(w.Click("EvolveButton"));

        Assert.Contains(Texts.SaveProblems.EvolutionRefused, Notice(w));
        Assert.Same(species, monster.Base);
        Assert.True(monster.HasNewEvolution);
        Assert.Equal(1, w.Content.PlayerData.CardEvolveAmount.Value);
        AfterRoomReturns(w);
        Assert.Equal(species.Name, w.Save.MonstersCollection[0].Base.Name);
        Assert.Equal(1, w.Content.PlayerData.CardEvolveAmount.Value);
    }
}
