using System.Globalization;

namespace Vastari.Platform;

/// <summary>A problem with the player's saved files, for the game to show and the log to keep.</summary>
/// <param name="Kind">What went wrong.</param>
/// <param name="FilePath">The file concerned.</param>
/// <param name="Detail">What was found (English, for the log).</param>
/// <param name="SetAsidePath">Where a damaged file was moved; null when it could not be moved or for a write.</param>
/// <param name="RestoredFrom">When the last good copy that replaced a damaged store was made (UTC); null when none was restored.</param>
/// <param name="Key">The stored key concerned, for a value that cannot be read; null for the whole file.</param>
public sealed record StoreProblem(StoreProblemKind Kind, string FilePath, string Detail, string? SetAsidePath = null, DateTime? RestoredFrom = null, string? Key = null)
{
    /// <summary>Shown to the player when progress could not be written.</summary>
    public const string WriteFailedMessage = "Não foi possível salvar o progresso; o jogo tentará de novo na próxima alteração.";

    /// <summary>Shown to the player when the data folder cannot be written at all.</summary>
    public const string ReadOnlyMessage = "A pasta de dados não pode ser gravada: o progresso foi carregado, mas nada do que for jogado agora será salvo.";

    /// <summary>Shown to the player when a damaged store had no good copy to restore.</summary>
    public const string DamagedNothingRestoredMessage =
        "Não foi possível ler o progresso salvo e não havia cópia para restaurar: o jogo começa do zero. O arquivo danificado foi guardado.";

    /// <summary>Shown to the player when part of the saved progress could not be read.</summary>
    public const string UnreadableMessage =
        "Parte do progresso salvo não pôde ser lida e fica de fora nesta sessão; ela continua guardada no arquivo.";

    /// <summary>The text for the player; a restore says from when the progress now is.</summary>
    public string PlayerMessage => Kind switch
    {
        StoreProblemKind.Damaged when RestoredFrom is { } made =>
            $"Não foi possível ler o progresso salvo. Foi restaurada a cópia de {made.ToLocalTime().ToString("dd/MM/yyyy 'às' HH:mm", CultureInfo.InvariantCulture)}: " +
            "o que foi jogado depois disso se perdeu. O arquivo danificado foi guardado.",
        StoreProblemKind.Damaged => DamagedNothingRestoredMessage,
        StoreProblemKind.ReadOnly => ReadOnlyMessage,
        StoreProblemKind.Unreadable => UnreadableMessage,
        _ => WriteFailedMessage,
    };
}
