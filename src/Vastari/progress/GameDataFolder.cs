namespace Vastari;

/// <summary>
/// The names that find the player's data folder. Saves already live under them, so they stay as they are
/// whatever the game is called on screen.
/// </summary>
public static class GameDataFolder
{
    /// <summary>The folder in the user's local application data.</summary>
    public const string FolderName = "Vastari";

    /// <summary>The environment variable that names the data folder when no flag does.</summary>
    public const string Variable = "VASTARI_DATA_DIR";

    /// <summary>The data folder for a <c>--data-dir</c> value (or none).</summary>
    public static string Resolve(string? flagValue) => Platform.AppPaths.Resolve(flagValue, FolderName, Variable);

    /// <summary>The user's cache folder of the game, where generated content is kept.</summary>
    public static string Cache => Platform.AppPaths.UserCacheFolder(FolderName);
}
