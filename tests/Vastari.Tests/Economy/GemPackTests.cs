/*
 * Checks gem packs from the shop's bank page to the stored balance, with a recording purchase
 * service in place of a real store. Clicking an offer only records a request; the tests then
 * report completion, failure or restoration themselves and look at the balance, the saved amount
 * and the log. The remaining tests cover how prices read in the Brazilian culture, and whether
 * that culture matches the system's and reaches new threads.
 */
using System.Globalization;
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Economy;

public sealed class GemPackTests
{
    /// <summary>
    /// Listed in the order of IAPManager.Operations, since the requests are compared as a sequence.
    /// The spelling is part of the data: the 500 pack is in lower case, unlike the others.
    /// </summary>
    private static readonly string[] Products = ["200 Gema Pack", "500 gema pack", "1200 Gema Pack", "2500 Gema Pack", "6000 Gema Pack"];

    /// <summary>
    /// Opens the shop and then its bank tab, the page the offers sit on. The starting 7 gems tell
    /// an addition from a replacement, and the caller must dispose the returned lobby.
    /// </summary>
    private static Lobby Bank(int gems = 7)
    {
        var lobby = Lobby.Start(gems: gems);
        lobby.Open(CanvasType.Store);
        Assert.True(lobby.World.Click("BankTab"));
        return lobby;
    }

    [Fact]
    public void Each_pack_asks_the_store_for_its_product_by_its_exact_name_and_the_service_is_initialised_once()
    {
        using var lobby = Bank();
        foreach (var operation in IAPManager.Operations) Assert.True(lobby.World.Click("Store/BankPage/GemPacks/Offers/" + operation), operation);

        var store = lobby.Host.Recorders.Purchases;
        Assert.Equal(Products, store.Requests);
        Assert.Equal(1, store.InitializeCalls);
        // Five requests have been made and the balance is still 7, because gems come with the
        // completion and not with the click.
        Assert.Equal(7, lobby.Player.GemAmount.Value);
    }

    /// <summary>
    /// The last three rows differ from a real product by letter case or a trailing space, so they
    /// must add nothing. Their null line means that no message about a gem package is expected.
    /// </summary>
    [Theory]
    // product completed, gems added, log line
    [InlineData("200 Gema Pack", 200, "200 Gem package was purchased. The user should be granted it now.")]
    [InlineData("500 gema pack", 500, "500 Gem package was purchased. The user should be granted it now.")]
    [InlineData("1200 Gema Pack", 1200, "1.200 Gem package was purchased. The user should be granted it now.")]
    [InlineData("2500 Gema Pack", 2500, "2.500 Gem package was purchased. The user should be granted it now.")]
    [InlineData("6000 Gema Pack", 6000, "6.000 Gem package was purchased. The user should be granted it now.")]
    [InlineData("500 Gema Pack", 0, null)]
    [InlineData("200 gema pack", 0, null)]
    [InlineData("6000 Gema Pack ", 0, null)]
    public void A_completed_purchase_adds_gems_only_for_an_exactly_named_pack_again_each_time_and_stores_the_amount(string product, int gems, string? line)
    {
        using var lobby = Bank();
        // Cleared after the bank is open, so that messages from starting the lobby cannot count
        // towards the expected lines.
        Log.ClearHistory();
        var store = lobby.Host.Recorders.Purchases;

        store.Complete(product);
        Assert.Equal(7 + gems, lobby.Player.GemAmount.Value);
        Assert.Equal((7 + gems).ToString(), lobby.Host.ReadLabel("Wallet/WalletPanel/Amounts/Gems/Amount"));
        // The same product completes a second time and must pay again: for the 200 pack the
        // balance goes from 7 to 207 and then to 407.
        store.Complete(product);

        Assert.Equal(7 + 2 * gems, lobby.Player.GemAmount.Value);
        Assert.Equal(7 + 2 * gems, lobby.StoredInt(SaveKeys.GemAmount));
        Assert.Equal(line == null ? [] : [line, line], Log.History.Select(e => e.Message).Where(m => m.Contains("Gem package")));
    }

    [Theory]
    [InlineData("cancelado")]
    [InlineData("a loja está fora do ar")]
    public void A_failed_purchase_only_logs_its_reason(string reason)
    {
        using var lobby = Bank();
        Log.ClearHistory();
        lobby.Host.Recorders.Purchases.Fail("200 Gema Pack", reason);

        Assert.Equal(7, lobby.Player.GemAmount.Value);
        // Null means that no amount was saved at all, so a failed purchase does not even write
        // back the unchanged 7.
        Assert.Null(lobby.StoredInt(SaveKeys.GemAmount));
        Assert.Contains("The purchase of product 200 Gema Pack has failed with reason: " + reason, Log.History.Select(e => e.Message));
    }

    [Fact]
    public void Restoring_grants_nothing_and_only_logs_and_its_control_stays_hidden()
    {
        using var lobby = Bank();
        var control = lobby.Host.Get("RestoreButton");
        Assert.False(control.ActiveSelf);
        Log.ClearHistory();
        // The control is inactive, so its method is called on the component directly instead of
        // through a click.
        control.GetComponent<RestoreIOSButton>()!.RestoreAppleData();
        var store = lobby.Host.Recorders.Purchases;
        // Both outcomes are reported after a single request, and their order here sets the order
        // of the log lines expected below.
        store.CompleteRestore();
        store.FailRestore();

        Assert.Equal(1, store.RestoreRequests);
        Assert.Equal(7, lobby.Player.GemAmount.Value);
        // The filter needs both spellings because Contains is case-sensitive: one message has
        // "restauradas" in mid-sentence, the other begins with "Restauração".
        Assert.Equal(["Todas as aquisições foram restauradas com sucesso.", "Restauração das aquisiçoes falhou."],
            Log.History.Select(e => e.Message).Where(m => m.Contains("Restaura") || m.Contains("restaura")));
    }

    [Fact]
    public void Pack_prices_read_in_reais_with_the_Brazilian_decimal_comma()
    {
        var before = CultureInfo.CurrentCulture;
        // Set before the bank opens, so that price labels are formatted under this culture
        // whenever their text is made. The finally block puts the old culture back, as the thread
        // may go on to run other tests.
        CultureInfo.CurrentCulture = GameCulture.Brazil;
        try
        {
            using var lobby = Bank();
            // This query is lazy: the labels are read inside the assertion, while the lobby is
            // still open and the culture still set.
            var prices = IAPManager.Operations.Select(o => lobby.Host.ReadLabel($"Store/BankPage/GemPacks/Offers/{o}/Price"));
            Assert.Equal(["R$ 4,99", "R$ 9,99", "R$ 19,99", "R$ 39,99", "R$ 89,99"], prices);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    // The desktop program runs without ICU, so the culture's conventions are set by hand: they must be the ones
    // ICU's pt-BR gives (this host has ICU), or prices and counts would read differently in the window.
    [Fact]
    public void The_game_culture_formats_numbers_as_the_systems_pt_BR_does()
    {
        var system = CultureInfo.GetCultureInfo("pt-BR").NumberFormat;
        // Arrays such as the group sizes are joined into text, because interpolating one directly
        // gives its type name, and two different arrays would then look equal.
        static string Shown(object? value) => value is Array array ? string.Join(",", array.Cast<object>()) : $"{value}";
        // IsReadOnly is left out because it describes the object and not a format. Comparing by
        // reflection covers the other public properties without a list to maintain.
        var differing = typeof(NumberFormatInfo).GetProperties()
            .Where(p => p.Name != nameof(NumberFormatInfo.IsReadOnly) && Shown(p.GetValue(GameCulture.Brazil.NumberFormat)) != Shown(p.GetValue(system)))
            .Select(p => p.Name);
        Assert.Empty(differing);
        Assert.Equal("pt-BR", GameCulture.Brazil.Name);
        Assert.Equal(["R$ 1.234,50", "12.345", "50%"], [1234.5m.ToString("C", GameCulture.Brazil), 12345.ToString("N0", GameCulture.Brazil), 0.5.ToString("P0", GameCulture.Brazil)]);
    }

    [Fact]
    public void The_game_culture_reaches_threads_started_after_it()
    {
        // Apply changes process-wide defaults, so the old values are kept for the finally block;
        // otherwise later tests on new threads would inherit them.
        var (culture, ui) = (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture);
        var current = CultureInfo.CurrentCulture;
        try
        {
            GameCulture.Apply();
            string? seen = null;
            // The number is formatted inside the new thread, which takes its culture from the
            // defaults. Join makes sure the text has been written before it is compared.
            var thread = new Thread(() => seen = 4.99f.ToString());
            thread.Start();
            thread.Join();
            Assert.Equal("4,99", seen);
            Assert.Equal("pt-BR", CultureInfo.CurrentUICulture.Name);
        }
        finally
        {
            (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (culture, ui);
            CultureInfo.CurrentCulture = current;
            CultureInfo.CurrentUICulture = current;
        }
    }
}
