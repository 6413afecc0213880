using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A move button's element tag and its "×2" or "×½" against the enemy now in battle, kept current through
/// switches, level-ups and the next enemy; always shown, not only on hover.
/// </summary>
public sealed class MoveMarks : Component
{
    internal Image element = null!;
    internal Label elementName = null!;
    internal Label mark = null!;

    protected override void LateUpdate()
    {
        var moves = SaveData.Instance?.MonsterInBattle?.Moves;
        var index = Transform.SiblingIndex;
        if (moves == null || index >= moves.Count) return;
        var type = moves[index].Base.Type;
        element.Color = ElementLook.Of(type);
        elementName.Text = ElementLook.Name(type);
        var enemy = BattleSystem.Instance?.enemyUnit?.Monster;
        var effect = enemy == null ? 1f : TypeChart.GetElementEffect(type, enemy.Base.Type1);
        mark.Text = ElementLook.Mark(effect);
        mark.Color = ElementLook.MarkColor(effect);
    }
}
