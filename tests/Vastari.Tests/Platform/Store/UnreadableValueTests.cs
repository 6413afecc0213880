using System.Text;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Store;

/// <summary>A stored value the game cannot read survives its replacement as a copy aside, and keeps the last-good copy from being refreshed.</summary>
public sealed class UnreadableValueTests
{
    // One character changed inside a record: a JSON typo that SQLite's integrity check cannot see.
    private const string Damaged = "[{\"baseID\":0,\"_level\":2O}]";

    /// <summary>A clean launch leaving a last-good copy with 100 coins, then a second one changing the coins to 250.</summary>
    private static void Play(StoreFolder folder)
    {
        using (var first = KeyValueStore.Open(folder.Path))
        {
            first.SetInt("CoinAmount", 100);
            first.SetString("Collection", "[]");
        }
        using var second = KeyValueStore.Open(folder.Path);
        second.SetInt("CoinAmount", 250);
    }

    private static string[] Copies(StoreFolder folder) => Directory.GetFiles(folder.Path, "save.db.unreadable-*");

    private static int LastGoodCoins(StoreFolder folder)
    {
        using var copy = KeyValueStore.Open(folder.Snapshot(folder.LastGood));
        return copy.GetInt("CoinAmount");
    }

    [Fact]
    public void A_value_reported_unreadable_is_copied_aside_at_once_replaced_only_after_and_the_copy_is_reused_for_the_same_bytes()
    {
        using var folder = new StoreFolder();
        Play(folder);
        StoreFolder.Sql(folder.StoreFile, $"UPDATE entries SET kind = 'string', value = '{Damaged}' WHERE key = 'Collection'");

        using (var store = KeyValueStore.Open(folder.Path))
        {
            store.ReportUnreadable("Collection", "does not match a list");
            var problem = Assert.Single(folder.Problems);
            Assert.Equal(StoreProblemKind.Unreadable, problem.Kind);
            Assert.Equal("Collection", problem.Key);
            Assert.Equal(Assert.Single(Copies(folder)), problem.SetAsidePath);
            Assert.Matches(@"save\.db\.unreadable-Collection-\d{8}T\d{6}Z$", problem.SetAsidePath);
            Assert.Equal(Damaged, File.ReadAllText(problem.SetAsidePath!, Encoding.UTF8));
            store.SetString("Collection", "[]");
        }
        Assert.Equal(Damaged, File.ReadAllText(Assert.Single(Copies(folder))));

        StoreFolder.Sql(folder.StoreFile, $"UPDATE entries SET value = '{Damaged}' WHERE key = 'Collection'");
        using (var again = KeyValueStore.Open(folder.Path)) again.ReportUnreadable("Collection", "does not match a list");
        Assert.Single(Copies(folder));
        Assert.Equal(folder.Problems[0].SetAsidePath, folder.Problems[1].SetAsidePath);
    }

    [Theory]
    [InlineData("reported by its reader")]
    [InlineData("not what its kind says")]
    public void A_run_that_found_an_unreadable_value_leaves_the_last_good_copy_as_it_was(string how)
    {
        using var folder = new StoreFolder();
        Play(folder);
        Assert.Equal(100, LastGoodCoins(folder));
        // A kind column saying JSON over text that is no JSON is found at open, without any reader.
        var kind = how == "reported by its reader" ? "string" : "json";
        StoreFolder.Sql(folder.StoreFile, $"UPDATE entries SET kind = '{kind}', value = '{Damaged}' WHERE key = 'Collection'");

        using (var store = KeyValueStore.Open(folder.Path))
        {
            if (kind == "string") store.ReportUnreadable("Collection", "does not match a list");
            store.SetInt("CoinAmount", 300);
            store.SetString("Collection", "[1]");
        }

        Assert.Equal(100, LastGoodCoins(folder));
        // Replaced without a reader's report: kept aside all the same, and the player told.
        Assert.Equal(Damaged, File.ReadAllText(Assert.Single(Copies(folder))));
        Assert.Equal("Collection", Assert.Single(folder.Problems).Key);
        using var next = KeyValueStore.Open(folder.Path);
        Assert.Equal("[1]", next.GetString("Collection"));
    }

    [Fact]
    public void A_key_with_path_characters_names_a_copy_inside_the_data_folder()
    {
        using var folder = new StoreFolder();
        Play(folder);
        StoreFolder.Sql(folder.StoreFile, "INSERT INTO entries (key, kind, value) VALUES ('../../x/y', 'json', '{')");

        using (var store = KeyValueStore.Open(folder.Path)) store.DeleteKey("../../x/y");

        var copy = Assert.Single(Copies(folder));
        Assert.Matches(@"save\.db\.unreadable-______x_y-\d{8}T\d{6}Z$", copy);
        Assert.Equal("{", File.ReadAllText(copy));
    }
}
