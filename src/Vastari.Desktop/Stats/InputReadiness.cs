using Vastari.Platform;

namespace Vastari.Desktop.Stats;

/// <summary>
/// Whether the screen now takes the player's input: the egg screen's egg or the battle's first move
/// button is shown and can be pressed. Asked once a frame until it first says yes, so it looks the button up
/// by its screen and its own name, at any depth (the containers between them come and go with the layout), and
/// allocates nothing: the frames it runs in are counted for their allocations.
/// </summary>
internal static class InputReadiness
{
    private static readonly (string Screen, string Control)[] FirstInputs = [("EggScreen", "Egg"), ("Actions", "Move1")];

    public static bool TakesInput()
    {
        var roots = World.Current.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (!root.ActiveInHierarchy) continue;
            foreach (var (screen, control) in FirstInputs)
                if (root.Name == screen && Pressable(root.Transform, control))
                    return true;
        }
        return false;
    }

    private static bool Pressable(Transform under, string name)
    {
        var children = under.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].SceneObject;
            if (!child.ActiveSelf) continue;
            if (child.Name == name && child.GetComponent<Button>() is { IsInteractable: true }) return true;
            if (Pressable(children[i], name)) return true;
        }
        return false;
    }
}
