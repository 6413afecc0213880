namespace Vastari.Platform;

/// <summary>
/// The screen in logical pixels and how it is held. Turning between portrait and landscape swaps the
/// width and height here at once; the desktop backend follows <see cref="OrientationChanged"/> by
/// resizing its window and reports other window sizes with <see cref="Resize"/>.
/// </summary>
public static class Screen
{
    /// <summary>Size of a new host's screen, held in landscape.</summary>
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private static ScreenOrientation _orientation = ScreenOrientation.LandscapeLeft;
    private static bool _fullScreen;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    /// <summary>Raised with the new orientation whenever it changes.</summary>
    public static Action<ScreenOrientation>? OrientationChanged;

    /// <summary>Raised after <see cref="Width"/> or <see cref="Height"/> has changed.</summary>
    public static Action? SizeChanged;

    /// <summary>Raised with the new value whenever <see cref="FullScreen"/> changes; the desktop backend follows it.</summary>
    public static event Action<bool>? FullScreenChanged;

    /// <summary>Whether the game fills the monitor; setting a different value notifies the backend.</summary>
    public static bool FullScreen
    {
        get => _fullScreen;
        set
        {
            if (value == _fullScreen) return;
            _fullScreen = value;
            FullScreenChanged?.Invoke(value);
        }
    }

    /// <summary>Setting a different value turns the screen and notifies the backend.</summary>
    public static ScreenOrientation Orientation
    {
        get => _orientation;
        set
        {
            if (value == _orientation) return;
            var wasPortrait = _orientation == ScreenOrientation.Portrait;
            _orientation = value;
            if (wasPortrait != (value == ScreenOrientation.Portrait)) Resize(Height, Width);
            OrientationChanged?.Invoke(value);
        }
    }

    /// <summary>The backend's report of the window's logical size.</summary>
    internal static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == Width && height == Height)) return;
        Width = width;
        Height = height;
        SceneChanges.NoteStructure();
        SizeChanged?.Invoke();
    }

    /// <summary>Back to the default landscape window without notifications (a new host).</summary>
    internal static void Reset()
    {
        _orientation = ScreenOrientation.LandscapeLeft;
        _fullScreen = false;
        Width = DefaultWidth;
        Height = DefaultHeight;
        SceneChanges.NoteStructure();
    }
}
