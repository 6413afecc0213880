namespace Vastari.Platform;

/// <summary>
/// Another running program holds the save store of the same data folder: another copy of the game, or any
/// program; <see cref="Holder"/> names it where that can be known. The game tells the player which
/// <see cref="Folder"/> is in use and by what, and exits with <see cref="ExitCode"/>; the store stays untouched.
/// </summary>
public sealed class StoreInUseException : Exception
{
    /// <summary>The exit code of a game refused for this reason.</summary>
    public const int ExitCode = 3;

    /// <summary>Creates the exception for the data folder in use; <paramref name="holder"/> is what holds it, if known.</summary>
    public StoreInUseException(string folder, Exception inner, FileHolder? holder)
        : base(holder is null ? $"Another program holds the save store in {folder}." : $"{holder.Name} (process {holder.Pid}) holds the save store in {folder}.", inner)
    {
        Folder = folder;
        Holder = holder;
    }

    /// <summary>The data folder that is in use.</summary>
    public string Folder { get; }

    /// <summary>The process that holds the store, when it could be found.</summary>
    public FileHolder? Holder { get; }
}
