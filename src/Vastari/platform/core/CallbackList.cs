namespace Vastari.Platform;

/// <summary>
/// An authored list of parameterless callbacks (a button's click listeners, a screen's "on shown").
/// A listener that throws is logged and the rest still run.
/// </summary>
public sealed class CallbackList : ICloneOnInstantiate
{
    private readonly List<Action> _listeners = new();

    public int Count => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    /// <summary>Removes the last registration of <paramref name="listener"/>.</summary>
    public void RemoveListener(Action listener)
    {
        var index = _listeners.LastIndexOf(listener);
        if (index >= 0) _listeners.RemoveAt(index);
    }

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener registered when the call starts.</summary>
    public void Invoke()
    {
        foreach (var listener in _listeners.ToArray())
        {
            try { listener(); }
            catch (Exception e) { Log.Error($"A callback failed: {e}"); }
        }
    }

    object ICloneOnInstantiate.CloneForInstance(Func<object?, object?> remap)
    {
        var copy = new CallbackList();
        copy._listeners.AddRange(_listeners);
        return copy;
    }
}
