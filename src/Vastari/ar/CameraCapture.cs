using System.Globalization;
using Vastari.Platform;

/// <summary>
/// A capture tool: when <see cref="screenshotKey"/> goes down it renders <see cref="Camera"/> into its own
/// target texture and writes the picture as a numbered PNG into the data folder's "Prints" folder.
/// </summary>
public sealed class CameraCapture : Component
{
    public const string FolderName = "Prints";

    /// <summary>Number of the next file.</summary>
    public int fileCounter;
    public Key screenshotKey = Key.F12;
    public Camera Camera = null!;
    private readonly List<(int Number, Task Write)> _writes = new();

    /// <summary>Files being encoded and written on a worker.</summary>
    public IEnumerable<Task> PendingWrites => _writes.Select(w => w.Write);

    /// <summary>The file a capture numbered <paramref name="number"/> goes to.</summary>
    public static string PathFor(int number) =>
        Path.Combine(AppPaths.DataFolder, FolderName, number.ToString(CultureInfo.InvariantCulture) + ".png");

    protected override void LateUpdate()
    {
        ForgetFinishedWrites();
        if (Input.GetKeyDown(screenshotKey)) Capture();
    }

    public void Capture()
    {
        FollowTheView();
        var image = FrameCapture.ReadCamera(Camera).MakeOpaque();
        // A new run counts from 0 again: the prints of earlier runs are kept, not overwritten.
        while (File.Exists(PathFor(fileCounter))) fileCounter++;
        var number = fileCounter++;
        _writes.Add((number, ImageEncoder.WriteFileAsync(image, PathFor(number))));
    }

    // The capture camera sees what the player sees, at the size of the screen.
    private void FollowTheView()
    {
        if (Camera.TargetTexture is not { } target || target.Width != Screen.Width || target.Height != Screen.Height)
        {
            Camera.TargetTexture?.Release();
            Camera.TargetTexture = new RenderTexture(Screen.Width, Screen.Height);
        }
        if (Camera.Main is not { } view) return;
        Camera.Transform.Position = view.Transform.Position;
        Camera.Transform.Rotation = view.Transform.Rotation;
        Camera.FieldOfView = view.FieldOfView;
        Camera.NearClip = view.NearClip;
        Camera.FarClip = view.FarClip;
        Camera.Background = view.Background;
    }

    // A capture that could not be written gives its number back (the failure is in the log).
    private void ForgetFinishedWrites()
    {
        for (var i = _writes.Count - 1; i >= 0; i--)
        {
            var (number, write) = _writes[i];
            if (!write.IsCompleted) continue;
            if (write.IsFaulted) fileCounter = Math.Min(fileCounter, number);
            _writes.RemoveAt(i);
        }
    }
}
