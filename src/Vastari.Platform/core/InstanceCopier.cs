using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using System.Reflection;

namespace Vastari.Platform;

/// <summary>
/// Deep-copies a hierarchy and its components. Field values that point into the copied hierarchy
/// (objects, transforms, components, and such values inside lists, arrays and dictionaries) are
/// remapped to the copies; references outside it are kept; other objects (plain records, data assets)
/// stay shared unless they implement <see cref="ICloneOnInstantiate"/>.
/// </summary>
internal static class InstanceCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _fields = new();

    internal static SceneObject Copy(SceneObject template, Transform? parent, bool keepWorld, (Vector3 Position, Quaternion Rotation)? placement)
    {
        // Keys compare by identity, so a component type that overrides Equals cannot be mistaken
        // for another.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(template, map);
        // Runs after the whole tree is mapped, since a field may point to a child or sibling that
        // is copied later.
        foreach (var (source, target) in map.ToArray())
            if (source is Component sc) CopyFields(sc, (Component)target, map);

        var world = parent?.SceneObject.World ?? World.Current;
        copy.SetWorld(world);
        if (parent != null) copy.Transform.AttachTo(parent);
        else world.AddRoot(copy);

        // Follows the attachment because these are world values. An explicit placement wins over
        // keepWorld; with neither, the copied local values stand, so a root at local (1, 0, 0)
        // sits at that offset from its new parent.
        if (placement is { } p)
        {
            copy.Transform.Position = p.Position;
            copy.Transform.Rotation = p.Rotation;
        }
        else if (keepWorld)
        {
            copy.Transform.Position = template.Transform.Position;
            copy.Transform.Rotation = template.Transform.Rotation;
        }
        // Settles the active flags without lifecycle calls, so that waking already sees the final
        // state of the subtree.
        copy.RecomputeActive();
        world.WakeTrees([copy]);
        return copy;
    }

    // Builds the objects and empty components while the copy is outside any scene, so nothing wakes early.
    private static SceneObject CopyTree(SceneObject source, Dictionary<object, object> map)
    {
        var copy = SceneObject.CreateTemplate(source.Name);
        copy.Tag = source.Tag;
        if (!source.ActiveSelf) copy.SetActive(false);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var c in source.ComponentList)
        {
            // A destroyed component gets no map entry, so a field that refers to it keeps the
            // original reference.
            if (!c.IsAlive) continue;
            var clone = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            copy.AddComponent(clone);
            map[c] = clone;
        }
        foreach (var child in source.Transform.ChildList)
        {
            var childCopy = CopyTree(child.SceneObject, map);
            childCopy.Transform.AttachTo(copy.Transform);
        }
        return copy;
    }

    private static void CopyFields(Component source, Component target, Dictionary<object, object> map)
    {
        // Set by hand because FieldsOf stops short of Component, whose own state, such as its
        // owner, must stay that of the copy.
        target.Enabled = source.Enabled;
        foreach (var field in FieldsOf(source.GetType()))
            field.SetValue(target, Remap(field.GetValue(source), map));
    }

    // The copies are of List<T> and Dictionary<TKey, TValue> only, whose parameterless constructors a trimmed build
    // always keeps: they are one method of the generic definition, which the game and the framework call directly.
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "List<T>() and Dictionary<TKey, TValue>() are always kept.")]
    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null or string or ValueType or Delegate:
                return value;
            case SceneObject or Transform or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case ICloneOnInstantiate cloneable:
                return cloneable.CloneForInstance(v => Remap(v, map));
            case Array array:
            {
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (var i = 0; i < array.Length; i++) copy.SetValue(Remap(array.GetValue(i), map), i);
                return copy;
            }
            // Only an exact List<T> is rebuilt; a class derived from it falls through to the
            // default and stays shared.
            case IList list when IsGeneric(value, typeof(List<>)):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(Remap(item, map));
                return copy;
            }
            case IDictionary dictionary when IsGeneric(value, typeof(Dictionary<,>)):
            {
                var copy = (IDictionary)Activator.CreateInstance(value.GetType())!;
                foreach (DictionaryEntry e in dictionary) copy[Remap(e.Key, map)!] = Remap(e.Value, map);
                return copy;
            }
            default:
                return value;
        }
    }

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == definition;

    // Every instance field declared below Component, including private fields of base classes.
    private static FieldInfo[] FieldsOf([DynamicallyAccessedMembers(Component.ReflectedMembers)] Type type)
    {
        if (_fields.TryGetValue(type, out var known)) return known;
        var result = new List<FieldInfo>();
        for (var x = type; x != null && x != typeof(Component); x = x.BaseType)
            result.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        return _fields.GetOrAdd(type, result.ToArray());
    }
}
