using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vastari.Platform;

/// <summary>
/// A behaviour attached to a <see cref="SceneObject"/>. The engine calls, in this order: <see cref="Awake"/>
/// once (when its object is first active in a live scene), <see cref="OnEnable"/> each time it becomes
/// enabled and active, <see cref="Start"/> once before its first <see cref="Update"/>, <see cref="Update"/>
/// and <see cref="LateUpdate"/> every frame while enabled and active, <see cref="OnDisable"/> when it stops
/// being so (and before destruction), and <see cref="OnDestroy"/> once.
/// </summary>
[DynamicallyAccessedMembers(ReflectedMembers)]
public abstract class Component
{
    // Read by reflection from every component type (lifecycle overrides, Invoke by name, Instantiate's copies),
    // so a trimmed build keeps them on every type derived from this one.
    internal const DynamicallyAccessedMemberTypes ReflectedMembers =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethodsWithInherited
        | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFieldsWithInherited
        | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor | DynamicallyAccessedMemberTypes.NonPublicConstructors;

    private bool _enabled = true;
    private List<Sequence>? _sequences;
    private ComponentKind? _kind;
    private HookSubscriptions? _whileEnabled;
    private HookSubscriptions? _untilDestroyed;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The transform of its object.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>Where it is in its life.</summary>
    public ComponentStage Stage { get; internal set; }

    /// <summary>True until it (or its object) has been destroyed.</summary>
    public bool IsAlive => Stage != ComponentStage.Destroyed;

    /// <summary>An enabled component on an active object takes part in frames.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            SceneChanges.NoteComponents();
            SceneObject?.World?.Refresh(this);
        }
    }

    // True between OnEnable and OnDisable. Not kept for a passive component once it has started: the
    // engine calls nothing on it, so showing and hiding its object skips it.
    internal bool IsRunning { get; set; }
    internal int UpdateSlot { get; set; } = -1;
    internal int LateUpdateSlot { get; set; } = -1;
    internal bool StartQueued { get; set; }
    internal bool PendingDestroy { get; set; }
    internal ComponentKind Kind
    {
        get => _kind ??= ComponentKind.Of(GetType());
        set => _kind = value;
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>A contact of a collider on this object (or its body) with another solid collider began.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>A collider on this object (or its body) and a trigger volume started to overlap; <paramref name="other"/> is the other one.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The pointer went down over this object's collider.</summary>
    protected internal virtual void OnMouseDown() { }

    /// <summary>Every later frame while the pointer that went down over this object stays down.</summary>
    protected internal virtual void OnMouseDrag() { }

    /// <summary>The pointer that went down over this object went up (anywhere).</summary>
    protected internal virtual void OnMouseUp() { }

    /// <summary>Engine hook as the component joins its object, before anything of its lifecycle.</summary>
    internal virtual void Attached() { }

    /// <summary>Engine hook before <see cref="Awake"/>; false skips the component's wake (a duplicate singleton).</summary>
    internal virtual bool BeforeAwake() => true;

    /// <summary>Engine hook after <see cref="OnDestroy"/>.</summary>
    internal virtual void AfterDestroy() { }

    /// <summary>
    /// Adds <paramref name="handler"/> to <paramref name="hook"/> now and removes it when this component is
    /// next disabled (or destroyed): the subscription of an <see cref="OnEnable"/>.
    /// </summary>
    protected void Subscribe<T>(Hook<T> hook, T handler) where T : Delegate => (_whileEnabled ??= new()).Add(hook, handler);

    /// <summary>
    /// Adds <paramref name="handler"/> to <paramref name="hook"/> now and removes it when this component is
    /// destroyed: the subscription of an <see cref="Awake"/> or <see cref="Start"/>, kept while disabled.
    /// </summary>
    protected void SubscribeUntilDestroyed<T>(Hook<T> hook, T handler) where T : Delegate => (_untilDestroyed ??= new()).Add(hook, handler);

    /// <summary>Removes the handlers added with <see cref="Subscribe{T}"/> (the component was disabled).</summary>
    internal void RemoveEnabledSubscriptions() => _whileEnabled?.RemoveAll();

    /// <summary>Removes every handler this component added (it was destroyed).</summary>
    internal void RemoveAllSubscriptions()
    {
        _whileEnabled?.RemoveAll();
        _untilDestroyed?.RemoveAll();
    }

    /// <summary>Starts a timed sequence on this component; it runs synchronously up to its first wait.</summary>
    public Sequence StartSequence(IEnumerator routine)
    {
        var sequence = new Sequence(this, routine);
        var world = SceneObject.World;
        if (world == null || !SceneObject.ActiveInHierarchy || !IsAlive)
        {
            Log.Error($"A sequence cannot start on {Describe()}: the object is not active in a scene.");
            sequence.Stop();
            return sequence;
        }
        (_sequences ??= new()).Add(sequence);
        SceneObject.NoteSequenceStarted();
        sequence.Advance();
        if (sequence.IsRunning) world.Sequences.Add(sequence);
        else _sequences.Remove(sequence);
        return sequence;
    }

    /// <summary>Stops one sequence of this component.</summary>
    public void StopSequence(Sequence? sequence)
    {
        if (sequence == null) return;
        sequence.Stop();
        _sequences?.Remove(sequence);
    }

    /// <summary>Stops every sequence this component started.</summary>
    public void StopAllSequences()
    {
        if (_sequences == null) return;
        foreach (var s in _sequences) s.Stop();
        _sequences.Clear();
    }

    internal void ForgetSequence(Sequence sequence) => _sequences?.Remove(sequence);

    /// <summary>Calls the parameterless method <paramref name="methodName"/> of this component after <paramref name="seconds"/> of game time.</summary>
    public void Invoke(string methodName, float seconds)
    {
        var method = ComponentKind.FindMethod(GetType(), methodName);
        if (method == null)
        {
            Log.Error($"Invoke: {Describe()} has no parameterless method '{methodName}'.");
            return;
        }
        SceneObject.World?.Timers.Schedule(seconds, this, () => method.Invoke(this, null), $"Invoke '{methodName}' on {Describe()}");
    }

    /// <summary>Cancels every pending <see cref="Invoke"/> of this component.</summary>
    public void CancelInvoke() => SceneObject.World?.Timers.CancelFor(this);

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetComponentsInChildren{T}(List{T}, bool)"/>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class => SceneObject.GetComponentsInChildren(results, includeInactive);
    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>"TypeName on 'path/of/object'" for log lines.</summary>
    public string Describe() => $"{GetType().Name} on '{SceneObject?.Path ?? "?"}'";
}
