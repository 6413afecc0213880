/*
 * Puts something other than a plain file at the store's path and opens the folder. A link to a
 * real store must behave as that store: reads and writes go to the target and the link stays a
 * link. A folder, a dangling link or a link to a folder must raise StoreUnusableException with the
 * matching reason, before anything is created, moved or reported.
 */
using Vastari.Platform;

namespace Vastari.Tests.Platform.Store;

/// <summary>What sits at the data folder's "save.db": a link to the real file is followed; a folder or a link to nothing is refused untouched.</summary>
public sealed class StorePathTests
{
    [Fact]
    public void A_store_file_that_is_a_link_is_read_and_written_through_it_and_nothing_is_taken_for_damage()
    {
        using var real = new StoreFolder();
        using (var store = KeyValueStore.Open(real.Path)) store.SetInt("CoinAmount", 100_000);
        // This second open leaves a last-good copy with 100,000 while the file goes on to 99,940,
        // so the two can be told apart below.
        using (var store = KeyValueStore.Open(real.Path)) store.SetInt("CoinAmount", 99_940);
        using var folder = new StoreFolder();
        File.CreateSymbolicLink(folder.StoreFile, real.StoreFile);
        // The data folder's last-good copy is older than what the link leads to: restoring it would lose play.
        File.Copy(real.LastGood, folder.LastGood);

        using (var store = KeyValueStore.Open(folder.Path))
        {
            Assert.Equal(99_940, store.GetInt("CoinAmount"));
            Assert.Null(store.DamageFound);
            store.SetInt("CoinAmount", 99_000);
        }

        Assert.Empty(folder.Problems);
        Assert.Empty(folder.Broken());
        Assert.Empty(real.Broken());
        // Still a link: saving by replacing the path with a new file would have cut it off from
        // the real store.
        Assert.Equal(real.StoreFile, new FileInfo(folder.StoreFile).LinkTarget);
        // Opened by its real folder, to show that the 99,000 went through the link and not into a
        // file beside it.
        using var again = KeyValueStore.Open(real.Path);
        Assert.Equal(99_000, again.GetInt("CoinAmount"));
    }

    [Theory]
    [InlineData("folder", StoreUnusableReason.Folder)]
    [InlineData("link to nothing", StoreUnusableReason.LinkToNothing)]
    [InlineData("link to a folder", StoreUnusableReason.LinkToFolder)]
    public void A_store_path_that_holds_no_file_is_refused_and_nothing_in_the_folder_changes(string what, StoreUnusableReason reason)
    {
        using var folder = new StoreFolder();
        var elsewhere = Path.Combine(folder.Path, "elsewhere");
        switch (what)
        {
            case "folder":
                Directory.CreateDirectory(folder.StoreFile);
                // Gives the folder content, so that moving or emptying it would show in the
                // listing.
                File.WriteAllText(Path.Combine(folder.StoreFile, "inside"), "kept");
                break;
            case "link to nothing":
                // Nothing is created at the target, which leaves the link dangling.
                File.CreateSymbolicLink(folder.StoreFile, elsewhere);
                break;
            default:
                Directory.CreateDirectory(elsewhere);
                File.CreateSymbolicLink(folder.StoreFile, elsewhere);
                break;
        }
        // Has to be listed before the open; comparing it afterwards also catches a lock file or
        // journal left behind by the refused open.
        var before = Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories).Order().ToList();

        var refused = Assert.Throws<StoreUnusableException>(() => KeyValueStore.Open(folder.Path));

        Assert.Equal(reason, refused.Reason);
        Assert.Equal(folder.StoreFile, refused.StorePath);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories).Order());
        Assert.Empty(folder.Problems);
    }
}
