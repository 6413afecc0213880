namespace Vastari.Platform;

/// <summary>
/// Game time of the running host, advanced once per frame with the frame's real delta; never read from
/// the wall clock. Scaled time stops when <see cref="TimeScale"/> is 0. A new host starts it afresh.
/// </summary>
public static class GameTime
{
    private static GameClock Clock => World.Current.Clock;

    /// <summary>The last frame's delta in scaled seconds.</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>The last frame's delta in real seconds, unaffected by <see cref="TimeScale"/>.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Scaled seconds since the host started.</summary>
    public static double Time => Clock.Time;

    /// <summary>Unscaled seconds since the host started.</summary>
    public static double UnscaledTime => Clock.UnscaledTime;

    /// <summary>Frames begun since the host started.</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>Multiplier of scaled time; negative values are treated as 0.</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
