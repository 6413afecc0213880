/*
 * Follows one evolution stone from its purchase to its use, checking the player's amount, the
 * store and the wallet header.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Economy;

public sealed class StoneTests
{
    [Fact]
    public void A_stone_bought_in_the_shop_is_spent_by_one_evolution_and_the_empty_wallet_refuses_a_second()
    {
        // The 20 gems are exactly the price of the stone, so the purchase leaves none.
        using var lobby = Lobby.Start(gems: 20);
        lobby.Open(CanvasType.Store);
        Assert.True(lobby.Buy("PedraEvolucao"));
        Assert.Equal((1, 0), (lobby.Player.CardEvolveAmount.Value, lobby.Player.GemAmount.Value));

        var monster = lobby.Save.MonstersCollection[0];
        var species = monster.Base;
        monster.HasNewEvolution = true;
        lobby.Player.MonsterDetail = monster;
        // The button is built by hand and needs its three fields set before VerifyEvolution is
        // called.
        var holder = new SceneObject("Evolve");
        var evolve = holder.AddComponent<EvolveButton>();
        evolve._playerData = lobby.Player;
        evolve._evolveStone = lobby.Player.CardEvolveAmount;
        evolve._evolveBtn = holder.AddComponent<Button>();
        evolve.VerifyEvolution();
        Assert.True(evolve._evolveBtn.Interactable);

        evolve.EvolveMonster();

        Assert.Same(species.NextPhase, monster.Base);
        Assert.Equal(0, lobby.Player.CardEvolveAmount.Value);
        Assert.Equal(0, lobby.StoredInt(SaveKeys.StoneAmount));
        Assert.Equal("0", lobby.Host.ReadLabel("Wallet/WalletPanel/Amounts/Stones/Amount"));
        // The flag is raised again so that only the missing stone can be what disables the button.
        monster.HasNewEvolution = true;
        evolve.VerifyEvolution();
        Assert.False(evolve._evolveBtn.Interactable);
    }
}
