namespace Vastari.Platform;

/// <summary>The share sheet for tests: remembers every file offered and the bytes it held at that moment.</summary>
public sealed class ShareSheetRecorder : IShareSheet
{
    private readonly List<SharedFile> _shared = new();

    public IReadOnlyList<SharedFile> Shared => _shared;

    public void ShareFile(string path, string? text = null) =>
        _shared.Add(new SharedFile(path, text, File.Exists(path) ? File.ReadAllBytes(path) : null));
}
