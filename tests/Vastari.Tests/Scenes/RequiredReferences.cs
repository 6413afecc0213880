using System.Collections;
using System.Reflection;
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

/// <summary>
/// Finds the authored references a builder left unset. By the game's convention a component's authored fields are
/// internal (or public) and its run-time state private; an authored field whose type is not nullable is a required
/// reference, so a built scene must hold something in it. Templates kept outside the scene are reached through the
/// fields that hold them and checked too.
/// </summary>
internal static class RequiredReferences
{
    private static readonly NullabilityInfoContext Nullability = new();
    private static readonly Assembly Game = typeof(SaveData).Assembly;

    /// <summary>One line per unset field of the live world's components: the component, its object's path and the field.</summary>
    public static List<string> Unset()
    {
        var problems = new List<string>();
        var seen = new HashSet<Component>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<Component>(SceneObject.FindObjectsOfType<Component>(includeInactive: true));
        while (queue.TryDequeue(out var component))
        {
            if (!seen.Add(component)) continue;
            foreach (var field in RequiredFields(component.GetType()))
            {
                var value = field.GetValue(component);
                if (value == null) problems.Add($"{component.GetType().Name} on {PathOf(component.SceneObject)}: {field.Name} is not set");
                else foreach (var held in HeldObjects(value)) foreach (var c in held.GetComponentsInChildren<Component>(includeInactive: true)) queue.Enqueue(c);
            }
        }
        return problems;
    }

    private static IEnumerable<FieldInfo> RequiredFields(Type type)
    {
        for (var t = type; t != null && t.Assembly == Game; t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsPrivate && !f.FieldType.IsValueType && !f.Name.Contains('<') && Nullability.Create(f).ReadState == NullabilityState.NotNull)
                    yield return f;
    }

    private static IEnumerable<SceneObject> HeldObjects(object value) => value switch
    {
        SceneObject o => [o],
        Component c => [c.SceneObject],
        string => [],
        IEnumerable list => list.Cast<object?>().SelectMany(v => v == null ? [] : HeldObjects(v)),
        _ => [],
    };

    private static string PathOf(SceneObject obj)
    {
        var names = new List<string>();
        for (var t = obj.Transform; t != null; t = t.Parent) names.Add(t.SceneObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
