using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Keyboard and gamepad shortcuts of the battle: 1–4 (or the pad's LB, RB, LT, RT) press the move buttons and D (or Y)
/// the defend button, as a click would; T shows or hides the type chart (a hidden or disabled button ignores it); Esc (or Start) first backs out of
/// the bag or party panel to the moves, otherwise pauses, also while input is blocked, and resumes. The shoulders, not the face buttons, choose moves: A and B keep pressing the focused
/// button and going back. A window sent to
/// the background pauses the battle too, so the player comes back to the pause menu, not to a lost turn.
/// </summary>
public sealed class BattleKeys : Component
{
    private static readonly Key[] MoveKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];
    private static readonly PadButton[] MovePads = [PadButton.LeftShoulder, PadButton.RightShoulder, PadButton.LeftTrigger, PadButton.RightTrigger];

    internal List<Button> moveButtons = new();
    internal Button defendButton = null!;
    internal PauseMenu pauseMenu = null!;
    /// <summary>The back buttons of the panels opened over the moves; a hidden one (the party's after a faint) is skipped.</summary>
    internal List<Button> backButtons = new();
    /// <summary>The type chart's overlay, shown and hidden by T; Esc hides it first.</summary>
    internal SceneObject? typeChart;

    protected override void OnEnable() => Subscribe(() => ref Application.FocusChanged, PauseInBackground);

    private void PauseInBackground(bool focused)
    {
        if (!focused) pauseMenu.PauseBattle();
    }

    protected override void Update()
    {
        for (var i = 0; i < MoveKeys.Length && i < moveButtons.Count; i++)
            if (Input.GetKeyDown(MoveKeys[i]) || Input.GetPadButtonDown(MovePads[i])) moveButtons[i].Press();
        if (Input.GetKeyDown(Key.D) || Input.GetPadButtonDown(PadButton.Y)) defendButton.Press();
        if (Input.GetKeyDown(Key.T)) typeChart?.SetActive(!typeChart.ActiveSelf);
        if (!Input.GetKeyDown(Key.Escape) && !Input.GetPadButtonDown(PadButton.Start)) return;
        if (typeChart is { ActiveSelf: true }) typeChart.SetActive(false);
        else if (pauseMenu.IsPaused) pauseMenu.ResumeBattle();
        else if (backButtons.FirstOrDefault(b => b.IsInteractable) is { } back) back.Press();
        else pauseMenu.PauseBattle();
    }
}
