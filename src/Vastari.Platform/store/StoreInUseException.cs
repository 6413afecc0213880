namespace Vastari.Platform;

/// <summary>
/// Another running program holds the save store of the same data folder: another copy of the game, or the
/// program named by <see cref="Holder"/> where that can be known. The game tells the player which
/// <see cref="Folder"/> is in use and by what, and exits with <see cref="ExitCode"/>; the store stays untouched.
/// </summary>
public sealed class StoreInUseException : Exception
{
    /// <summary>The exit code of a game refused for this reason.</summary>
    public const int ExitCode = 3;

    /// <summary>Creates the exception for the data folder in use; <paramref name="holder"/> is what holds it, if known.</summary>
    public StoreInUseException(string folder, Exception inner, FileHolder? holder)
        : base(holder switch
        {
            { IsThisGame: true } => $"Another running game holds the save store in {folder}.",
            { } other => $"{other.Name} (process {other.Pid}) holds the save store in {folder}.",
            _ => $"Another program holds the save store in {folder}.",
        }, inner)
    {
        Folder = folder;
        Holder = holder;
    }

    /// <summary>The data folder that is in use.</summary>
    public string Folder { get; }

    /// <summary>The process that holds the store, when it could be found.</summary>
    public FileHolder? Holder { get; }
}
