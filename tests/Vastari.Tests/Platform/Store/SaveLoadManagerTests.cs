/*
 * Checks how SaveLoadManager keeps a JSON record in a file under its data folder: the round trip,
 * leftovers of a cut save, damaged content, and names that point elsewhere. The tests drive it
 * through Save, Load, Exists and Delete, then look at the files directly and at the problems
 * StoreFolder collected. StoreFolder subscribes to a static event in its constructor, so it has to
 * exist before the manager acts; disposing it unsubscribes and deletes the files.
 */
using Vastari.Platform;

namespace Vastari.Tests.Platform.Store;

public sealed class SaveLoadManagerTests
{
    private const string Folder = "SoundSetting/";
    /// <summary>
    /// Hides System.IO.File within this class, which is why the file calls below are written with
    /// their full namespace.
    /// </summary>
    private const string File = "sound.settings";

    /// <summary>
    /// The fixed seed gives the same bytes on each run, so a failure can be repeated.
    /// </summary>
    private static byte[] Garbage()
    {
        var bytes = new byte[64];
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Builds the path without the manager, so the tests can check where it really writes. The
    /// literal has to stay in step with the Folder constant.
    /// </summary>
    private static string SettingsPath(StoreFolder folder) => Path.Combine(folder.Path, "SoundSetting", File);

    [Fact]
    public void A_record_round_trips_is_replaced_whole_and_can_be_deleted()
    {
        using var folder = new StoreFolder();
        var manager = new SaveLoadManager(folder.Path);
        // A record that was never saved reads as null and, by the last assertion, is not a problem
        // to report.
        Assert.Null(manager.Load(Folder, File, StoreTestJson.Default.TestSettings));
        Assert.True(manager.Save(new TestSettings(true, false), Folder, File, StoreTestJson.Default.TestSettings));
        Assert.True(manager.Save(new TestSettings(false, true), Folder, File, StoreTestJson.Default.TestSettings));

        Assert.Equal(new TestSettings(false, true), manager.Load(Folder, File, StoreTestJson.Default.TestSettings));
        // Listing the whole folder also proves that neither save left a temporary file beside the
        // record.
        Assert.Equal([File], Directory.GetFiles(Path.GetDirectoryName(SettingsPath(folder))!).Select(Path.GetFileName));
        Assert.True(manager.Delete(Folder, File));
        Assert.False(manager.Exists(Folder, File));
        // Deleting from a folder that does not exist counts as success: the result says the record
        // is gone, not that something was removed.
        Assert.True(manager.Delete("Nowhere/", File));
        Assert.Empty(folder.Problems);
    }

    [Theory]
    [InlineData("stray temporary beside the record", true)]
    [InlineData("stray temporary alone", false)]
    public void A_stray_temporary_file_from_a_cut_save_is_ignored_and_removed(string _, bool recordExists)
    {
        using var folder = new StoreFolder();
        var manager = new SaveLoadManager(folder.Path);
        if (recordExists) manager.Save(new TestSettings(false, false), Folder, File, StoreTestJson.Default.TestSettings);
        // Needed for the case without a record, where no Save has made the folder; it does nothing
        // when the folder exists.
        Directory.CreateDirectory(Path.GetDirectoryName(SettingsPath(folder))!);
        // JSON cut in the middle of a value, as a save interrupted while writing would leave it.
        // If Load took this file for the record, parsing would fail and a problem would be
        // reported.
        System.IO.File.WriteAllText(SettingsPath(folder) + ".tmp", "{\"MusicOn\": tr");

        var loaded = manager.Load(Folder, File, StoreTestJson.Default.TestSettings);
        Assert.Equal(recordExists ? new TestSettings(false, false) : null, loaded);
        Assert.False(System.IO.File.Exists(SettingsPath(folder) + ".tmp"));
        Assert.Empty(folder.Problems);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("zero-length")]
    [InlineData("truncated")]
    [InlineData("bytes changed mid-file")]
    [InlineData("wrong schema")]
    [InlineData("null")]
    public void A_damaged_record_file_is_kept_aside_reported_and_reads_as_no_record(string damage)
    {
        using var folder = new StoreFolder();
        var manager = new SaveLoadManager(folder.Path);
        manager.Save(new TestSettings(true, true), Folder, File, StoreTestJson.Default.TestSettings);
        var path = SettingsPath(folder);
        var good = System.IO.File.ReadAllBytes(path);
        // The cases fail at different stages. The mid-file change swaps bytes 8 to 10 for three
        // that cannot occur in UTF-8 and keeps the length; the wrong schema is sound JSON with a
        // string and a number in place of booleans; "null" parses without an error but yields no
        // object, so catching parse exceptions alone would miss it.
        byte[] bad = damage switch
        {
            "garbage" => Garbage(),
            "zero-length" => [],
            "truncated" => good[..(good.Length / 2)],
            "bytes changed mid-file" => [.. good[..8], 0xFF, 0xFE, 0xFD, .. good[11..]],
            "wrong schema" => "{\"MusicOn\": \"sim\", \"SfxOn\": 1}"u8.ToArray(),
            _ => "null"u8.ToArray(),
        };
        System.IO.File.WriteAllBytes(path, bad);

        Assert.Null(manager.Load(Folder, File, StoreTestJson.Default.TestSettings));
        var problem = Assert.Single(folder.Problems);
        Assert.Equal(StoreProblemKind.Damaged, problem.Kind);
        var broken = Assert.Single(folder.Broken());
        Assert.Equal(problem.SetAsidePath, broken);
        Assert.Equal(bad, System.IO.File.ReadAllBytes(broken));
        // The damaged file was moved, not copied, so its old name is free and the next save starts
        // a fresh record.
        Assert.False(manager.Exists(Folder, File));
        Assert.True(manager.Save(new TestSettings(false, false), Folder, File, StoreTestJson.Default.TestSettings));
        Assert.Equal(new TestSettings(false, false), manager.Load(Folder, File, StoreTestJson.Default.TestSettings));
    }

    /// <summary>
    /// Covers absolute paths, parent steps, drive and share forms, separators inside the file name,
    /// and an empty name. Backslash forms must be refused on Linux too, where they would otherwise
    /// be ordinary characters in a name.
    /// </summary>
    [Theory]
    [InlineData("/abs", "x")]
    [InlineData("/", "etc")]
    [InlineData("..", "x")]
    [InlineData("../", "x")]
    [InlineData("SoundSetting/../..", "x")]
    [InlineData("a\\..\\..", "x")]
    [InlineData("\\\\server\\share", "x")]
    [InlineData("C:", "x")]
    [InlineData("C:\\Windows", "x")]
    [InlineData("./", "x")]
    [InlineData("", "../x")]
    [InlineData("", "..")]
    [InlineData("", ".")]
    [InlineData("", "")]
    [InlineData("a", "b/c")]
    [InlineData("a", "b\\c")]
    [InlineData("a", "x\0y")]
    public void Names_that_could_leave_the_data_folder_are_refused_and_nothing_is_written(string folderName, string fileName)
    {
        using var folder = new StoreFolder();
        // The data folder sits one level below the test folder, so a name that climbs one step
        // would leave something the final listing sees. That listing must be empty, so a refused
        // call may not even create "data".
        var manager = new SaveLoadManager(Path.Combine(folder.Path, "data"));
        Assert.Throws<ArgumentException>(() => manager.Save(new TestSettings(true, true), folderName, fileName, StoreTestJson.Default.TestSettings));
        Assert.Throws<ArgumentException>(() => manager.Load(folderName, fileName, StoreTestJson.Default.TestSettings));
        Assert.Throws<ArgumentException>(() => manager.Delete(folderName, fileName));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    /// <summary>
    /// The counterpart of the refusals: doubled and trailing slashes collapse, an empty folder name
    /// means the data folder itself, and two dots inside a longer name are not a parent step.
    /// </summary>
    [Theory]
    [InlineData("SoundSetting/", "sound.settings", "SoundSetting/sound.settings")]
    [InlineData("", "top.json", "top.json")]
    [InlineData("a//b/", "c..d", "a/b/c..d")]
    public void Plain_relative_names_land_under_the_data_folder(string folderName, string fileName, string expected)
    {
        using var folder = new StoreFolder();
        var manager = new SaveLoadManager(folder.Path);
        Assert.True(manager.Save(new TestSettings(true, true), folderName, fileName, StoreTestJson.Default.TestSettings));
        Assert.True(System.IO.File.Exists(Path.Combine(folder.Path, expected)));
    }
}
