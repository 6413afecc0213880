namespace Vastari.Platform;

/// <summary>Calls scheduled in scaled game time (delayed invokes and destructions), run with the sequences.</summary>
internal sealed class TimerQueue
{
    private readonly List<Entry> _entries = new();

    internal int Count => _entries.Count;

    internal void Schedule(float seconds, Component? owner, Action action, string description) =>
        _entries.Add(new Entry(GameTime.Time + Math.Max(0f, seconds), GameTime.FrameCount, owner, action, description));

    internal void CancelFor(Component owner)
    {
        // Called for every component a scene teardown destroys, so it allocates nothing (no closure).
        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
            if (_entries[i].Owner != owner) _entries[kept++] = _entries[i];
        _entries.RemoveRange(kept, _entries.Count - kept);
    }

    /// <summary>Runs every entry that is due (never in the frame it was scheduled), in the order scheduled.</summary>
    internal void Run()
    {
        if (_entries.Count == 0) return;
        var time = GameTime.Time + 1e-6;
        var frame = GameTime.FrameCount;
        List<Entry>? due = null;
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Due > time || e.Frame >= frame) continue;
            (due ??= new()).Add(e);
            _entries.RemoveAt(i--);
        }
        if (due == null) return;
        foreach (var e in due)
        {
            if (e.Owner is { IsAlive: false }) continue;
            try { e.Action(); }
            catch (Exception ex) { Log.Error($"{e.Description} failed (frame {frame}): {ex.InnerException ?? ex}"); }
        }
    }

    private sealed record Entry(double Due, int Frame, Component? Owner, Action Action, string Description);
}
