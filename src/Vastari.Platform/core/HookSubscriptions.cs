namespace Vastari.Platform;

/// <summary>Handlers a component added to hooks, removed together and in the order they were added.</summary>
internal sealed class HookSubscriptions
{
    private readonly List<Action> _removals = new();

    /// <summary>Appends <paramref name="handler"/> to the hook now.</summary>
    internal void Add<T>(Hook<T> hook, T handler) where T : Delegate
    {
        ref var handlers = ref hook();
        handlers = (T?)Delegate.Combine(handlers, handler);
        _removals.Add(() =>
        {
            // As a hand-written -= would: the last equal handler goes.
            ref var current = ref hook();
            current = (T?)Delegate.Remove(current, handler);
        });
    }

    /// <summary>Removes every handler added so far.</summary>
    internal void RemoveAll()
    {
        foreach (var remove in _removals) remove();
        _removals.Clear();
    }
}
