using Vastari.Platform;

namespace Vastari;

/// <summary>One run of the game: its content, active until disposed, and the open save store.</summary>
public sealed class GameRun : IDisposable
{
    private readonly string? _scratchFolder;
    private bool _disposed;

    /// <param name="scratchFolder">A folder of this run only (the battle sandbox's store), removed when it ends.</param>
    internal GameRun(GameContent content, string? scratchFolder = null)
    {
        Content = content;
        _scratchFolder = scratchFolder;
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
        if (_scratchFolder == null) return;
        try
        {
            Directory.Delete(_scratchFolder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The scratch folder {_scratchFolder} could not be removed: {e.Message}");
        }
    }
}
