namespace Vastari.Platform;

/// <summary>The time of one host's world, read through <see cref="GameTime"/>; every world starts at frame 0, time 0, scale 1.</summary>
internal sealed class GameClock
{
    private float _timeScale = 1f;

    internal float DeltaTime { get; private set; }

    internal float UnscaledDeltaTime { get; private set; }

    internal double Time { get; private set; }

    internal double UnscaledTime { get; private set; }

    internal int FrameCount { get; private set; }

    /// <summary>Negative and non-finite values stop scaled time.</summary>
    internal float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value > 0f && float.IsFinite(value) ? value : 0f;
    }

    /// <summary>Starts a new frame of <paramref name="unscaledDelta"/> real seconds.</summary>
    internal void Advance(float unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * _timeScale;
        Time += DeltaTime;
        UnscaledTime += unscaledDelta;
    }
}
