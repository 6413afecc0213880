using Vastari.Platform;

namespace Vastari;

/// <summary>One run of the game: its content, active until disposed, and the open save store.</summary>
public sealed class GameRun : IDisposable
{
    private bool _disposed;

    internal GameRun(GameContent content)
    {
        Content = content;
        content.Activate();
    }

    public GameContent Content { get; }

    /// <summary>Deactivates the content and closes the save store (everything is already stored).</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        Content.Deactivate();
        KeyValueStore.CloseCurrent();
    }
}
