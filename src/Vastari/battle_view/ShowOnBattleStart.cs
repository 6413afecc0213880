using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Keeps parts of the battle HUD hidden until the battle has been set up: before that the status panels have no
/// monster to show, and a turn marker would announce a turn that has not begun.
/// </summary>
public sealed class ShowOnBattleStart : Component
{
    internal List<SceneObject> targets = new();

    /// <summary>Hides <paramref name="objects"/> now; they show when the battle starts.</summary>
    internal void Hide(params SceneObject[] objects)
    {
        foreach (var o in objects) o.SetActive(false);
        targets.AddRange(objects);
    }

    protected override void OnEnable() => Subscribe(() => ref BattleEvents.OnStartBattle, Show);

    private void Show()
    {
        foreach (var target in targets) target.SetActive(true);
    }
}
