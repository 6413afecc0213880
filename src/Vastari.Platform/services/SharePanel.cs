using StbImageSharp;

namespace Vastari.Platform;

/// <summary>
/// The desktop share sheet's panel for one file: it shows the picture (decoded off the main thread), says
/// where the file is, opens it or its folder with the system's opener, and closes.
/// </summary>
public sealed class SharePanel : Component
{
    internal Image photo = null!;
    internal Label status = null!;
    internal ShareSheetTexts texts = new();
    private string _path = "";
    private Task<CapturedImage?>? _decoding;
    private bool _shown;

    /// <summary>The picture being read on a worker; the panel shows it in the first frame after it is done.</summary>
    public Task? Decoding => _decoding;

    internal void Show(string path)
    {
        _path = path;
        _decoding = Task.Run(() => Decode(path));
    }

    public void Open() => Report(SystemOpener.Run(SystemOpener.OpenFile(SystemOpener.Current, _path)));

    public void ShowInFolder() => Report(SystemOpener.Run(SystemOpener.ShowInFolder(SystemOpener.Current, _path)));

    public void Close() => SceneObject.Destroy(SceneObject);

    protected internal override void OnDestroy() => photo.Sprite?.Release();

    protected internal override void Update()
    {
        if (_shown || _decoding is not { IsCompleted: true } done) return;
        _shown = true;
        if (done.Result is { } image) photo.Sprite = Sprite.FromPixels("SharedPhoto", image.Rgba, image.Width, image.Height);
        else status.Text = texts.CannotShow;
    }

    private void Report(bool started)
    {
        if (!started) status.Text = texts.CannotOpen;
    }

    private static CapturedImage? Decode(string path)
    {
        try
        {
            var result = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
            return new CapturedImage(result.Width, result.Height, result.Data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or ArgumentException)
        {
            Log.Warning($"The shared file '{path}' cannot be shown: {e.Message}");
            return null;
        }
    }
}
