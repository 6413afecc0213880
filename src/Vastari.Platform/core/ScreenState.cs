namespace Vastari.Platform;

/// <summary>The screen of one host's world, read through <see cref="Screen"/>; a new world's is the default landscape one.</summary>
internal sealed class ScreenState
{
    internal int Width { get; set; } = Screen.DefaultWidth;
    internal int Height { get; set; } = Screen.DefaultHeight;
    internal ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;
    internal bool FullScreen { get; set; }
}
