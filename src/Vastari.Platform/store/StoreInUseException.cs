namespace Vastari.Platform;

/// <summary>
/// Another running game holds the save store of the same data folder. The game tells the player which
/// <see cref="Folder"/> is in use and exits with <see cref="ExitCode"/>; the other game keeps its store untouched.
/// </summary>
public sealed class StoreInUseException : Exception
{
    /// <summary>The exit code of a game refused for this reason.</summary>
    public const int ExitCode = 3;

    /// <summary>Creates the exception for the data folder in use.</summary>
    public StoreInUseException(string folder, Exception inner)
        : base($"Another running game holds the save store in {folder}.", inner)
    {
        Folder = folder;
    }

    /// <summary>The data folder that is in use.</summary>
    public string Folder { get; }
}
