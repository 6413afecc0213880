namespace Vastari.Platform;

/// <summary>
/// A group of sets stored as one transaction: open it with <see cref="KeyValueStore.Batch"/> in a
/// <c>using</c> and every set, record or delete inside is written when the outermost batch ends, all of
/// it or (after a crash or a failed write) none of it. Reads inside see the new values at once.
/// </summary>
public sealed class StoreBatch : IDisposable
{
    private KeyValueStore? _store;

    internal StoreBatch(KeyValueStore store) => _store = store;

    /// <summary>Ends the batch; the outermost one stores everything set in it.</summary>
    public void Dispose()
    {
        _store?.EndBatch();
        _store = null;
    }
}
