using System.Diagnostics;
using Raylib_cs;
using Vastari.Desktop.Devices;
using Vastari.Desktop.Render;
using Vastari.Desktop.Scripting;
using Vastari.Desktop.Stats;
using Vastari.Desktop.Text;
using Vastari.Desktop.UiDrawing;
using Vastari.Desktop.Window;
using Vastari.Platform;
using Camera = Vastari.Platform.Camera;

namespace Vastari.Desktop;

/// <summary>
/// The desktop window over the engine. A frame is drawn in <see cref="Draw"/> and presented only when
/// the next frame begins, so end-of-frame work (captures) still reads the finished picture. The window
/// opens with the backend, so its devices exist before the host is given them.
/// </summary>
internal sealed class RaylibBackend : IBackend
{
    private readonly DesktopOptions _options;
    private readonly WindowController _window;
    private readonly RaylibInput _input = new();
    private readonly Stopwatch _clock = new();
    private readonly ScriptRunner? _script;
    private readonly FrameStatistics? _stats;
    private readonly List<string> _screenshotRequests = new();
    private readonly List<Task> _writes = new();
    private readonly List<Camera> _screenCameras = new();
    private readonly FontLibrary _fonts;
    private readonly SceneRenderer _scene;
    private readonly TargetTextures _targets;
    private readonly SpriteTextures _sprites;
    private readonly UiRenderer _ui;
    private bool _frameOpen;
    private int _framesDrawn;
    private bool _writeFailed;
    private bool _presentedOnce;
    private string? _drawnScene;

    /// <summary>Opens the window and makes what draws into it.</summary>
    public RaylibBackend(DesktopOptions options, InputScript? script)
    {
        _options = options;
        _window = new WindowController(options.Window);
        if (script != null) _script = new ScriptRunner(script, _screenshotRequests.Add);
        if (options.FrameStats != null) _stats = new FrameStatistics(options.FrameStats, InputReadiness.TakesInput);
        // Asking fontconfig takes a process start; it runs while the window opens.
        var fontFile = Task.Run(() => FontLocator.Find(_options.Font));
        var icon = Task.Run(() => GameIcon.Paint());
        _window.Open(_options.VSync);
        if (icon.Result is { } images) WindowController.SetIcons(images);
        if (_stats != null && !GlDrawCounter.Install()) Log.Warning("Draw calls cannot be counted with this raylib build; the frame statistics show 0.");
        _fonts = new FontLibrary(fontFile.Result);
        _scene = new SceneRenderer(_fonts);
        _targets = new TargetTextures();
        _sprites = new SpriteTextures(Path.Combine(AppContext.BaseDirectory, "content"));
        _ui = new UiRenderer(_fonts, _sprites);
        TextMeasurer = new RaylibTextMeasurer(_fonts);
        FrameCapture = new RaylibFrameCapture(RenderCameraNow);
        PortraitRenderer = new RaylibPortraitRenderer(_scene);
    }

    /// <summary>Measures text in the fonts the window draws with.</summary>
    public ITextMeasurer TextMeasurer { get; }

    /// <summary>Reads the window's frames and camera targets back.</summary>
    public IFrameCapture FrameCapture { get; }

    /// <summary>Renders portraits with the window's scene renderer.</summary>
    public IPortraitRenderer PortraitRenderer { get; }

    /// <summary>
    /// The program's exit status once the host has closed the window (screenshots are written then): 0, or
    /// <see cref="ExitCodes.ScriptFailed"/>, or <see cref="ExitCodes.WriteFailed"/> when a screenshot or the frame
    /// statistics could not be written.
    /// </summary>
    public int ExitCode => _script?.ExitCode is > 0 ? _script.ExitCode : _writeFailed ? ExitCodes.WriteFailed : ExitCodes.Success;

    public bool ShouldClose => (bool)Raylib.WindowShouldClose();

    public void Attach(GameHost host)
    {
        // The host has just put the engine's screen back to its default; it takes the window's size again.
        WindowController.SyncScreenSize();
        Screen.OrientationChanged += _window.FollowOrientation;
        Screen.FullScreenChanged += WindowController.FollowFullScreen;
        _clock.Start();
    }

    public float NextFrameDelta()
    {
        Present();
        var seconds = (float)_clock.Elapsed.TotalSeconds;
        _clock.Restart();
        // The first frame and long stalls (a dragged window) count as one normal frame, so nothing jumps.
        var delta = _framesDrawn == 0 || seconds > 0.25f ? 1f / 60f : seconds;
        return delta * _options.Fast;
    }

    public void PollInput(GameHost host)
    {
        _window.Update();
        // A script plays as a player who never leaves the window: a click elsewhere on the desktop must not pause its battle.
        if (_script == null) Application.SetFocused((bool)Raylib.IsWindowFocused());
        _input.Poll();
        _script?.Step(host);
    }

    public void Draw(GameHost host)
    {
        _scene.NextFrame();
        _targets.Collect();
        _sprites.Collect();
        var active = Camera.Active;
        for (var i = 0; i < active.Count; i++)
            if (active[i].TargetTexture != null) RenderCameraNow(active[i]);
        Raylib.BeginDrawing();
        _frameOpen = true;
        // An opaque full-screen panel hides the world: skip drawing it (and clearing under it).
        if (!_ui.Collect(host.Ui, Raylib.GetScreenWidth(), Raylib.GetScreenHeight())) DrawScreenCameras();
        _ui.Draw();
        Rlgl.DrawRenderBatchActive();
        foreach (var path in _screenshotRequests)
        {
            _writes.Add(WriteScreenshot(path));
            DumpLayout(host, Path.GetFileNameWithoutExtension(path));
        }
        _screenshotRequests.Clear();
        _framesDrawn++;
        // A new scene has been built and drawn once: what building it freed goes back to the system, native and
        // managed (the garbage of the build and the emptied heap regions). Not for the first scene, the launch's
        // loading screen: a full collection then would stop the content being loaded behind it.
        if (_drawnScene != SceneManager.ActiveSceneName)
        {
            if (_drawnScene != null) GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            _drawnScene = SceneManager.ActiveSceneName;
            NativeHeap.Trim();
        }
        if (_options.Frames is { } limit && _framesDrawn >= limit) host.Quit();
        if (host.IsQuitRequested || ShouldClose)
        {
            // The last frame: the objects and the store are gone by the time the host detaches.
            _window.Remember();
            DumpLayout(host, "exit");
        }
    }

    public void Detach(GameHost host)
    {
        if (_options.ScreenshotOnExit is { } path && _frameOpen) _writes.Add(WriteScreenshot(path));
        // The captures have read their frames: the last one is shown before the files are waited for, so the frame
        // statistics do not count the encoding as the last frame's time.
        Present();
        try { Task.WaitAll(_writes); }
        catch (AggregateException) { _writeFailed = true; }
        if (_stats != null && !_stats.TryWrite()) _writeFailed = true;
        Log.Info($"{_framesDrawn} frames; peak memory {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)} MB.");
        Screen.OrientationChanged -= _window.FollowOrientation;
        Screen.FullScreenChanged -= WindowController.FollowFullScreen;
        _targets.Dispose();
        _ui.Dispose();
        _sprites.Dispose();
        _scene.Dispose();
        _fonts.Dispose();
        Raylib.CloseWindow();
    }

    // The name is a file name only, so a script's screenshot path cannot put a dump outside the folder.
    private void DumpLayout(GameHost host, string name)
    {
        if (_options.LayoutDump is not { } folder) return;
        var path = Path.Combine(folder, Path.GetFileName(name) + ".json");
        try
        {
            LayoutDump.Write(path, host.Ui, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The layout dump {path} could not be written: {e.Message}");
            _writeFailed = true;
        }
    }

    /// <summary>Reads what is drawn so far and encodes it to <paramref name="path"/> on a worker, by its extension.</summary>
    private Task WriteScreenshot(string path) => ScreenshotFile.Write(FrameCapture.ReadScreen(), path);

    private void Present()
    {
        if (!_frameOpen) return;
        Raylib.EndDrawing();
        _frameOpen = false;
        _stats?.FramePresented(_ui.QuadsDrawn, _ui.TextsDrawn);
        if (_presentedOnce) return;
        _presentedOnce = true;
        var seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        Log.Info(FormattableString.Invariant($"First frame presented {seconds:0.000} s after the process started."));
    }

    private void DrawScreenCameras()
    {
        // Gathered and sorted by depth in place (stable, as cameras of equal depth keep their order), allocation-free.
        var cameras = _screenCameras;
        cameras.Clear();
        var active = Camera.Active;
        for (var i = 0; i < active.Count; i++)
        {
            if (active[i].TargetTexture != null) continue;
            var at = cameras.Count;
            while (at > 0 && cameras[at - 1].Depth > active[i].Depth) at--;
            cameras.Insert(at, active[i]);
        }
        if (cameras.Count == 0) Raylib.ClearBackground(Raylib_cs.Color.Black);
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        for (var i = 0; i < cameras.Count; i++) _scene.Draw(cameras[i], w, h, _ui.Occluders);
    }

    private RenderTexture2D RenderCameraNow(Camera camera)
    {
        var texture = camera.TargetTexture!;
        var target = _targets.Get(texture);
        Raylib.BeginTextureMode(target);
        _scene.Draw(camera, texture.Width, texture.Height);
        Raylib.EndTextureMode();
        return target;
    }
}
