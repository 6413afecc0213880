using Vastari.Platform;

namespace Vastari;

/// <summary>Shows a hint (such as "Sua bolsa está vazia.") exactly while a container has no live children.</summary>
public sealed class ShowWhenEmpty : Component
{
    internal Transform container = null!;
    internal SceneObject hint = null!;

    protected override void OnEnable() => Refresh();

    protected override void LateUpdate() => Refresh();

    private void Refresh() => hint.SetActive(!container.Children.Any(c => c.SceneObject.IsAlive && !c.SceneObject.PendingDestroy));
}
