using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Store;

/// <summary>
/// A journal ("save.db-wal") left beside the store at open: from a crash of this store, from another save,
/// or from another database. Its commits may be applied, but the files as they were before are kept first.
/// </summary>
public sealed class LeftoverJournalTests
{
    /// <summary>A clean launch with 100 coins (so the last-good copy holds 100), then a journal of <paramref name="source"/> left beside it.</summary>
    private static void LeaveJournal(StoreFolder folder, string source)
    {
        using (var first = KeyValueStore.Open(folder.Path))
        {
            for (var i = 0; i < 40; i++) first.SetString($"LevelLocked{i}", new string('x', 200));
            first.SetInt("CoinAmount", 100);
        }
        KeyValueStore.Open(folder.Path).Dispose();
        using var other = new StoreFolder();
        switch (source)
        {
            case "this store's crash":
                var crashed = Crash(folder, 150);
                File.Copy(Path.Combine(crashed, KeyValueStore.FileName), folder.StoreFile, overwrite: true);
                File.Copy(Path.Combine(crashed, KeyValueStore.FileName + "-wal"), folder.StoreFile + "-wal");
                break;
            case "another save":
                File.Copy(Path.Combine(Crash(other, 777777), KeyValueStore.FileName + "-wal"), folder.StoreFile + "-wal");
                break;
            default:
                File.Copy(ForeignJournal(other), folder.StoreFile + "-wal");
                break;
        }
    }

    // The files of a store killed right after setting the coins: copied while it is still open.
    private static string Crash(StoreFolder folder, int coins)
    {
        using var store = KeyValueStore.Open(folder.Path);
        store.SetInt("CoinAmount", coins);
        return folder.Snapshot();
    }

    // The journal of a database of another program, with another table over the same pages.
    private static string ForeignJournal(StoreFolder folder)
    {
        var file = Path.Combine(folder.Path, "other.db");
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        StoreFolder.Scalar(connection, "PRAGMA journal_mode=WAL; PRAGMA wal_autocheckpoint=0; CREATE TABLE notes (n); " +
                                       "WITH RECURSIVE c(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM c WHERE i < 300) INSERT INTO notes SELECT randomblob(100) FROM c;");
        var copy = Path.Combine(folder.Path, "other.db-wal.copy");
        File.Copy(file + "-wal", copy);
        return copy;
    }

    [Theory]
    [InlineData("this store's crash", 150)]
    [InlineData("another save", 777777)]
    public void A_journal_that_applies_is_applied_after_the_files_are_kept_and_the_verified_result_becomes_the_last_good_copy(string source, int coins)
    {
        using var folder = new StoreFolder();
        LeaveJournal(folder, source);
        var originals = Hashes(folder.StoreFile);

        using (var store = KeyValueStore.Open(folder.Path))
        {
            Assert.Equal(coins, store.GetInt("CoinAmount"));
            Assert.Null(store.DamageFound);
            store.SetInt("CoinAmount", coins + 1);
        }

        Assert.Equal(originals, Hashes(folder.StoreFile + ".before-recovery"));
        // The copy is of the recovered file as opened, before this run's change.
        using (var copy = KeyValueStore.Open(folder.Snapshot(folder.LastGood))) Assert.Equal(coins, copy.GetInt("CoinAmount"));
        Assert.Empty(folder.Problems);
    }

    [Fact]
    public void A_journal_of_another_database_leaves_the_kept_files_untouched_is_reported_and_the_last_good_copy_is_restored()
    {
        using var folder = new StoreFolder();
        LeaveJournal(folder, "another database");
        var originals = Hashes(folder.StoreFile);

        using (var store = KeyValueStore.Open(folder.Path))
        {
            Assert.Equal(100, store.GetInt("CoinAmount"));
            var problem = Assert.Single(folder.Problems);
            Assert.Equal(StoreProblemKind.Damaged, problem.Kind);
            Assert.NotNull(problem.RestoredFrom);
            var kept = Assert.Single(Directory.GetFiles(folder.Path, "save.db.before-recovery.broken-*"), f => !f.EndsWith("-wal"));
            Assert.Contains(kept, problem.Detail);
            Assert.Equal(originals, Hashes(kept));
        }
        Assert.False(File.Exists(folder.StoreFile + ".before-recovery"), "a later recovery cannot overwrite the kept pair");
    }

    private static (string, string) Hashes(string file) =>
        (Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))), Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file + "-wal"))));
}
