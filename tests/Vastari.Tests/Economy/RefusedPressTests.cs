/*
 * Drives one lobby session with 20 coins through two refused clicks, on a level button and on a
 * shop card, and reads the answer from the same message box each time. The first refusal must
 * leave the screen as it was, the second the wallet.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Economy;

/// <summary>A press on a locked level or on an offer the wallet cannot pay is answered with a brief message.</summary>
public sealed class RefusedPressTests
{
    [Fact]
    public void A_locked_level_and_an_unpayable_offer_say_why_and_the_message_goes_by_itself()
    {
        using var lobby = Lobby.Start(coins: 20);
        var w = lobby.World;
        var box = w.Host.Get("BriefMessage/MessageBox");

        lobby.Open(CanvasType.LevelSelection);
        Assert.False(w.Click(w.LevelButton(2).GetComponentInChildren<Button>()!));
        Assert.True(box.ActiveSelf);
        Assert.Equal("O nível 2 abre quando você vencer o nível 1.", w.Host.ReadLabel("BriefMessage/MessageBox/Message"));
        Assert.Equal(CanvasType.LevelSelection, w.Shown);
        // A tenth of a second beyond the display time keeps the check off the very frame of the
        // limit.
        w.Host.StepSeconds(BriefMessage.Seconds + 0.1f);
        Assert.False(box.ActiveSelf);

        lobby.Open(CanvasType.Store);
        var potion = lobby.Content.Items["PocaoGrande"];
        Assert.False(w.Click(lobby.Card("PocaoGrande").GetComponent<Button>()!));
        // The text gives the shortfall, not the price.
        Assert.Equal($"Faltam {potion.Price - 20} moedas para {potion.Name}.", w.Host.ReadLabel("BriefMessage/MessageBox/Message"));
        Assert.False(lobby.Window, "the confirmation opened for an offer the wallet cannot pay");
        Assert.Equal(20, lobby.Player.CoinAmount.Value);
    }
}
