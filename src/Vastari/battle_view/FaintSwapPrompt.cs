using Vastari.Platform;

namespace Vastari;

/// <summary>
/// After the player's monster faints the battle waits for a replacement: while the action panel would
/// offer the fainted monster's moves, this opens the party panel instead and tells the player why.
/// </summary>
public sealed class FaintSwapPrompt : Component
{
    internal SceneObject message = null!;
    internal SceneObject backButton = null!;

    private static bool Fainted => SaveData.Instance?.MonsterInBattle is { HP: <= 0 };

    protected override void Update()
    {
        var fainted = Fainted;
        message.SetActive(fainted);
        backButton.SetActive(!fainted);
        var manager = CanvasManager.Instance;
        if (fainted && manager?.LastActiveCanvas is { canvasType: CanvasType.none } shown && shown.SceneObject.ActiveSelf)
            manager.SwitchCanvas(CanvasType.Battle_Party);
    }
}
