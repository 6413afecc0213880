namespace Vastari.Platform;

/// <summary>A problem with the player's saved files, for the game to show and the log to keep.</summary>
/// <param name="Kind">Damaged file or failed write.</param>
/// <param name="FilePath">The file concerned.</param>
/// <param name="Detail">What was found (English, for the log).</param>
/// <param name="SetAsidePath">Where a damaged file was moved; null when it could not be moved or for a write.</param>
public sealed record StoreProblem(StoreProblemKind Kind, string FilePath, string Detail, string? SetAsidePath = null)
{
    /// <summary>Shown to the player when saved progress could not be read.</summary>
    public const string DamagedMessage = "Não foi possível ler o progresso salvo; uma cópia foi guardada.";

    /// <summary>Shown to the player when progress could not be written.</summary>
    public const string WriteFailedMessage = "Não foi possível salvar o progresso; o jogo tentará de novo na próxima alteração.";

    /// <summary>The text for the player.</summary>
    public string PlayerMessage => Kind == StoreProblemKind.Damaged ? DamagedMessage : WriteFailedMessage;
}
