/*
 * Makes writes fail under an open store and checks what the player keeps. Failure comes from
 * SQLite limits set on the store's own connection, or from a small or read-only mount where the
 * machine allows one. The common rule is that a failed set stays readable in memory, that repeated
 * failures raise a single WriteFailed problem, and that a later successful write stores what was
 * pending. A failed batch is the exception: it is undone in memory and never retried. Snapshots of
 * the files show what reached the disk.
 */
using Vastari.Platform;

namespace Vastari.Tests.Platform.Store;

public sealed class StoreWriteFailureTests
{
    [Fact]
    public void On_a_full_disk_sets_fail_once_reported_stay_in_memory_and_the_next_set_with_room_stores_them_all()
    {
        using var folder = new StoreFolder();
        using var store = KeyValueStore.Open(folder.Path);
        store.SetInt("CoinAmount", 1);
        var database = store.Database!.Handle;
        var pages = database.Scalar("PRAGMA page_count");
        // Capping the file at its present size makes SQLite report a full disk as soon as a write
        // needs another page.
        database.Scalar($"PRAGMA max_page_count = {pages}");

        var collection = new string('m', 20_000);
        store.SetString("MonstersCollection", collection);
        // This small set is expected to fail along with the large one: two warnings are logged,
        // one problem is raised, and the disk still holds 1.
        store.SetInt("CoinAmount", 2);
        var problem = Assert.Single(folder.Problems);
        Assert.Equal(StoreProblemKind.WriteFailed, problem.Kind);
        Assert.Equal(Texts.SaveProblems.WriteFailed, Texts.SaveProblems.For(problem));
        Assert.Equal(2, Log.History.Count(e => e.Level == LogLevel.Warning && e.Message.StartsWith("Could not store")));
        Assert.Equal(collection, store.GetString("MonstersCollection"));
        Assert.Equal(2, store.GetInt("CoinAmount"));
        using (var onDisk = KeyValueStore.Open(folder.Snapshot()))
        {
            Assert.Equal(1, onDisk.GetInt("CoinAmount"));
            Assert.False(onDisk.HasKey("MonstersCollection"));
        }

        database.Scalar("PRAGMA max_page_count = 1000000");
        // Sets an unrelated key, so the other two values can only reach the disk by being carried
        // along with it.
        store.SetInt("GemAmount", 5);
        using var later = KeyValueStore.Open(folder.Snapshot());
        Assert.Equal(2, later.GetInt("CoinAmount"));
        Assert.Equal(collection, later.GetString("MonstersCollection"));
        Assert.Equal(5, later.GetInt("GemAmount"));
        Assert.Single(folder.Problems);
    }

    [Fact]
    public void A_batch_that_cannot_be_stored_reads_as_before_and_is_never_stored_later_while_earlier_failed_sets_still_are()
    {
        using var folder = new StoreFolder();
        using var store = KeyValueStore.Open(folder.Path);
        store.SetInt("CoinAmount", 10);
        var database = store.Database!.Handle;
        // Reads go on working while writes on this connection fail.
        database.Scalar("PRAGMA query_only = 1");
        store.SetInt("GemAmount", 5); // fails: kept for the run and retried

        var failure = store.TryBatch(() =>
        {
            store.SetInt("CoinAmount", 4);
            store.SetString("Bag", "[potion]");
        });

        Assert.NotNull(failure);
        // Back to the 10 from before the batch, not its 4, while the earlier failed GemAmount
        // stays at 5.
        Assert.Equal(10, store.GetInt("CoinAmount"));
        Assert.False(store.HasKey("Bag"));
        Assert.Equal(5, store.GetInt("GemAmount"));
        // GemAmount alone is pending here; the batch left nothing to save.
        Assert.True(store.HasUnsavedChanges);
        database.Scalar("PRAGMA query_only = 0");
        Assert.True(store.RetrySaving());
        using var later = KeyValueStore.Open(folder.Snapshot());
        Assert.Equal((10, 5, false), (later.GetInt("CoinAmount"), later.GetInt("GemAmount"), later.HasKey("Bag")));
    }

    [MountFact]
    public void On_a_really_full_disk_the_store_opens_reads_reports_failed_sets_and_stores_them_once_space_returns()
    {
        using var folder = new StoreFolder();
        // Declared after the folder and before the last store, so disposal closes that store,
        // unmounts, then deletes the folder; an open file would keep the mount busy.
        using var disk = ScratchMount.SmallDisk(folder.Path, 1024);
        using (var store = KeyValueStore.Open(folder.Path)) store.SetInt("CoinAmount", 1);
        var filler = Path.Combine(folder.Path, "filler");
        // The exception is the sign that the disk is full.
        Assert.Throws<IOException>(() => FillUp(filler));

        var full = KeyValueStore.Open(folder.Path);
        Assert.Equal(1, full.GetInt("CoinAmount"));
        // Fifty failing sets, about 100,000 characters in all, must still raise only one problem.
        for (var i = 0; i < 50; i++) full.SetString($"LevelCompleted{i}", new string('v', 2000));
        Assert.Equal(StoreProblemKind.WriteFailed, Assert.Single(folder.Problems).Kind);
        Assert.Equal(new string('v', 2000), full.GetString("LevelCompleted49"));

        File.Delete(filler);
        // One set after space returns has to store the fifty pending values as well.
        full.SetInt("CoinAmount", 2);
        full.Dispose();
        using var after = KeyValueStore.Open(folder.Path);
        Assert.Equal(2, after.GetInt("CoinAmount"));
        Assert.Equal(new string('v', 2000), after.GetString("LevelCompleted49"));
        Assert.Null(after.DamageFound);
    }

    /// <summary>
    /// Does not return: the loop ends only by the exception of a write that finds no room.
    /// </summary>
    private static void FillUp(string file)
    {
        using var stream = File.Create(file);
        var block = new byte[64 * 1024];
        while (true) stream.Write(block);
    }

    [MountFact]
    public void A_read_only_folder_still_loads_progress_and_settings_and_reports_writes_without_changing_them()
    {
        using var folder = new StoreFolder();
        var records = new SaveLoadManager(folder.Path);
        // The files have to exist and be closed before the mount, as nothing can be created under
        // it.
        using (var store = KeyValueStore.Open(folder.Path)) store.SetInt("CoinAmount", 7);
        records.Save(new TestSettings(false, true), "SoundSetting/", "sound.settings", StoreTestJson.Default.TestSettings);

        using (ScratchMount.ReadOnly(folder.Path))
        {
            using var store = KeyValueStore.Open(folder.Path);
            Assert.True(store.IsReadOnly);
            Assert.Equal(7, store.GetInt("CoinAmount"));
            store.SetInt("CoinAmount", 8);
            Assert.Equal(8, store.GetInt("CoinAmount"));
            Assert.Equal(new TestSettings(false, true), records.Load("SoundSetting/", "sound.settings", StoreTestJson.Default.TestSettings));
            Assert.False(records.Save(new TestSettings(true, true), "SoundSetting/", "sound.settings", StoreTestJson.Default.TestSettings));
            // The open reports ReadOnly and the failed set WriteFailed, in that order; the refused
            // settings save shows only in its return value.
            Assert.Equal([StoreProblemKind.ReadOnly, StoreProblemKind.WriteFailed], folder.Problems.Select(p => p.Kind));
            Assert.Equal(Texts.SaveProblems.ReadOnly, Texts.SaveProblems.For(folder.Problems[0]));
        }
        using var after = KeyValueStore.Open(folder.Path);
        // The 8 lived only in the memory of the read-only run, so the file still gives 7.
        Assert.Equal(7, after.GetInt("CoinAmount"));
        Assert.Equal(new TestSettings(false, true), records.Load("SoundSetting/", "sound.settings", StoreTestJson.Default.TestSettings));
    }
}
