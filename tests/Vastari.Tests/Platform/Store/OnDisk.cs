using Vastari.Platform;

namespace Vastari.Tests.Platform.Store;

/// <summary>What a crash at this moment would leave of a store that is still open: its file and journal copied and read back.</summary>
internal static class OnDisk
{
    /// <summary>Every value the files of <paramref name="storeFile"/> hold right now, as text.</summary>
    public static SortedDictionary<string, string> Values(string storeFile)
    {
        var copy = Directory.CreateTempSubdirectory("vastari-on-disk-").FullName;
        try
        {
            foreach (var suffix in new[] { "", "-wal" })
                if (File.Exists(storeFile + suffix)) File.Copy(storeFile + suffix, Path.Combine(copy, KeyValueStore.FileName + suffix));
            using var store = KeyValueStore.Open(copy);
            return store.ValuesAsText();
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
