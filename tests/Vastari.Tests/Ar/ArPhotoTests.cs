/*
 * Runs the AR photo flow in the headless game: the click hides the UI, the next frame captures the
 * screen and starts the file write on a worker, and the share sheet opens once that write is done.
 * PaintingCapture replaces the screen so that photos can be told apart by colour. TakePhoto drives
 * one photo from click to share, and AwaitWrite blocks on the worker so that frame limits don't
 * depend on disk speed.
 */
using StbImageSharp;
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Ar;

public sealed class ArPhotoTests
{
    /// <summary>A screen capture that paints each photo in the next colour and notes whether the scene's UI was shown.</summary>
    private sealed class PaintingCapture(params Color[] colors) : IFrameCapture
    {
        public List<bool> UiShown { get; } = new();

        public CapturedImage ReadScreen()
        {
            UiShown.Add(ARPhotoManager.Instance!.canvas.ActiveInHierarchy);
            // The entry for this photo is already added, so Count - 1 is its zero-based index:
            // with red and blue, photo one is red, photo two blue, and a third would be red again.
            return CapturedImage.Filled(Screen.Width, Screen.Height, colors[(UiShown.Count - 1) % colors.Length]);
        }

        public CapturedImage ReadCamera(Camera camera) => throw new InvalidOperationException("the photo reads the screen");
    }

    private static ImageResult Decode(byte[] bytes) => ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlue);

    private static void TakePhoto(ArPhotoWorld w)
    {
        // Taken before the click, so the wait below ends on this photo's share and not on an
        // earlier one.
        var shared = w.Host.Recorders.ShareSheet.Shared.Count;
        w.Press("PhotoButton");
        Assert.False(w.Manager.canvas.ActiveSelf, "the UI hides at once");
        AwaitWrite(w);
        w.Game.StepUntil(() => w.Host.Recorders.ShareSheet.Shared.Count > shared, "the share sheet", maxFrames: 3);
    }

    // The frame after the click captures and starts writing on a worker; the test waits for the worker, not for frames.
    private static void AwaitWrite(ArPhotoWorld w)
    {
        w.Host.Step();
        // Read only after the step, which starts this photo's write. Waiting on the handle does
        // not rethrow a failed write, so the failure test can use this helper too.
        var write = w.Manager.PhotoWrite!;
        ((IAsyncResult)write).AsyncWaitHandle.WaitOne();
    }

    [Fact]
    public void A_photo_holds_no_ui_is_a_jpeg_named_ARMonster_png_shared_before_the_ui_returns_and_reported()
    {
        var capture = new PaintingCapture(Color.Red, Color.Blue);
        using var w = ArPhotoWorld.Start(devices: d => d with { FrameCapture = capture });
        w.SurfaceAt(new System.Numerics.Vector3(0f, 0f, 1f));
        w.Tap(ArPhotoWorld.OpenView);
        TakePhoto(w);
        Assert.True(w.Manager.canvas.ActiveSelf, "the UI is back once the sheet is open");
        TakePhoto(w);

        Assert.Equal([false, false], capture.UiShown);
        var path = Path.Combine(AppPaths.TemporaryCacheFolder, "ARMonster.png");
        Assert.All(w.Host.Recorders.ShareSheet.Shared, s => Assert.Equal((path, (string?)null), (s.Path, s.Text)));
        // The recorder holds the bytes of each share, so the first photo can be checked although
        // the second has replaced the file.
        var first = Decode(w.Host.Recorders.ShareSheet.Shared[0].Bytes!);
        Assert.Equal((720, 1280), (first.Width, first.Height));
        // Bytes 0 and 2 are the first pixel's red and blue; limits are used because JPEG does not
        // keep exact colours.
        Assert.True(first.Data[0] > 200 && first.Data[2] < 50, "the first photo is the first frame");

        Assert.Equal(["ARMonster.png"], Directory.GetFiles(AppPaths.TemporaryCacheFolder).Select(Path.GetFileName));
        var bytes = File.ReadAllBytes(path);
        // These three bytes open a JPEG, whatever the file's extension says.
        Assert.Equal([0xFF, 0xD8, 0xFF], bytes[..3]);
        var kept = Decode(bytes);
        Assert.True(kept.Data[2] > 200 && kept.Data[0] < 50, "the file holds the second photo");

        var name = w.Favorite.Base.MonsterName;
        var share = $"event share content={name} content_type=AR Photo";
        Assert.Equal(["event level_start level_name=AR Level", share, share],
            w.Host.Recorders.Analytics.Lines.SkipWhile(l => !l.EndsWith("AR Level")));
    }

    [Fact]
    public void A_photo_that_cannot_be_written_is_not_shared_and_the_ui_comes_back()
    {
        using var w = ArPhotoWorld.Start();
        // A file at the folder's path keeps the photo from being written inside it.
        File.WriteAllText(AppPaths.TemporaryCacheFolder, "a file where the cache folder belongs");
        Log.ClearHistory();
        w.Press("PhotoButton");
        AwaitWrite(w);
        w.Game.StepUntil(() => w.Manager.canvas.ActiveSelf, "the UI to come back", maxFrames: 3);
        // Extra frames, so that a late share would still be caught.
        w.Host.Step(3);

        Assert.Empty(w.Host.Recorders.ShareSheet.Shared);
        Assert.DoesNotContain(w.Host.Recorders.Analytics.Lines, l => l.StartsWith("event share"));
        Assert.Contains(Log.History, e => e.Level == LogLevel.Error && e.Message.Contains("ARMonster.png"));
    }
}
