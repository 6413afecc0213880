using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Keyboard shortcuts of the battle: 1–4 press the move buttons and D the defend button, as a click would
/// (a hidden or disabled button ignores it); Esc pauses, also while input is blocked, and resumes.
/// </summary>
public sealed class BattleKeys : Component
{
    private static readonly Key[] MoveKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    internal List<Button> moveButtons = new();
    internal Button defendButton = null!;
    internal PauseMenu pauseMenu = null!;

    protected override void Update()
    {
        for (var i = 0; i < MoveKeys.Length && i < moveButtons.Count; i++)
            if (Input.GetKeyDown(MoveKeys[i])) moveButtons[i].Press();
        if (Input.GetKeyDown(Key.D)) defendButton.Press();
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (pauseMenu.IsPaused) pauseMenu.ResumeBattle();
        else pauseMenu.PauseBattle();
    }
}
