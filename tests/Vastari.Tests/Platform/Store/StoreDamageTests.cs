/*
 * Spoils a store file in eight ways and checks what the next open makes of it. PlaySomeLaunches
 * leaves a closed store whose file holds 250 coins and whose last-good copy holds 100, so the
 * number read back tells which of the two was used. Damage then changes the file, and
 * KeyValueStore.Open has to move it aside under a "broken" name, restore the copy and report one
 * problem, which StoreFolder collects from StoreEvents. The other tests take away the last-good
 * copy or the store file itself.
 */
using System.Security.Cryptography;
using Vastari.Platform;

namespace Vastari.Tests.Platform.Store;

public sealed class StoreDamageTests
{
    /// <summary>
    /// Has to match the page size of the store file, or the overwrite in Damage would miss the page
    /// header it aims at.
    /// </summary>
    private const int PageSize = 4096;

    public static TheoryData<string> Damages => new()
    {
        "garbage", "text file", "zero-length", "truncated", "cut by a few bytes", "bytes changed mid-file", "table missing", "unknown schema version",
    };

    /// <summary>
    /// The store must be closed, since the file is rewritten under it. A name added to Damages
    /// without a case here falls to the default and only changes the schema version.
    /// </summary>
    private static void Damage(string damage, string file)
    {
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "garbage":
                // The fixed seed gives the same garbage on each run.
                new Random(4).NextBytes(bytes);
                File.WriteAllBytes(file, bytes);
                break;
            case "text file":
                File.WriteAllText(file, "{\"CoinAmount\": 100}");
                break;
            case "zero-length":
                File.WriteAllBytes(file, []);
                break;
            case "truncated":
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case "cut by a few bytes":
                // The end of the last page: SQLite reads the missing bytes as zeros and its integrity check passes.
                File.WriteAllBytes(file, bytes[..^7]);
                break;
            // Integer division rounds down to a page start: 45 pages give 45 / 2 = 22, so the
            // offset is 22 * 4096 = 90112.
            case "bytes changed mid-file":
                // 64 bytes over the header of a page in the middle: the file still opens and reads.
                Array.Fill(bytes, (byte)0xA5, bytes.Length / PageSize / 2 * PageSize, 64);
                File.WriteAllBytes(file, bytes);
                break;
            case "table missing":
                // The result is still a sound SQLite database, so only a look at its tables can
                // tell that it is not a store.
                StoreFolder.Sql(file, "DROP TABLE entries; CREATE TABLE other (x)");
                break;
            default:
                StoreFolder.Sql(file, "PRAGMA user_version = 2");
                break;
        }
    }

    /// <summary>Two launches: the second, clean one leaves a last-good copy holding 100 coins; then 250 coins.</summary>
    private static void PlaySomeLaunches(StoreFolder folder)
    {
        using (var first = KeyValueStore.Open(folder.Path))
        {
            // The bulk gives the file enough pages for a cut in half or a hit in the middle to
            // matter; the accented text also checks that non-ASCII values survive the restore.
            for (var i = 0; i < 150; i++) first.SetString($"LevelLocked{i}", $"nível {i} " + new string('x', 40));
            first.SetInt("CoinAmount", 100);
        }
        using var second = KeyValueStore.Open(folder.Path);
        second.SetInt("CoinAmount", 250);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_store_is_kept_aside_untouched_the_last_good_copy_restored_and_the_player_told(string damage)
    {
        using var folder = new StoreFolder();
        PlaySomeLaunches(folder);
        Damage(damage, folder.StoreFile);
        // Taken after the damage but before the open, because the open replaces this file; the
        // kept file must match it byte for byte.
        var damagedHash = SHA256.HashData(File.ReadAllBytes(folder.StoreFile));
        var copyMade = File.GetLastWriteTimeUtc(folder.LastGood);

        using (var store = KeyValueStore.Open(folder.Path))
        {
            Assert.Equal(100, store.GetInt("CoinAmount"));
            Assert.Equal("nível 149 " + new string('x', 40), store.GetString("LevelLocked149"));
            var problem = Assert.Single(folder.Problems);
            Assert.Equal(StoreProblemKind.Damaged, problem.Kind);
            Assert.Equal(copyMade, problem.RestoredFrom);
            Assert.Equal(Texts.SaveProblems.Restored(copyMade), Texts.SaveProblems.For(problem));
            Assert.Same(problem, store.DamageFound);
            var broken = Assert.Single(folder.Broken());
            Assert.Equal(problem.SetAsidePath, broken);
            Assert.Matches(@"save\.db\.broken-\d{8}T\d{6}Z$", broken);
            Assert.Equal(damagedHash, SHA256.HashData(File.ReadAllBytes(broken)));
            store.SetInt("CoinAmount", 101);
        }
        // The trailing dash matches leftovers with a longer name, not the last-good copy itself.
        Assert.Empty(Directory.GetFiles(folder.Path, "save.db.last-good-*"));
        using (var next = KeyValueStore.Open(folder.Path))
        {
            // The restored file is an ordinary store again: it kept the 101 written above, and
            // opening it sets nothing more aside.
            Assert.Equal(101, next.GetInt("CoinAmount"));
            Assert.Null(next.DamageFound);
        }
        Assert.Single(folder.Broken());
    }

    [Fact]
    public void Without_a_last_good_copy_a_damaged_store_starts_empty_and_a_second_damage_keeps_both_copies()
    {
        using var folder = new StoreFolder();
        PlaySomeLaunches(folder);
        File.Delete(folder.LastGood);
        Damage("zero-length", folder.StoreFile);
        using (var store = KeyValueStore.Open(folder.Path)) Assert.False(store.HasKey("CoinAmount"));

        // The open above may have made a new copy; without this the second damage could be
        // restored from it.
        File.Delete(folder.LastGood);
        Damage("garbage", folder.StoreFile);
        KeyValueStore.Open(folder.Path).Dispose();
        // The names carry a time in whole seconds and both opens can fall within one second, so
        // this also checks that the second file does not replace the first.
        Assert.Equal(2, folder.Broken().Length);
        Assert.Equal(2, folder.Problems.Count);
    }

    [Fact]
    public void A_store_missing_beside_its_last_good_copy_is_restored_from_it()
    {
        // What a crash between moving the damaged file aside and restoring the copy leaves.
        using var folder = new StoreFolder();
        PlaySomeLaunches(folder);
        File.Delete(folder.StoreFile);
        using var store = KeyValueStore.Open(folder.Path);
        // The copy's 100, not the 250 that went with the deleted file.
        Assert.Equal(100, store.GetInt("CoinAmount"));
    }
}
