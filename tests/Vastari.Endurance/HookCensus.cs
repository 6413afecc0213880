using System.Reflection;

namespace Vastari.Endurance;

/// <summary>
/// The handler count of every static hook of the game and its engine: each static delegate field, events'
/// backing fields included, read by reflection so a hook added later is counted without a list to keep.
/// </summary>
public static class HookCensus
{
    private static readonly FieldInfo[] Hooks = new[] { typeof(Vastari.Platform.GameHost).Assembly, typeof(Vastari.GameBoot).Assembly }
        .SelectMany(a => a.GetTypes())
        .Where(t => !t.ContainsGenericParameters)
        .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(f => typeof(Delegate).IsAssignableFrom(f.FieldType) && !f.IsLiteral)
        .ToArray();

    /// <summary>Handlers per hook, keyed "Type.Field".</summary>
    public static IReadOnlyDictionary<string, int> Take() =>
        Hooks.ToDictionary(f => $"{f.DeclaringType!.FullName}.{f.Name}", f => (f.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    /// <summary>The hooks whose count differs between <paramref name="before"/> and <paramref name="after"/>, as "name before → after".</summary>
    public static IReadOnlyList<string> Changes(IReadOnlyDictionary<string, int> before, IReadOnlyDictionary<string, int> after) =>
        after.Where(h => before.GetValueOrDefault(h.Key) != h.Value)
            .Select(h => $"{h.Key} {before.GetValueOrDefault(h.Key)} → {h.Value}")
            .ToList();
}
