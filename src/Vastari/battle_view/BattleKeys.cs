using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Keyboard shortcuts of the battle: 1–4 press the move buttons, D the defend button, Esc the pause or
/// resume button. Each key presses its button as a click would, so a hidden or disabled button ignores it.
/// </summary>
public sealed class BattleKeys : Component
{
    private static readonly Key[] MoveKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    internal List<Button> moveButtons = new();
    internal Button defendButton = null!;
    internal Button pauseButton = null!;
    internal Button resumeButton = null!;

    protected internal override void Update()
    {
        for (var i = 0; i < MoveKeys.Length && i < moveButtons.Count; i++)
            if (Input.GetKeyDown(MoveKeys[i])) moveButtons[i].Press();
        if (Input.GetKeyDown(Key.D)) defendButton.Press();
        if (Input.GetKeyDown(Key.Escape)) (resumeButton.SceneObject.ActiveInHierarchy ? resumeButton : pauseButton).Press();
    }
}
