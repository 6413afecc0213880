using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Describes the move under the pointer or the keyboard focus (element, category, power, cost); with
/// neither, it shows a hint. It only reads the monster in battle.
/// </summary>
public sealed class MoveInfoPanel : Component
{
    internal List<Button> moveButtons = new();
    internal Label info = null!;
    internal string hint = Texts.Battle.MoveHint;

    protected override void LateUpdate()
    {
        var monster = SaveData.Instance?.MonsterInBattle;
        var index = moveButtons.FindIndex(b => b.SceneObject.ActiveInHierarchy && (b.IsHovered || b.IsFocused));
        info.Text = monster != null && index >= 0 && index < monster.Moves.Count ? Describe(monster.Moves[index]) : hint;
    }

    /// <summary>"Brasa — Fogo · Mágico · Poder 40 · Custo 5 EN".</summary>
    public static string Describe(Move move)
    {
        var category = move.Base.Categorie switch
        {
            AttackCategories.Physical => Texts.Common.Physical,
            AttackCategories.Magical => Texts.Common.Magical,
            _ => Texts.Common.Status,
        };
        return Texts.Battle.MoveLine(move.Base.Name, move.Base.Type.ToString(), category, move.Base.Damage, move.StaminaCost);
    }
}
