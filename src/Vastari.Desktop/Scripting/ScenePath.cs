using System.Globalization;
using Vastari.Platform;

namespace Vastari.Desktop.Scripting;

/// <summary>
/// Finds the object a script line names: a name or a path of names as the engine finds it, where a step may
/// carry a 1-based index among the shown children of that name ("Content/LevelButton[3]/Button": the third
/// shown level button), for lists whose entries share one name.
/// </summary>
internal static class ScenePath
{
    public static SceneObject? Find(string nameOrPath)
    {
        var bracket = nameOrPath.IndexOf('[');
        if (bracket < 0) return SceneObject.Find(nameOrPath);
        var slash = nameOrPath.LastIndexOf('/', bracket);
        if (slash <= 0) return null;
        var current = SceneObject.Find(nameOrPath[..slash]);
        foreach (var step in nameOrPath[(slash + 1)..].Split('/'))
        {
            if (current == null) return null;
            current = Child(current, step);
        }
        return current;
    }

    // One step: "Name" (the first shown child so named) or "Name[N]" (the N-th).
    private static SceneObject? Child(SceneObject parent, string step)
    {
        var name = step;
        var wanted = 1;
        var open = step.IndexOf('[');
        if (open >= 0)
        {
            if (!step.EndsWith(']') || !int.TryParse(step[(open + 1)..^1], NumberStyles.None, CultureInfo.InvariantCulture, out wanted) || wanted < 1) return null;
            name = step[..open];
        }
        foreach (var child in parent.Transform.Children)
            if (child.SceneObject.Name == name && child.SceneObject.ActiveInHierarchy && --wanted == 0) return child.SceneObject;
        return null;
    }
}
