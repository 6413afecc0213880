using Vastari.Platform;

namespace Vastari.Desktop.Stats;

/// <summary>
/// Whether the screen now takes the player's input: the egg screen's egg or the battle's first move
/// button is shown and can be pressed. Asked once a frame until it first says yes.
/// </summary>
internal static class InputReadiness
{
    private static readonly string[] FirstInputs = ["EggScreen/Egg", "Actions/ActionBar/Moves/Move1"];

    public static bool TakesInput()
    {
        foreach (var path in FirstInputs)
            if (SceneObject.Find(path)?.GetComponent<Button>() is { IsInteractable: true })
                return true;
        return false;
    }
}
