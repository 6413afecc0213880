namespace Vastari.Platform;

/// <summary>
/// Game time, advanced by the host once per frame with the frame's real delta; never read from the
/// wall clock. Scaled time stops when <see cref="TimeScale"/> is 0.
/// </summary>
public static class GameTime
{
    private static float _timeScale = 1f;

    /// <summary>The last frame's delta in scaled seconds.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>The last frame's delta in real seconds, unaffected by <see cref="TimeScale"/>.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the host started.</summary>
    public static double Time { get; private set; }

    /// <summary>Unscaled seconds since the host started.</summary>
    public static double UnscaledTime { get; private set; }

    /// <summary>Frames begun since the host started.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>Multiplier of scaled time; negative values are treated as 0.</summary>
    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value > 0f && float.IsFinite(value) ? value : 0f;
    }

    /// <summary>Starts a new frame of <paramref name="unscaledDelta"/> real seconds.</summary>
    internal static void Advance(float unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * _timeScale;
        Time += DeltaTime;
        UnscaledTime += unscaledDelta;
    }

    /// <summary>Back to frame 0, time 0, scale 1 (a new host).</summary>
    internal static void Reset()
    {
        _timeScale = 1f;
        DeltaTime = UnscaledDeltaTime = 0f;
        Time = UnscaledTime = 0;
        FrameCount = 0;
    }
}
