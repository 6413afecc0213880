namespace Vastari;

/// <summary>The game cannot start: <see cref="PlayerMessage"/> is shown in the window, <see cref="Exception.Message"/> goes to the log.</summary>
public sealed class LaunchRefusedException : Exception
{
    public LaunchRefusedException(RefusalKind kind, string playerMessage, string logMessage, Exception? inner = null) : base(logMessage, inner)
    {
        Kind = kind;
        PlayerMessage = playerMessage;
    }

    public RefusalKind Kind { get; }

    /// <summary>The reason in the player's language.</summary>
    public string PlayerMessage { get; }
}
