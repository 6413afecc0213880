using Vastari.Platform;

namespace Vastari.Tests.Progress;

/// <summary>
/// A fresh save store in its own temporary folder, open as the current store; disposing closes it and
/// removes the folder. <see cref="Reopen"/> closes and opens the same file, as the next launch would.
/// </summary>
internal sealed class TempStore : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vastari-test-" + Guid.NewGuid().ToString("N"));

    public TempStore() => KeyValueStore.OpenCurrent(_folder);

    public KeyValueStore Store => KeyValueStore.Current;

    public KeyValueStore Reopen() => KeyValueStore.OpenCurrent(_folder);

    public void Dispose()
    {
        KeyValueStore.CloseCurrent();
        Directory.Delete(_folder, recursive: true);
    }
}
