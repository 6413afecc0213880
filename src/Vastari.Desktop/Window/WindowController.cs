using Raylib_cs;
using Vastari.Platform;

namespace Vastari.Desktop.Window;

/// <summary>
/// The game window: resizable (the screens reflow to any size), opened at the asked size, else at about two thirds of
/// the monitor, and moved to its remembered place once the save store is open; fullscreen (a borderless window over the
/// monitor) whenever the engine's <see cref="Screen.FullScreen"/> says so — F11 or Alt+Enter switch it; turned upright
/// and back when the engine's orientation changes; and the engine's screen size kept in step with it.
/// </summary>
internal sealed class WindowController
{
    private readonly WindowMemory _memory;
    private readonly WindowSize? _asked;
    // The landscape window's place while the window stands upright, so turning back restores it: the upright window
    // was shrunk to fit the monitor, and swapping that size back would shrink the landscape window on every turn.
    private (int X, int Y, int W, int H)? _landscape;

    /// <param name="asked">The start size from the command line; null picks one for the monitor (or the stored one).</param>
    public WindowController(WindowSize? asked)
    {
        _asked = asked;
        _memory = new WindowMemory(asked != null);
    }

    public void Open(bool vsync)
    {
        // No multisampling: on software OpenGL it adds about 150 ms to opening the window and costs every frame.
        var flags = ConfigFlags.ResizableWindow;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        // The monitor is known only once the window system is up; nothing is drawn before the size is set below.
        Raylib.InitWindow(Screen.DefaultWidth, Screen.DefaultHeight, Texts.GameName);
        WindowCheck.EnsureReady();
        SetMinimum(portrait: false);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game, not to a silent quit
        var monitor = Raylib.GetCurrentMonitor();
        var size = _asked ?? WindowSize.StartFor(new WindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)));
        if (size.Width != Raylib.GetScreenWidth() || size.Height != Raylib.GetScreenHeight()) Centre(size, monitor);
        if (vsync)
        {
            // A virtual display has no vertical blank to wait for; the frame cap keeps the pace instead.
            var refresh = Raylib.GetMonitorRefreshRate(monitor);
            Raylib.SetTargetFPS(refresh is >= 30 and <= 240 ? refresh : 60);
        }
        SyncScreenSize();
    }

    /// <summary>Gives the window <paramref name="icons"/>, one per size, for the window system to pick from (it copies the pixels).</summary>
    public static unsafe void SetIcons(IReadOnlyList<CapturedImage> icons)
    {
        var handles = icons.Select(i => System.Runtime.InteropServices.GCHandle.Alloc(i.Rgba, System.Runtime.InteropServices.GCHandleType.Pinned)).ToArray();
        try
        {
            var images = stackalloc Raylib_cs.Image[icons.Count];
            for (var i = 0; i < icons.Count; i++)
            {
                images[i] = new Raylib_cs.Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = icons[i].Width,
                    Height = icons[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            Raylib.SetWindowIcons(images, icons.Count);
        }
        finally
        {
            foreach (var handle in handles) handle.Free();
        }
    }

    /// <summary>Handles the fullscreen keys, publishes the window size and remembers the window's place; call once a frame.</summary>
    public void Update()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter))) Screen.FullScreen = !Screen.FullScreen;
        SyncScreenSize();
        _memory.Update();
    }

    /// <summary>Stores the window's place if it changed; call in the last frame (the run closes the store before the window).</summary>
    public void Remember() => _memory.Flush();

    /// <summary>Makes the window fill the monitor or not, as <paramref name="fullScreen"/> says.</summary>
    public static void FollowFullScreen(bool fullScreen)
    {
        if ((bool)Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) != fullScreen) Raylib.ToggleBorderlessWindowed();
        SyncScreenSize();
    }

    /// <summary>
    /// Turns the window as the engine has turned its screen (width and height already swapped there): upright, it takes
    /// that aspect fitted to the monitor, with the minimum turned too, so the window manager's own limits are the only
    /// ones; back in landscape, the landscape place returns.
    /// </summary>
    public void FollowOrientation(ScreenOrientation orientation)
    {
        var portrait = orientation == ScreenOrientation.Portrait;
        if (portrait)
        {
            if (_landscape == null)
            {
                var at = Raylib.GetWindowPosition();
                _landscape = ((int)at.X, (int)at.Y, Screen.Height, Screen.Width);
            }
            if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
            SetMinimum(portrait: true);
            FitToMonitor(new WindowSize(Screen.Width, Screen.Height));
        }
        else
        {
            SetMinimum(portrait: false);
            if (_landscape is var (x, y, w, h)) Place(x, y, w, h);
            else FitToMonitor(new WindowSize(Screen.Width, Screen.Height));
            _landscape = null;
            // Fullscreen is the player's choice for the landscape screens: an upright window leaves it only while upright.
            if (Screen.FullScreen) FollowFullScreen(true);
        }
        SyncScreenSize();
    }

    /// <summary>Puts the window's client area at <paramref name="x"/>, <paramref name="y"/> with the given size.</summary>
    public static void Place(int x, int y, int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(x, y);
        SyncScreenSize();
    }

    /// <summary>Sizes the window to <paramref name="size"/> and centres it on <paramref name="monitor"/>.</summary>
    public static void Centre(WindowSize size, int monitor)
    {
        var mw = Raylib.GetMonitorWidth(monitor);
        var mh = Raylib.GetMonitorHeight(monitor);
        Raylib.SetWindowSize(size.Width, size.Height);
        if (mw > 0 && mh > 0)
        {
            var origin = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowPosition((int)origin.X + (mw - size.Width) / 2, (int)origin.Y + (mh - size.Height) / 2);
        }
        SyncScreenSize();
    }

    /// <summary>Tells the engine's screen the window's size.</summary>
    public static void SyncScreenSize()
    {
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    // Scaled down, keeping its aspect, to 90 % of the monitor when larger.
    private static void FitToMonitor(WindowSize size)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var mw = Raylib.GetMonitorWidth(monitor);
        var mh = Raylib.GetMonitorHeight(monitor);
        var scale = mw > 0 && mh > 0 ? Math.Min(1f, Math.Min(mw * 0.9f / size.Width, mh * 0.9f / size.Height)) : 1f;
        Centre(new WindowSize((int)(size.Width * scale), (int)(size.Height * scale)), monitor);
    }

    private static void SetMinimum(bool portrait)
    {
        var min = WindowSize.Minimum;
        if (portrait) Raylib.SetWindowMinSize(min.Height, min.Width);
        else Raylib.SetWindowMinSize(min.Width, min.Height);
    }
}
