namespace Vastari.Platform;

/// <summary>
/// Where the game keeps its files: the data folder (a flag, else the game's environment variable, else the
/// user's local application data folder + the game's folder name) and a temporary cache folder inside it, and the
/// user's cache folder for what the game can always make again.
/// </summary>
public static class AppPaths
{
    private const string FallbackFolderName = "Game";
    private const string FallbackVariable = "GAME_DATA_DIR";

    private static string? _dataFolder;

    /// <summary>The data folder; set by <see cref="UseDataFolder"/>, else resolved on first use under neutral names.</summary>
    public static string DataFolder => _dataFolder ??= Resolve(null, FallbackFolderName, FallbackVariable);

    /// <summary>A folder for throw-away files (photos to share, captures).</summary>
    public static string TemporaryCacheFolder => Path.Combine(DataFolder, "cache");

    /// <summary>
    /// The user's cache folder for the game, for files that can always be made again (so backups and roaming may skip
    /// them): <c>XDG_CACHE_HOME</c> (when absolute, as the base directory rules ask), else ~/.cache, +
    /// <paramref name="folderName"/>; on Windows the local application data folder + <paramref name="folderName"/>\Cache.
    /// </summary>
    public static string UserCacheFolder(string folderName)
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), folderName, "Cache");
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(root, folderName);
    }

    /// <summary>
    /// Picks the data folder from an explicit flag value, else <paramref name="environmentVariable"/>, else
    /// <paramref name="folderName"/> in the user profile.
    /// </summary>
    public static string Resolve(string? flagValue, string folderName, string environmentVariable)
    {
        if (!string.IsNullOrWhiteSpace(flagValue)) return Path.GetFullPath(flagValue);
        var fromEnv = Environment.GetEnvironmentVariable(environmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv)) return Path.GetFullPath(fromEnv);
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(local))
            local = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(local, folderName);
    }

    /// <summary>Fixes the data folder for this run (from the flag, or a test's own folder) and creates it.</summary>
    public static void UseDataFolder(string folder)
    {
        _dataFolder = Path.GetFullPath(folder);
        Directory.CreateDirectory(_dataFolder);
    }

    /// <summary>Writes bytes to a file under the data or cache folder, creating its folder.</summary>
    public static void WriteAllBytes(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes);
    }
}
