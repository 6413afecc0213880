namespace Vastari.Platform;

/// <summary>
/// Runs every enabled layout controller, parents before children, so that each one sees its own
/// final size before it places its children. Setting a rect to the value it already has changes
/// nothing, so a pass over an unchanged screen invalidates no cached rect. A pass is skipped while nothing
/// that layout reads has changed since the last one (a rect, a text, a layout setting, the scene's shape):
/// every such change moves <see cref="SceneChanges.LayoutInputs"/>.
/// </summary>
internal sealed class LayoutPass
{
    private readonly List<ILayoutController> _controllers = new();
    private readonly List<(int Key, int Added, ILayoutController Controller)> _ordered = new();
    private bool _running;
    private int _orderedAt = -1;
    private int _settledAt = -1;

    internal void Add(ILayoutController c)
    {
        if (_controllers.Contains(c)) return;
        _controllers.Add(c);
        _orderedAt = _settledAt = -1;
    }

    internal void Remove(ILayoutController c)
    {
        if (_controllers.Remove(c)) _orderedAt = _settledAt = -1;
    }

    internal void Run()
    {
        // A controller that reads a rect during the pass must not start the pass again.
        if (_running || _controllers.Count == 0 || _settledAt == SceneChanges.LayoutInputs) return;
        _running = true;
        // The version before the pass: a pass that still moved something runs again next frame, until one moves nothing.
        var before = SceneChanges.LayoutInputs;
        try
        {
            // Depths change only with the shape of the scene: the order is kept until then.
            if (_orderedAt != SceneChanges.Structure) Order();
            foreach (var (_, _, c) in _ordered) c.ApplyLayout();
            _settledAt = SceneChanges.LayoutInputs == before ? before : -1;
        }
        finally { _running = false; }
    }

    private void Order()
    {
        _ordered.Clear();
        for (var i = 0; i < _controllers.Count; i++)
        {
            var c = _controllers[i];
            _ordered.Add((Depth(c.Transform) * 2 + c.Order, i, c));
        }
        // Controllers at the same depth keep the order they were added in.
        _ordered.Sort(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Added.CompareTo(b.Added));
        _orderedAt = SceneChanges.Structure;
    }

    private static int Depth(Transform t)
    {
        var d = 0;
        for (var p = t.Parent; p != null; p = p.Parent) d++;
        return d;
    }
}
