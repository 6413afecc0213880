/*
 * Checks the key-value store on real files: what it returns in the same run, after reopening, and
 * when an entry cannot be read as the type asked for. Each test works in its own StoreFolder,
 * which supplies the path and collects the problems reported to the player. WriteEveryType and
 * AssertEveryType form a pair that must be kept in step, since the round-trip tests write with one
 * and check with the other, often through a second store. Some tests go past the store and use SQL
 * or OnDisk to plant or inspect what the file holds.
 */
using Vastari.Platform;

namespace Vastari.Tests.Platform.Store;

public sealed class KeyValueStoreTests
{
    /// <summary>
    /// Compared with records read back from JSON, so TestMonster needs equality by value.
    /// </summary>
    private static readonly List<TestMonster> _party = [new(0, 5, false, 1f), new(3, 12, true, 0.5f)];

    /// <summary>
    /// The values sit at the edges: both ends of int, the smallest positive float, text with an
    /// accent and an emoji, and an empty string.
    /// </summary>
    private static void WriteEveryType(KeyValueStore store)
    {
        store.SetInt("CoinAmount", int.MinValue);
        store.SetInt("GemAmount", int.MaxValue);
        store.SetFloat("MusicVolume", 0.3f);
        store.SetFloat("Tiny", float.Epsilon);
        store.SetBool("TutorialCompleted", true);
        store.SetBool("StartTutorial", false);
        store.SetString("Name", "Dragão de fogo 🐉");
        store.SetString("Empty", "");
        store.SetRecord("FavoriteMonster", _party[1], StoreTestJson.Default.TestMonster);
        store.SetRecord("MonstersParty", _party, StoreTestJson.Default.ListTestMonster);
    }

    private static void AssertEveryType(KeyValueStore store)
    {
        Assert.Equal(int.MinValue, store.GetInt("CoinAmount"));
        Assert.Equal(int.MaxValue, store.GetInt("GemAmount"));
        Assert.Equal(0.3f, store.GetFloat("MusicVolume"));
        Assert.Equal(float.Epsilon, store.GetFloat("Tiny"));
        Assert.True(store.GetBool("TutorialCompleted"));
        // The default is the opposite of the stored value, so a lost entry cannot pass for a
        // stored false. The empty string below is read with a default for the same reason.
        Assert.False(store.GetBool("StartTutorial", true));
        Assert.Equal("Dragão de fogo 🐉", store.GetString("Name"));
        Assert.Equal("", store.GetString("Empty", "default"));
        Assert.Equal(_party[1], store.GetRecord("FavoriteMonster", StoreTestJson.Default.TestMonster));
        Assert.Equal(_party, store.GetRecord("MonstersParty", StoreTestJson.Default.ListTestMonster));
    }

    [Fact]
    public void Every_type_round_trips_in_the_run_and_after_reopening()
    {
        using var folder = new StoreFolder();
        using (var store = KeyValueStore.Open(folder.Path))
        {
            WriteEveryType(store);
            AssertEveryType(store);
        }
        using (var reopened = KeyValueStore.Open(folder.Path))
        {
            // The first store has been disposed by now, so these values can only come from the
            // file.
            AssertEveryType(reopened);
            Assert.Null(reopened.DamageFound);
        }
        Assert.Empty(folder.Problems);
    }

    [Fact]
    public void Each_set_is_on_disk_for_a_fresh_reader_as_soon_as_it_returns()
    {
        using var folder = new StoreFolder();
        using var store = KeyValueStore.Open(folder.Path);
        WriteEveryType(store);
        // The writing store is still open when the snapshot is read, which shows that a set does
        // not wait for Dispose to reach the disk. A new snapshot is taken after the later changes,
        // as the first would not contain them.
        using (var reader = KeyValueStore.Open(folder.Snapshot())) AssertEveryType(reader);

        store.SetInt("CoinAmount", 41);
        store.DeleteKey("Name");
        using (var reader = KeyValueStore.Open(folder.Snapshot()))
        {
            Assert.Equal(41, reader.GetInt("CoinAmount"));
            Assert.False(reader.HasKey("Name"));
        }
    }

    [Fact]
    public void Missing_and_deleted_keys_read_as_the_default_without_a_warning()
    {
        using var folder = new StoreFolder();
        using var store = KeyValueStore.Open(folder.Path);
        store.SetInt("EggAmount", 2);
        store.DeleteKey("EggAmount");
        // Deleting a key that was never set must pass quietly.
        store.DeleteKey("NeverSet");
        // Cleared after the setup so that only the reads below are judged.
        Log.ClearHistory();

        Assert.False(store.HasKey("EggAmount"));
        Assert.Equal(9, store.GetInt("EggAmount", 9));
        Assert.Null(store.GetRecord("MonstersCollection", StoreTestJson.Default.ListTestMonster));
        Assert.DoesNotContain(Log.History, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Each row plants a kind and a value as SQL literals and names the read to try. Some rows have
    /// the wrong kind, others the right kind with a value that does not fit: 1099511627776 is 2 to
    /// the power 40, too large for an int, and 7.0 is a proper float outside the 0 to 1 allowed for
    /// a volume.
    /// </summary>
    [Theory]
    [InlineData("text read as int", "'string'", "'abc'", "int")]
    [InlineData("int beyond 32 bits", "'int'", "1099511627776", "int")]
    [InlineData("NaN volume (SQLite keeps it as NULL)", "'float'", "NULL", "volume")]
    [InlineData("volume of 7", "'float'", "7.0", "volume")]
    [InlineData("float stored as text", "'float'", "'0.5'", "volume")]
    [InlineData("bool of 2", "'bool'", "2", "bool")]
    [InlineData("int read as string", "'int'", "3", "string")]
    [InlineData("record that no longer matches its type", "'json'", "'{\"baseID\":\"fire\"}'", "record")]
    [InlineData("record that is not JSON", "'json'", "'{baseID:'", "record")]
    [InlineData("kind this version does not know", "'monster'", "1", "int")]
    public void A_wrong_type_reads_as_the_default_tells_the_player_once_and_stays_stored(string _, string kind, string value, string read)
    {
        using var folder = new StoreFolder();
        // Opening and closing once creates the entries table, which the INSERT needs.
        KeyValueStore.Open(folder.Path).Dispose();
        StoreFolder.Sql(folder.StoreFile, $"INSERT INTO entries VALUES ('Planted', {kind}, {value})");
        // SQLite's quote keeps the type visible, so text '1' and number 1 differ. It also turns
        // NULL into the word NULL; joined directly, a NULL value would make the whole result NULL
        // and hide the kind.
        var before = StoreFolder.Sql(folder.StoreFile, "SELECT quote(kind) || quote(value) FROM entries WHERE key = 'Planted'");

        using (var store = KeyValueStore.Open(folder.Path))
        {
            Log.ClearHistory();
            object? got = read switch
            {
                "int" => store.GetInt("Planted", 5),
                "volume" => store.GetFloat("Planted", 0.3f, 0f, 1f),
                "bool" => store.GetBool("Planted", true),
                "string" => store.GetString("Planted", "fallback"),
                _ => store.GetRecord("Planted", StoreTestJson.Default.TestMonster, _party[0]),
            };
            object expected = read switch { "int" => 5, "volume" => 0.3f, "bool" => true, "string" => "fallback", _ => _party[0] };
            Assert.Equal(expected, got);
            // An unreadable entry still counts as present; only its reading falls back to the
            // default.
            Assert.True(store.HasKey("Planted"));
            Assert.Contains(Log.History, e => e.Level >= LogLevel.Warning && e.Message.Contains("\"Planted\""));
        }
        // Read once the store is closed, so a rewrite or deletion during the read or on closing
        // would show.
        Assert.Equal(before, StoreFolder.Sql(folder.StoreFile, "SELECT quote(kind) || quote(value) FROM entries WHERE key = 'Planted'"));
        // Exactly one problem may be reported, and it carries the key and the path of the copy
        // from which the player's message is built.
        var told = Assert.Single(folder.Problems);
        Assert.Equal((StoreProblemKind.Unreadable, "Planted"), (told.Kind, told.Key));
        Assert.True(File.Exists(told.SetAsidePath), "the stored bytes are copied aside");
        Assert.Equal(Texts.SaveProblems.UnreadableKept("Planted", told.SetAsidePath), Texts.SaveProblems.For(told));
    }

    [Fact]
    public void A_float_in_range_reads_back_and_non_finite_floats_are_refused_keeping_the_old_value()
    {
        using var folder = new StoreFolder();
        using var store = KeyValueStore.Open(folder.Path);
        store.SetFloat("SFXVolume", 1f);
        // Refusing means that the set returns without throwing and leaves the 1 in place.
        store.SetFloat("SFXVolume", float.NaN);
        store.SetFloat("SFXVolume", float.PositiveInfinity);
        Assert.Equal(1f, store.GetFloat("SFXVolume", 0.5f, 0f, 1f));
        Assert.Contains(Log.History, e => e.Level == LogLevel.Warning && e.Message.Contains("\"SFXVolume\""));
    }

    [Fact]
    public void Current_is_opened_by_the_host_and_closed_again()
    {
        using var folder = new StoreFolder();
        // Current is static, so this holds only if no other test has left a current store open.
        Assert.Throws<InvalidOperationException>(() => KeyValueStore.Current);
        var store = KeyValueStore.OpenCurrent(folder.Path);
        Assert.Same(store, KeyValueStore.Current);
        KeyValueStore.Current.SetInt("CoinAmount", 10);
        KeyValueStore.CloseCurrent();
        Assert.Throws<InvalidOperationException>(() => KeyValueStore.Current);
        // Reopening the same folder shows that the value set through Current outlived
        // CloseCurrent.
        using var reopened = KeyValueStore.Open(folder.Path);
        Assert.Equal(10, reopened.GetInt("CoinAmount"));
    }

    [Fact]
    public void Sets_in_a_batch_reach_the_file_together_when_the_outermost_batch_ends()
    {
        using var folder = new StoreFolder();
        using var store = KeyValueStore.Open(folder.Path);
        store.SetInt("CoinAmount", 1);
        // Taken from the file and not from the store, to tell what is saved from what the store
        // merely answers.
        var before = OnDisk.Values(folder.StoreFile);

        using (store.Batch())
        {
            store.SetInt("CoinAmount", 2);
            // This inner batch ends at once. The file must still be unchanged afterwards, because
            // only the end of the outer batch writes.
            using (store.Batch()) store.SetRecord("FavoriteMonster", _party[0], StoreTestJson.Default.TestMonster);
            store.DeleteKey("Nothing");
            // Reads inside a batch already see its sets, although the file still holds 1.
            Assert.Equal(2, store.GetInt("CoinAmount"));
            Assert.True(store.InBatch);
            Assert.Equal(before, OnDisk.Values(folder.StoreFile));
        }

        Assert.False(store.InBatch);
        var after = OnDisk.Values(folder.StoreFile);
        Assert.Equal("int 2", after["CoinAmount"]);
        Assert.StartsWith("json {", after["FavoriteMonster"]);
    }
}
