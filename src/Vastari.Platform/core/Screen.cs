namespace Vastari.Platform;

/// <summary>
/// The running host's screen in logical pixels and how it is held; a new host starts with the default
/// landscape one. Turning between portrait and landscape swaps the width and height here at once; the
/// desktop backend follows <see cref="OrientationChanged"/> by resizing its window and reports other
/// window sizes with <see cref="Resize"/>.
/// </summary>
public static class Screen
{
    /// <summary>Size of a new host's screen, held in landscape.</summary>
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private static ScreenState State => World.Current.Screen;

    public static int Width => State.Width;

    public static int Height => State.Height;

    /// <summary>Raised with the new orientation whenever it changes.</summary>
    public static Action<ScreenOrientation>? OrientationChanged;

    /// <summary>Raised after <see cref="Width"/> or <see cref="Height"/> has changed.</summary>
    public static Action? SizeChanged;

    /// <summary>Raised with the new value whenever <see cref="FullScreen"/> changes; the desktop backend follows it.</summary>
    public static Action<bool>? FullScreenChanged;

    /// <summary>Whether the game fills the monitor; setting a different value notifies the backend.</summary>
    public static bool FullScreen
    {
        get => State.FullScreen;
        set
        {
            if (value == State.FullScreen) return;
            State.FullScreen = value;
            FullScreenChanged?.Invoke(value);
        }
    }

    /// <summary>Setting a different value turns the screen and notifies the backend.</summary>
    public static ScreenOrientation Orientation
    {
        get => State.Orientation;
        set
        {
            if (value == State.Orientation) return;
            var wasPortrait = State.Orientation == ScreenOrientation.Portrait;
            State.Orientation = value;
            if (wasPortrait != (value == ScreenOrientation.Portrait)) Resize(Height, Width);
            OrientationChanged?.Invoke(value);
        }
    }

    /// <summary>The backend's report of the window's logical size.</summary>
    internal static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == Width && height == Height)) return;
        State.Width = width;
        State.Height = height;
        SceneChanges.NoteStructure();
        SizeChanged?.Invoke();
    }
}
