/*
 * Drives the capture key in a running test host and checks the PNG files that reach the disk. The
 * constructor points the data folder at a fresh temporary directory, builds a view camera and the
 * capture tool, and steps one frame. Each test then presses F12 through PressCaptureKey and reads
 * the Prints folder back. xUnit creates a new instance per test, so each one starts with no
 * prints, and Dispose ends the host before it deletes the directory.
 */
using System.Numerics;
using StbImageSharp;
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Ar;

public sealed class CameraCaptureTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();
    private readonly string _data = Directory.CreateTempSubdirectory("vastari-prints-").FullName;
    private readonly CameraCapture _capture;
    private readonly Camera _view;

    public CameraCaptureTests()
    {
        // Redirected before the tool is built, so its prints land in the temporary directory
        // whether it resolves the path early or late.
        AppPaths.UseDataFolder(_data);
        _view = new SceneObject("Main Camera").AddComponent<Camera>();
        _view.Background = new Color(0f, 1f, 0f);
        // Away from the origin, so the later comparison with the capture camera cannot pass on two
        // untouched defaults.
        _view.Transform.Position = new Vector3(1f, 2f, 3f);
        CaptureToolBuilder.Build();
        _capture = SceneObject.FindObjectOfType<CameraCapture>()!;
        _host.Step();
    }

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    private string Prints => Path.Combine(_data, "Prints");

    // Presses the key, runs the frame that captures, and waits for the worker writing the file.
    private void PressCaptureKey()
    {
        InputInjector.PressKey(Key.F12);
        _host.Step();
        InputInjector.ReleaseKey(Key.F12);
        // WaitAny does not rethrow a failed task's exception, so a failed write still lets the
        // test go on to its own assertions.
        Task.WaitAny([.. _capture.PendingWrites]);
        _host.Step();
    }

    [Fact]
    public void F12_writes_numbered_pngs_of_what_the_view_shows_into_a_prints_folder_it_creates()
    {
        Assert.False(Directory.Exists(Prints));
        PressCaptureKey();
        Screen.Orientation = ScreenOrientation.Portrait;
        PressCaptureKey();

        // Sorted because GetFiles promises no order.
        Assert.Equal(["0.png", "1.png"], Directory.GetFiles(Prints).Select(Path.GetFileName).Order());
        var first = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(Prints, "0.png")), ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((1280, 720), (first.Width, first.Height));
        // The first four bytes are one pixel as red, green, blue and alpha, here the opaque green
        // background.
        Assert.Equal(new byte[] { 0, 255, 0, 255 }, first.Data[..4]);
        var second = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(Prints, "1.png")), ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((720, 1280), (second.Width, second.Height));
        Assert.Equal(2, _capture.fileCounter);
        Assert.Equal(_view.Transform.Position, _capture.Camera.Transform.Position);
        Assert.False(_capture.Camera.Enabled, "the capture camera draws only when asked");
    }

    [Fact]
    public void A_print_is_opaque_where_the_view_left_its_target_see_through()
    {
        _view.Background = new Color(0.2f, 0.4f, 0.6f, 0.77f); // what a shadow blended in last leaves behind
        PressCaptureKey();
        var print = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(Prints, "0.png")), ColorComponents.RedGreenBlueAlpha);
        // 0.2, 0.4 and 0.6 times 255 give 51, 102 and 153; the alpha of 0.77 would give 196, but
        // the print must hold 255.
        Assert.Equal(new byte[] { 51, 102, 153, 255 }, print.Data[..4]);
    }

    [Fact]
    public void Prints_of_an_earlier_run_are_kept_and_a_print_that_cannot_be_written_gives_its_number_back()
    {
        Directory.CreateDirectory(Prints);
        File.WriteAllText(Path.Combine(Prints, "0.png"), "earlier");
        File.WriteAllText(Path.Combine(Prints, "1.png"), "earlier");
        PressCaptureKey();
        Assert.Equal("earlier", File.ReadAllText(Path.Combine(Prints, "0.png")));
        Assert.True(File.Exists(Path.Combine(Prints, "2.png")));
        // Numbers 0 and 1 are taken, so the print gets 2 and the counter moves on to 3.
        Assert.Equal(3, _capture.fileCounter);

        Directory.CreateDirectory(Path.Combine(Prints, "3.png")); // a folder where the next file would go
        Log.ClearHistory();
        PressCaptureKey();
        // The failed print leaves the counter at 3, so the next attempt tries the same number.
        Assert.Equal(3, _capture.fileCounter);
        Assert.Contains(Log.History, e => e.Level == LogLevel.Error && e.Message.Contains("3.png"));
    }
}
