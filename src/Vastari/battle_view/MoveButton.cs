using System.Collections;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// One move button: stands for the move at its sibling index, is interactable only when the monster in
/// battle can pay the move (checked each time the button is shown) and hands the index to the battle.
/// </summary>
public sealed class MoveButton : Component
{
    private static readonly Color CannotPay = new(1f, 0f, 0f);
    private static readonly Color CanPay = new(1f, 1f, 1f);
    // The move's name greys out too, so the button reads as unusable before it is pressed.
    private static readonly Color Unusable = new(0.55f, 0.57f, 0.62f);

    internal Label _noStaminaText = null!;
    private int _myMove;
    private int _monsterStamina;
    private Button _myButton = null!;
    private Action _onClick = null!;
    private Action _onRefused = null!;

    protected override void Awake()
    {
        _myButton = GetComponent<Button>()!;
        _onClick = ComunicateBattleSystem;
        _onRefused = Refuse;
    }

    protected override void OnEnable()
    {
        if (SaveData.Instance?.MonsterInBattle?.Moves == null) return;
        _myButton.onClick.AddListener(_onClick);
        _myButton.onRefused.AddListener(_onRefused);
        _myMove = Transform.SiblingIndex;
        StartSequence(SetStaminaValue());
    }

    protected override void OnDisable()
    {
        _myButton.onClick.RemoveListener(_onClick);
        _myButton.onRefused.RemoveListener(_onRefused);
    }

    // A press on a move the monster cannot pay is answered, not ignored.
    private void Refuse()
    {
        var monster = SaveData.Instance?.MonsterInBattle;
        if (monster?.Moves == null || _myMove >= monster.Moves.Count) return;
        var move = monster.Moves[_myMove];
        if (monster.Stamina < move.StaminaCost) BattleEvents.MoveRefused(move);
    }

    /// <summary>Asks the battle to run the move this button stands for.</summary>
    public void ComunicateBattleSystem() => BattleSystem.Instance!.GetMoveButtonIndex(Transform.SiblingIndex);

    /// <summary>After the frame, compares the monster's stamina with the move's cost (equality can pay).</summary>
    public IEnumerator SetStaminaValue()
    {
        yield return Wait.EndOfFrame;
        var monster = SaveData.Instance?.MonsterInBattle;
        if (monster?.Moves == null || _myMove < 0 || _myMove >= monster.Moves.Count) yield break;
        _monsterStamina = monster.Stamina;
        var canPay = _monsterStamina >= monster.Moves[_myMove].StaminaCost;
        _myButton.Interactable = canPay;
        _noStaminaText.Color = canPay ? CanPay : CannotPay;
        if (_myButton.Caption is { } name) name.Color = canPay ? CanPay : Unusable;
    }
}
