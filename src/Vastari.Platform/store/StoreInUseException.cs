namespace Vastari.Platform;

/// <summary>
/// Another running program holds the save store of the same data folder: another copy of the game, or a
/// program named by <see cref="Holder"/> where that can be known. The program shows
/// <see cref="Exception.Message"/> to the player and exits with <see cref="ExitCode"/>; the store stays untouched.
/// </summary>
public sealed class StoreInUseException : Exception
{
    /// <summary>The exit code of a game refused for this reason.</summary>
    public const int ExitCode = 3;

    /// <summary>Creates the exception for the data folder in use; <paramref name="holder"/> is what holds it, if known.</summary>
    public StoreInUseException(string folder, Exception inner, FileHolder? holder)
        : base(Text(folder, holder), inner)
    {
        Folder = folder;
        Holder = holder;
    }

    /// <summary>The data folder that is in use.</summary>
    public string Folder { get; }

    /// <summary>The process that holds the store, when it could be found.</summary>
    public FileHolder? Holder { get; }

    private static string Text(string folder, FileHolder? holder) => holder switch
    {
        { IsThisGame: true } => $"O Vastari já está aberto usando a pasta de dados {folder}. Feche a outra janela e tente de novo.",
        { } other => $"O programa {other.Name} (processo {other.Pid}) está usando o progresso salvo na pasta de dados {folder}. Feche-o e tente de novo.",
        _ => $"Outro programa está usando o progresso salvo na pasta de dados {folder}. Feche-o e tente de novo.",
    };
}
