/*
 * Resolves one manifest list to definitions in list order, reports definitions the list leaves
 * out, and compares the names with the lock file when one is given.
 */
namespace Vastari;

/// <summary>
/// Reads content/manifests.json (the id order of species and items) and checks it against the
/// definitions and against the id lock.
/// </summary>
internal static class ManifestLoader
{
    public static List<T> Load<T>(ContentFile manifest, ContentFile? lockFile, string list, IReadOnlyDictionary<string, T> definitions, string definitionFile,
        ContentProblems problems) where T : class
    {
        var ordered = new List<T>();
        var top = manifest.Top(problems);
        if (top == null) return ordered;
        var names = top.Texts(list);
        var seen = new HashSet<string>();
        for (var i = 0; i < names.Count; i++)
        {
            var name = names[i];
            // Unknown names enter seen as well, so a second mention is reported as a repeat.
            if (!seen.Add(name)) top.Problem($"{list}[{i}]", $"'{name}' is listed twice");
            else if (!definitions.TryGetValue(name, out var definition)) top.MissingReference($"{list}[{i}]", $"no entry named '{name}' in {definitionFile}");
            else ordered.Add(definition);
        }
        foreach (var name in definitions.Keys.Where(n => !seen.Contains(n)))
            problems.Add(definitionFile, name, "asset", $"is not listed in content/manifests.json ({list}), so it has no id");
        var locked = lockFile?.Top(problems)?.Texts(list);
        // Takes names, not ordered, because skipped entries shift positions: in [a, x, b] with x
        // unknown, b is 2 in names but 1 in ordered.
        if (locked != null) IdLock.Check(manifest.Path, list, names, locked, problems);
        return ordered;
    }
}
