using Raylib_cs;
using Vastari.Platform;

namespace Vastari.Desktop;

/// <summary>
/// The game window: 1280×720 landscape, resizable down to a minimum, fullscreen (a borderless window over
/// the monitor) whenever the engine's <see cref="Screen.FullScreen"/> says so — F11 or Alt+Enter switch it —
/// and the engine's screen size kept in step with it.
/// </summary>
internal sealed class WindowController
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    private const int MinimumWidth = 480;
    private const int MinimumHeight = 270;

    public void Open(bool vsync)
    {
        // No multisampling: on software OpenGL it adds about 150 ms to opening the window and costs every frame.
        var flags = ConfigFlags.ResizableWindow;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, Texts.GameName);
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game, not to a silent quit
        if (vsync)
        {
            // A virtual display has no vertical blank to wait for; the frame cap keeps the pace instead.
            var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
            Raylib.SetTargetFPS(refresh is >= 30 and <= 240 ? refresh : 60);
        }
        SyncScreenSize();
    }

    /// <summary>Shows <paramref name="icon"/> as the window's icon (the window system copies the pixels).</summary>
    public static unsafe void SetIcon(CapturedImage icon)
    {
        fixed (byte* pixels = icon.Rgba)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>Handles the fullscreen keys and publishes the window size; call once a frame.</summary>
    public void Update()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter))) Screen.FullScreen = !Screen.FullScreen;
        SyncScreenSize();
    }

    /// <summary>Makes the window fill the monitor or not, as <paramref name="fullScreen"/> says.</summary>
    public static void FollowFullScreen(bool fullScreen)
    {
        if ((bool)Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) != fullScreen) Raylib.ToggleBorderlessWindowed();
        SyncScreenSize();
    }

    /// <summary>
    /// Resizes the window to <paramref name="width"/>×<paramref name="height"/>, scaled to fit the monitor unless it is a
    /// size the window already had (<paramref name="fitMonitor"/> false), and centres it.
    /// </summary>
    public static void Resize(int width, int height, bool fitMonitor = true)
    {
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
        var monitor = Raylib.GetCurrentMonitor();
        var mw = Raylib.GetMonitorWidth(monitor);
        var mh = Raylib.GetMonitorHeight(monitor);
        var scale = fitMonitor && mw > 0 && mh > 0 ? Math.Min(1f, Math.Min(mw * 0.9f / width, mh * 0.9f / height)) : 1f;
        var w = (int)(width * scale);
        var h = (int)(height * scale);
        Raylib.SetWindowSize(w, h);
        if (mw > 0 && mh > 0)
        {
            var origin = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowPosition((int)origin.X + (mw - w) / 2, (int)origin.Y + (mh - h) / 2);
        }
        SyncScreenSize();
    }

    /// <summary>Tells the engine's screen the window's size.</summary>
    public static void SyncScreenSize()
    {
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }
}
