namespace Vastari.Platform;

/// <summary>
/// An authored list of parameterless callbacks (a button's click listeners, a screen's "on shown").
/// A listener that throws is logged and the rest still run. A listener added with a target
/// (<see cref="AddListener{T}(T, Action{T})"/>) follows its target into copies made by <c>Instantiate</c>.
/// </summary>
public sealed class CallbackList : ICloneOnInstantiate
{
    private readonly List<Entry> _listeners = new();

    public int Count => _listeners.Count;

    /// <summary>Adds a plain listener; copies of the owning object share it as it is.</summary>
    public void AddListener(Action listener) => _listeners.Add(new Entry(null, listener, null));

    /// <summary>Adds a listener called on <paramref name="target"/>; in a copy it is called on the target's copy.</summary>
    public void AddListener<T>(T target, Action<T> listener) where T : class =>
        _listeners.Add(new Entry(target, null, t => listener((T)t)));

    /// <summary>Removes the last registration of <paramref name="listener"/>.</summary>
    public void RemoveListener(Action listener)
    {
        // Buttons shown every turn add and remove their listener each time: no closure, no entry object.
        for (var i = _listeners.Count - 1; i >= 0; i--)
        {
            if (_listeners[i].Plain is not { } plain || !plain.Equals(listener)) continue;
            _listeners.RemoveAt(i);
            return;
        }
    }

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener registered when the call starts.</summary>
    public void Invoke()
    {
        foreach (var entry in _listeners.ToArray())
        {
            try
            {
                if (entry.Plain != null) entry.Plain();
                else if (entry.Target != null) entry.Targeted!(entry.Target);
            }
            catch (Exception e) { Log.Error($"A callback failed: {e}"); }
        }
    }

    object ICloneOnInstantiate.CloneForInstance(Func<object?, object?> remap)
    {
        var copy = new CallbackList();
        foreach (var e in _listeners) copy._listeners.Add(e with { Target = remap(e.Target) });
        return copy;
    }

    private readonly record struct Entry(object? Target, Action? Plain, Action<object>? Targeted);
}
