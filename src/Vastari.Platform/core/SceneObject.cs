using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// A node of the scene graph: a name, a tag, an active flag, a <see cref="Transform"/> with ordered
/// children, and components. Created in the active scene, or as a template outside any scene.
/// </summary>
public sealed class SceneObject
{
    private static List<SceneObject>? _spareTouched;
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    // Every component is passive and started, and none has a sequence: showing or hiding the object
    // needs no lifecycle work. Cleared by anything that could make that untrue.
    private bool _quiet;
    // Some component has a lifecycle method: the object is never quiet.
    private bool _hasLifecycle;

    /// <summary>Creates an active object in the active scene, under <paramref name="parent"/> if given.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, parent == null ? World.Current : parent.SceneObject.World)
    {
    }

    private SceneObject(string name, Transform? parent, World? world)
    {
        Name = name;
        Transform = new Transform(this);
        World = world;
        if (parent != null) Transform.AttachTo(parent);
        else world?.AddRoot(this);
        ActiveInHierarchy = parent?.SceneObject.ActiveInHierarchy ?? true;
    }

    /// <summary>An object outside any scene, to be copied with <see cref="Instantiate(SceneObject, Transform?, bool)"/>; its components never run.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, null, null);

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public Transform Transform { get; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every parent active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; internal set; } = true;

    /// <summary>True for a template or a part of one.</summary>
    public bool IsTemplate => World == null;

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    // The list itself, for engine loops that should not box an enumerator.
    internal List<Component> ComponentList => _components;

    /// <summary>"Root/Child/Name".</summary>
    public string Path => Transform.Parent == null ? Name : $"{Transform.Parent.SceneObject.Path}/{Name}";

    internal World? World { get; private set; }
    internal bool Persistent { get; set; }
    /// <summary>Destroyed this frame: still alive until the frame ends, but on its way out.</summary>
    public bool PendingDestroy { get; internal set; }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Shows or hides the object and its children; components get OnEnable/OnDisable, sequences of hidden objects stop.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        SceneChanges.NoteStructure(Transform);
        UpdateActiveInHierarchy();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Kind = ComponentKind.For<T>.Kind;
        return (T)AddComponent(component);
    }

    internal Component AddComponent(Component component)
    {
        component.SceneObject = this;
        _components.Add(component);
        component.Attached();
        _quiet = false;
        _hasLifecycle |= !component.Kind.Passive;
        SceneChanges.NoteComponents();
        World?.Refresh(component);
        return component;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && c.IsAlive) return t;
        return null;
    }

    public T[] GetComponents<T>() where T : class =>
        _components.Where(c => c.IsAlive).OfType<T>().ToArray();

    /// <summary>The first <typeparamref name="T"/> on this object or a descendant, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.ChildList)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        Collect(this, includeInactive, result);
        return result.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (emptied first) as <see cref="GetComponentsInChildren{T}(bool)"/> would, for callers that look every frame.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        Collect(this, includeInactive, results);
    }

    /// <summary>The first <typeparamref name="T"/> on this object or a parent.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public override string ToString() => $"SceneObject '{Path}'";

    /// <summary>A deep copy of <paramref name="template"/> under <paramref name="parent"/>; its components wake inside the call.</summary>
    public static SceneObject Instantiate(SceneObject template, Transform? parent = null, bool keepWorld = false) =>
        InstanceCopier.Copy(template, parent, keepWorld, null);

    /// <summary>A deep copy placed at a world position and rotation.</summary>
    public static SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        InstanceCopier.Copy(template, parent, false, (position, rotation));

    /// <summary>Destroys the object and its children at the end of this frame, or after <paramref name="seconds"/> of game time.</summary>
    public static void Destroy(SceneObject? obj, float seconds = 0f)
    {
        if (obj == null || !obj.IsAlive) return;
        var world = obj.World;
        if (world == null) { world = World.Current; }
        if (seconds > 0f) world.Timers.Schedule(seconds, null, () => Destroy(obj), $"Destroy '{obj.Path}'");
        else world.QueueDestroy(obj);
    }

    /// <summary>Removes one component at the end of this frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || !component.IsAlive) return;
        (component.SceneObject.World ?? World.Current).QueueDestroy(component);
    }

    /// <summary>Keeps the object's root alive across scene loads.</summary>
    public static void DontDestroyOnLoad(SceneObject obj)
    {
        var root = obj.Transform;
        while (root.Parent != null) root = root.Parent;
        root.SceneObject.Persistent = true;
    }

    /// <summary>The first active object with this name, or with this path of names ("Canvas/Panel/Button").</summary>
    public static SceneObject? Find(string nameOrPath) => World.Current.Find(nameOrPath);

    public static SceneObject? FindWithTag(string tag) => World.Current.AllObjects(false).FirstOrDefault(o => o.Tag == tag);

    public static SceneObject[] FindAllWithTag(string tag) => World.Current.AllObjects(false).Where(o => o.Tag == tag).ToArray();

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        FindObjectsOfType<T>(includeInactive).FirstOrDefault();

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        foreach (var root in World.Current.Roots)
            if (root.IsAlive) Collect(root, includeInactive, result);
        return result.ToArray();
    }

    internal void OnParentChanged()
    {
        var newWorld = Transform.Parent?.SceneObject.World ?? World;
        var joined = newWorld != World;
        if (joined) SetWorld(newWorld);
        UpdateActiveInHierarchy(joined);
    }

    internal void SetWorld(World? world)
    {
        World = world;
        foreach (var c in Transform.ChildList) c.SceneObject.SetWorld(world);
    }

    /// <summary>Recomputes the hierarchy flags of the subtree without any lifecycle call (a copy not yet woken).</summary>
    internal void RecomputeActive()
    {
        ActiveInHierarchy = _activeSelf && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        foreach (var child in Transform.ChildList) child.SceneObject.RecomputeActive();
    }

    // Flags of the whole subtree are settled first, so a component woken or enabled here already sees
    // its children active; the lifecycle calls then run in hierarchy order. The list is reused: a canvas
    // shown or hidden every turn should not allocate (a lifecycle call showing another tree, or another
    // thread building templates, takes a new one).
    private void UpdateActiveInHierarchy(bool refreshAll = false)
    {
        var touched = Interlocked.Exchange(ref _spareTouched, null) ?? new List<SceneObject>();
        var parent = Transform.Parent;
        SettleActive(parent == null || parent.SceneObject.ActiveInHierarchy, refreshAll, touched);
        foreach (var o in touched)
        {
            if (!o.ActiveInHierarchy)
                foreach (var c in o._components) c.StopAllSequences();
            o.World?.RefreshObject(o);
            o._quiet = !o._hasLifecycle && o.AllStarted();
        }
        touched.Clear();
        _spareTouched = touched;
    }

    internal void NoteSequenceStarted() => _quiet = false;

    private bool AllStarted()
    {
        foreach (var c in _components)
            if (c.Stage is not (ComponentStage.Started or ComponentStage.Destroyed)) return false;
        return true;
    }

    // The parent's flag is passed down rather than read back from each child's parent.
    private void SettleActive(bool parentActive, bool all, List<SceneObject> touched)
    {
        var now = _activeSelf && parentActive;
        if (now == ActiveInHierarchy && !all) return;
        ActiveInHierarchy = now;
        if (!_quiet) touched.Add(this);
        var children = Transform.ChildList;
        for (var i = 0; i < children.Count; i++) children[i].SceneObject.SettleActive(now, all, touched);
    }

    private static void Collect<T>(SceneObject o, bool includeInactive, List<T> result) where T : class
    {
        if (!includeInactive && !o.ActiveInHierarchy) return;
        foreach (var c in o._components)
            if (c is T t && c.IsAlive) result.Add(t);
        foreach (var child in o.Transform.ChildList) Collect(child.SceneObject, includeInactive, result);
    }
}
