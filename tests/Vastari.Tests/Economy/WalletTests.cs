/*
 * Checks that the wallet header stays visible on the lobby screens and shows changed amounts
 * without a screen being reopened.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Economy;

public sealed class WalletTests
{
    [Fact]
    public void The_header_shows_over_every_lobby_screen_and_follows_each_amount_the_moment_it_changes()
    {
        using var lobby = Lobby.Start(coins: 40, gems: 50);
        string Shown(string amount) => lobby.Host.ReadLabel($"Wallet/WalletPanel/Amounts/{amount}/Amount");
        var eggs = lobby.Player.EggAmount;
        Assert.Equal(["40", "50", "0", eggs.ToString()], new[] { "Coins", "Gems", "Stones", "Eggs" }.Select(Shown));

        // The detail screen shows the monster chosen here, so it is set before the loop gets
        // there.
        lobby.Player.MonsterDetail = lobby.Save.MonstersCollection[0];
        foreach (var screen in new[] { CanvasType.EggScreen, CanvasType.MonsterStage, CanvasType.LevelSelection, CanvasType.MonsterCollection,
                     CanvasType.MonsterParty, CanvasType.Inventory, CanvasType.MonsterDetail, CanvasType.Store })
        {
            lobby.Open(screen);
            lobby.Host.Step();
            Assert.True(lobby.Host.Get("Wallet/WalletPanel").ActiveInHierarchy, $"{screen}");
        }
        lobby.Player.CoinAmount.Value = 1234;
        Assert.Equal("1234", Shown("Coins"));

        // The egg costs 30 gems and the stone 20, which uses up the 50 exactly and leaves the
        // coins alone.
        Assert.True(lobby.Buy("OvoMisterioso"));
        Assert.True(lobby.Buy("PedraEvolucao"));
        Assert.Equal(["1234", "0", "1", (eggs + 1).ToString()], new[] { "Coins", "Gems", "Stones", "Eggs" }.Select(Shown));

        lobby.Open(CanvasType.EggScreen);
        lobby.World.Hatch();
        // Hatching uses up the bought egg, so the count is back where it began.
        Assert.Equal(eggs.ToString(), Shown("Eggs"));
    }
}
