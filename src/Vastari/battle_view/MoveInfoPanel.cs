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
    private const float RefusalSeconds = 2f;
    private double _refusedUntil = double.MinValue;
    // The label's own colour, read once: a refusal tints it until it expires, even across a hide and show.
    private Color? _color;
    // What the line describes now: rebuilt only when the move or the enemy changes, not every frame a button is pointed at.
    private (Move? Move, Monster? Enemy) _described;

    protected override void OnEnable()
    {
        _color ??= info.Color;
        _refusedUntil = double.MinValue;
        Subscribe(() => ref BattleEvents.OnMoveRefused, Refused);
    }

    protected override void LateUpdate()
    {
        var monster = SaveData.Instance?.MonsterInBattle;
        var index = moveButtons.FindIndex(b => b.SceneObject.ActiveInHierarchy && (b.IsHovered || b.IsFocused));
        if (GameTime.Time < _refusedUntil) return;
        info.Color = _color ?? info.Color;
        var enemy = BattleSystem.Instance?.enemyUnit?.Monster;
        var move = monster != null && index >= 0 && index < monster.Moves.Count ? monster.Moves[index] : null;
        if (move == null) info.Text = hint;
        else if (_described != (move, enemy)) info.Text = Describe(move) + Against(move, enemy);
        _described = (move, enemy);
    }

    /// <summary>How the move fares against <paramref name="enemy"/>, in words; nothing at ×1 or without an enemy.</summary>
    public static string Against(Move move, Monster? enemy) =>
        enemy == null ? "" : Texts.Battle.Against(TypeChart.GetElementEffect(move.Base.Type, enemy.Base.Type1), enemy.Base.MonsterName);

    // A move the monster cannot pay says so here, beside the buttons, for a moment.
    private void Refused(Move move)
    {
        var monster = SaveData.Instance?.MonsterInBattle;
        if (monster == null) return;
        info.Text = Texts.Battle.NotEnoughStamina(move.Base.Name, move.StaminaCost, monster.Stamina);
        info.Color = UiTheme.Palette.Warning;
        _described = default;
        _refusedUntil = GameTime.Time + RefusalSeconds;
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
