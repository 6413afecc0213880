using Vastari.Platform;

namespace Vastari.Bench.Battle;

/// <summary>
/// A throw-away save store for battle runs (the save data writes the party after every win). It lives in
/// memory-backed /dev/shm where there is one, so the figures measure battles, not the disk; the store's
/// own durability and latency are measured by the store tools.
/// </summary>
internal sealed class ScratchStore : IDisposable
{
    private readonly string _folder;

    public ScratchStore()
    {
        var root = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();
        _folder = Path.Combine(root, "vastari-bench-" + Guid.NewGuid().ToString("N"));
        KeyValueStore.OpenCurrent(_folder);
    }

    public void Dispose()
    {
        KeyValueStore.CloseCurrent();
        Directory.Delete(_folder, recursive: true);
    }
}
