namespace Vastari.Platform;

/// <summary>
/// Runs every enabled layout controller, parents before children, so that each one sees its own
/// final size before it places its children. Setting a rect to the value it already has changes
/// nothing, so a pass over an unchanged screen invalidates no cached rect. A pass is skipped while nothing
/// that layout reads has changed since the last one (a rect, a text, a layout setting, the scene's shape):
/// every such change moves <see cref="SceneChanges.LayoutInputs"/>. Inside a pass, a layout group that finds itself
/// up to date vouches for everything below it: the controllers under it are not asked.
/// </summary>
internal sealed class LayoutPass
{
    private readonly HashSet<ILayoutController> _controllers = new();
    // Parents before children; at one depth, in the order the controllers were added.
    private readonly List<(int Key, int Added, ILayoutController Controller)> _ordered = new();
    private int _added;
    private bool _running;
    private int _orderedAt = -1;
    private int _settledAt = -1;
    private int _pass;

    internal void Add(ILayoutController c)
    {
        if (!_controllers.Add(c)) return;
        var entry = (Key(c), _added++, c);
        var at = _ordered.BinarySearch(entry, ByKey.Instance);
        _ordered.Insert(at < 0 ? ~at : at, entry);
        _settledAt = -1;
    }

    internal void Remove(ILayoutController c)
    {
        if (!_controllers.Remove(c)) return;
        for (var i = 0; i < _ordered.Count; i++)
            if (_ordered[i].Controller == c) { _ordered.RemoveAt(i); break; }
        _settledAt = -1;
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
            // Depths change only when an object changes parent: the order is checked again then.
            if (_orderedAt != SceneChanges.Hierarchy) Reorder();
            var pass = ++_pass;
            foreach (var (_, _, c) in _ordered)
            {
                var t = c.Transform;
                // Parents come first, so a group above this one has already been asked in this pass.
                if (UnderCurrentGroup(t, pass)) continue;
                if (c.ApplyLayout()) t.LayoutCurrentInPass = pass;
            }
            _settledAt = SceneChanges.LayoutInputs == before ? before : -1;
        }
        finally { _running = false; }
    }

    private static bool UnderCurrentGroup(Transform t, int pass)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p.LayoutCurrentInPass == pass) return true;
        return false;
    }

    /// <summary>Takes every controller's depth again; sorts only when one moved to another depth (most changes of shape move none).</summary>
    private void Reorder()
    {
        _orderedAt = SceneChanges.Hierarchy;
        var sorted = true;
        for (var i = 0; i < _ordered.Count; i++)
        {
            var (_, added, c) = _ordered[i];
            _ordered[i] = (Key(c), added, c);
            if (i > 0 && ByKey.Instance.Compare(_ordered[i - 1], _ordered[i]) > 0) sorted = false;
        }
        if (!sorted) _ordered.Sort(ByKey.Instance);
    }

    private static int Key(ILayoutController c) => Depth(c.Transform) * 2 + c.Order;

    private static int Depth(Transform t)
    {
        var d = 0;
        for (var p = t.Parent; p != null; p = p.Parent) d++;
        return d;
    }

    private sealed class ByKey : IComparer<(int Key, int Added, ILayoutController Controller)>
    {
        internal static readonly ByKey Instance = new();

        public int Compare((int Key, int Added, ILayoutController Controller) a, (int Key, int Added, ILayoutController Controller) b) =>
            a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Added.CompareTo(b.Added);
    }
}
