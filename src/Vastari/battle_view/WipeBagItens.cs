using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Removes the battle bag's entries found under its object when it is disabled. The entries are collected
/// once, when it starts; entries created later are not removed.
/// </summary>
public sealed class WipeBagItens : Component
{
    public BagItemUI[] allChildren = [];

    protected override void Start() => allChildren = SceneObject.GetComponentsInChildren<BagItemUI>(includeInactive: true);

    protected override void OnDisable()
    {
        foreach (var entry in allChildren)
            if (entry.IsAlive && entry.SceneObject.IsAlive) SceneObject.Destroy(entry.SceneObject);
    }
}
