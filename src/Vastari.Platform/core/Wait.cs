namespace Vastari.Platform;

/// <summary>
/// What a timed sequence yields to wait: seconds of game time, a frame, the end of the frame or a condition.
/// A sequence may also yield null (the next frame), a <see cref="Sequence"/> (until it ends) or a nested
/// routine; anything else is a mistake (a bare <c>2f</c> is not two seconds) and stops the sequence with an error.
/// </summary>
public abstract class Wait
{
    // Authored delays are a handful of values, so their waits are made once; the cap bounds a caller that computes them.
    private const int MostCachedDelays = 256;
    private static readonly Dictionary<float, Wait> CachedSeconds = new();

    private Wait() { }

    /// <summary>Resume on the next frame.</summary>
    public static readonly Wait NextFrame = new NextFrameWait();

    /// <summary>Resume at the end of this frame, after it has been drawn.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Resume once <paramref name="seconds"/> of scaled game time have passed (never in the same frame).</summary>
    public static Wait Seconds(float seconds)
    {
        if (CachedSeconds.TryGetValue(seconds, out var wait)) return wait;
        wait = new SecondsWait(seconds);
        if (CachedSeconds.Count < MostCachedDelays && !float.IsNaN(seconds)) CachedSeconds[seconds] = wait;
        return wait;
    }

    /// <summary>Resume on the first later frame on which <paramref name="condition"/> holds.</summary>
    public static Wait Until(Func<bool> condition) => new UntilWait(condition ?? throw new ArgumentNullException(nameof(condition)));

    /// <summary>Game time at which a wait begun at <paramref name="now"/> may end (only seconds look at time).</summary>
    internal virtual double ResumeAt(double now) => now;

    /// <summary>True when the wait, begun on an earlier frame, is over.</summary>
    internal virtual bool IsOver(double time, double resumeAt) => true;

    internal sealed class NextFrameWait : Wait;

    internal sealed class EndOfFrameWait : Wait
    {
        // Resumed by the end-of-frame pass, never by the frame's sequence pass.
        internal override bool IsOver(double time, double resumeAt) => false;
    }

    internal sealed class SecondsWait(float seconds) : Wait
    {
        internal override double ResumeAt(double now) => now + seconds;

        // A small tolerance keeps float frame deltas from costing an extra frame.
        internal override bool IsOver(double time, double resumeAt) => time + 1e-6 >= resumeAt;

        public override string ToString() => $"Wait.Seconds({seconds})";
    }

    internal sealed class UntilWait(Func<bool> condition) : Wait
    {
        internal override bool IsOver(double time, double resumeAt) => condition();
    }
}
