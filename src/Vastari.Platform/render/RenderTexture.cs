namespace Vastari.Platform;

/// <summary>
/// An off-screen image a <see cref="Camera"/> renders into instead of the screen. The backend allocates
/// the pixels on first use and frees them when <see cref="Release"/> is called.
/// </summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = Math.Max(1, width);

    public int Height { get; } = Math.Max(1, height);

    /// <summary>True after <see cref="Release"/>; the backend frees its pixels.</summary>
    public bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;
}
