using System.Collections;

namespace Vastari.Platform;

/// <summary>
/// A timed sequence: an iterator run by the engine on behalf of a component. It runs synchronously up
/// to its first wait, then resumes on later frames; a nested iterator runs to its end before the outer
/// one continues. It stops for good when its object is deactivated or destroyed.
/// </summary>
public sealed class Sequence
{
    // The running iterator, the one waiting for it to end, and any further out: most sequences nest once at most,
    // so starting one allocates no stack.
    private IEnumerator? _top;
    private IEnumerator? _outer;
    private Stack<IEnumerator>? _further;
    // The current wait; a sequence waited for is kept apart so the frame's pass needs no type test.
    private Wait? _wait;
    private Sequence? _waitFor;
    private int _waitFrame;
    private double _resumeAt;

    internal Sequence(Component owner, IEnumerator routine)
    {
        Owner = owner;
        _top = routine;
    }

    /// <summary>The component that started it.</summary>
    public Component Owner { get; }

    /// <summary>False once it has ended, failed or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal bool WaitsForEndOfFrame => ReferenceEquals(_wait, Wait.EndOfFrame);

    internal void Stop()
    {
        IsRunning = false;
        _top = null;
        _outer = null;
        _further?.Clear();
        _wait = null;
        _waitFor = null;
    }

    /// <summary>True when the current wait is over and <see cref="Advance"/> should run.</summary>
    internal bool IsReady(int frame, double time)
    {
        if (_waitFor != null) return !_waitFor.IsRunning;
        if (frame <= _waitFrame) return false;
        return _wait == null || _wait.IsOver(time, _resumeAt);
    }

    /// <summary>Runs until the next wait or the end; a failure is logged and stops only this sequence.</summary>
    internal void Advance()
    {
        try
        {
            while (IsRunning && _top is { } top)
            {
                var moved = top.MoveNext();
                // The step may have stopped this very sequence (its object hidden or destroyed).
                if (!IsRunning) return;
                if (!moved)
                {
                    _top = _outer;
                    _outer = _further is { Count: > 0 } ? _further.Pop() : null;
                    continue;
                }
                var current = top.Current;
                if (current is IEnumerator nested)
                {
                    if (_outer != null) (_further ??= new()).Push(_outer);
                    _outer = top;
                    _top = nested;
                    continue;
                }
                SetWait(current);
                return;
            }
            IsRunning = false;
        }
        catch (Exception e)
        {
            Log.Error($"A sequence of {Owner.Describe()} failed and was stopped: {e}");
            Stop();
        }
    }

    private void SetWait(object? yielded)
    {
        _waitFor = yielded as Sequence;
        _wait = yielded as Wait;
        if (yielded != null && _wait == null && _waitFor == null)
            throw new InvalidOperationException($"it yielded {yielded.GetType().Name} '{yielded}', which is not a wait: yield a Wait (Wait.Seconds, Wait.NextFrame, "
                + "Wait.EndOfFrame, Wait.Until), null for the next frame, a Sequence or a nested routine");
        if (ReferenceEquals(_wait, Wait.EndOfFrame)) World.Current.EndOfFrameWaits++;
        _waitFrame = GameTime.FrameCount;
        if (_wait != null) _resumeAt = _wait.ResumeAt(GameTime.Time);
    }
}
