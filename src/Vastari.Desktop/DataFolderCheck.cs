using Vastari.Platform;

namespace Vastari.Desktop;

/// <summary>Makes sure the data folder is a folder that exists or can be made, with room for the save store, before anything is written into it.</summary>
internal static class DataFolderCheck
{
    /// <summary>Creates <paramref name="folder"/> if missing; returns why it cannot be used, or null.</summary>
    public static string? Problem(string folder)
    {
        if (File.Exists(folder)) return $"The data folder '{folder}' is a file, not a folder; choose another with --data-dir DIR.";
        try
        {
            Directory.CreateDirectory(folder);
            KeyValueStore.StoreFileIn(folder);
            return null;
        }
        catch (StoreUnusableException e)
        {
            return Texts.Launch.StoreUnusable(e.StorePath, e.Reason);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"The data folder '{folder}' cannot be created ({e.Message}); choose another with --data-dir DIR.";
        }
    }
}
