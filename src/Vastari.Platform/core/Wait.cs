namespace Vastari.Platform;

/// <summary>What a timed sequence yields to wait: seconds of game time, a frame, the end of the frame or a condition.</summary>
public static class Wait
{
    /// <summary>Resume on the next frame.</summary>
    public static readonly object NextFrame = new NextFrameWait();

    /// <summary>Resume at the end of this frame, after it has been drawn.</summary>
    public static readonly object EndOfFrame = new EndOfFrameWait();

    /// <summary>Resume once <paramref name="seconds"/> of scaled game time have passed (never in the same frame).</summary>
    public static object Seconds(float seconds) => new SecondsWait(seconds);

    /// <summary>Resume on the first later frame on which <paramref name="condition"/> holds.</summary>
    public static object Until(Func<bool> condition) => new UntilWait(condition);

    internal sealed class NextFrameWait;
    internal sealed class EndOfFrameWait;
    internal sealed record SecondsWait(float Seconds);
    internal sealed record UntilWait(Func<bool> Condition);
}
