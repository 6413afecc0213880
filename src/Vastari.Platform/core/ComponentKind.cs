using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vastari.Platform;

/// <summary>
/// What the engine needs to know about a component type: which lifecycle methods it overrides (the
/// others are never called, so showing and hiding a tree of plain widgets stays cheap) and its
/// execution order. Read once per type.
/// </summary>
internal sealed class ComponentKind
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<Type, ComponentKind> _kinds = new();

    private ComponentKind([DynamicallyAccessedMembers(Component.ReflectedMembers)] Type type)
    {
        Update = Overrides(type, nameof(Component.Update));
        LateUpdate = Overrides(type, nameof(Component.LateUpdate));
        Awake = Overrides(type, nameof(Component.Awake));
        OnEnable = Overrides(type, nameof(Component.OnEnable));
        OnDisable = Overrides(type, nameof(Component.OnDisable));
        OnDestroy = Overrides(type, nameof(Component.OnDestroy));
        Start = Overrides(type, nameof(Component.Start));
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        // Awake, Start and the destruction calls run once each, so they do not stop a type being passive.
        string[] pointerCalls = [nameof(Component.OnMouseDown), nameof(Component.OnMouseDrag), nameof(Component.OnMouseUp)];
        Passive = !(Update || LateUpdate || OnEnable || OnDisable)
            && pointerCalls.All(m => !Overrides(type, m))
            && !Overrides(type, nameof(Component.OnCollisionEnter), typeof(Collision))
            && !Overrides(type, nameof(Component.OnTriggerEnter), typeof(Collider));
    }

    internal bool Update { get; }
    internal bool LateUpdate { get; }
    internal bool Awake { get; }
    internal bool OnEnable { get; }
    internal bool OnDisable { get; }
    internal bool OnDestroy { get; }
    internal bool Start { get; }
    internal int Order { get; }

    /// <summary>
    /// Overrides nothing the engine calls while it lives beyond its one-time Awake and Start (a rect, an
    /// image, a label, a button's screen switch): once started, showing or hiding its object needs no
    /// call to it, so the engine skips it.
    /// </summary>
    internal bool Passive { get; }

    internal static ComponentKind Of([DynamicallyAccessedMembers(Component.ReflectedMembers)] Type type) =>
        _kinds.TryGetValue(type, out var kind) ? kind : _kinds.GetOrAdd(type, new ComponentKind(type));

    /// <summary>The parameterless instance method <paramref name="name"/> declared below <see cref="Component"/>, or null.</summary>
    internal static MethodInfo? FindMethod([DynamicallyAccessedMembers(Component.ReflectedMembers)] Type type, string name)
    {
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m != null) return m;
        }
        return null;
    }

    /// <summary>The kind of <typeparamref name="T"/> itself, without a lookup (scene builders add hundreds of components).</summary>
    // Component's own annotation keeps the reflected members on every type derived from it, however the type is reached.
    [UnconditionalSuppressMessage("Trimming", "IL2087", Justification = "Component's annotation covers every derived type.")]
    internal static class For<T> where T : Component
    {
        internal static readonly ComponentKind Kind = Of(typeof(T));
    }

    private static bool Overrides([DynamicallyAccessedMembers(Component.ReflectedMembers)] Type type, string method, params Type[] parameters) =>
        type.GetMethod(method, Instance, parameters)?.DeclaringType != typeof(Component);
}
