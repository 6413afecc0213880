using System.Collections;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Dresses a switch of the player's monster so the eye follows it: the one leaving is drawn away in its
/// element's colour while its model is still there, and the one coming in arrives in its own colour the moment
/// its model appears. Presentation only: it waits for nothing and nothing waits for it.
/// </summary>
public sealed class SwapFlourish : Component
{
    internal BattleUnit playerUnit = null!;
    /// <summary>The recall effect of each element, shown on the monster that leaves.</summary>
    internal Dictionary<MonsterType, SceneObject> recall = new();
    /// <summary>The arrival effect of each element, shown on the monster that comes in.</summary>
    internal Dictionary<MonsterType, SceneObject> arrival = new();
    private Monster? _onField;

    protected override void OnEnable()
    {
        Subscribe(() => ref BattleEvents.OnStartBattle, StartBattle);
        Subscribe(() => ref BattleEvents.OnChangeBattleMonster, Swap);
    }

    private void StartBattle() => _onField = playerUnit.Monster;

    private void Swap(Monster incoming)
    {
        if (_onField != null) Show(recall, _onField);
        _onField = incoming;
        StartSequence(Arrive(incoming));
    }

    private IEnumerator Arrive(Monster incoming)
    {
        yield return Wait.Seconds(AnimationBase.ModelDelay);
        Show(arrival, incoming);
    }

    private static void Show(Dictionary<MonsterType, SceneObject> effects, Monster monster)
    {
        if (effects.TryGetValue(monster.Base.Type1, out var fx)) fx.SetActive(true);
    }
}
