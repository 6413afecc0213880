using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The scene controller of a tutorial scene: makes its own level the one to fight, with the full coin
/// multiplier, and always opens on the egg screen; a flow stores "TutorialCompleted" when it ends.
/// </summary>
public sealed class TutorialSceneController : GameController
{
    public const string TutorialCompletedKey = "TutorialCompleted";

    internal LevelDataManifest _levelDataManifest = null!;
    internal LevelData _tutorialLevel = null!;
    private bool _tutorialCompleted;

    /// <summary>Whether a flow has called <see cref="SaveTutorial"/> in this scene.</summary>
    public bool TutorialCompleted => _tutorialCompleted;

    protected override void OnEnable()
    {
        _levelDataManifest.currrentLevel = _tutorialLevel;
        _tutorialLevel.partyAliveBonus = 2;
    }

    /// <summary>Opens on the egg screen, whatever the collection holds; nothing of the lobby's entry runs.</summary>
    public override void InitGame() => CanvasManager.Instance!.SwitchCanvas(CanvasType.EggScreen);

    /// <summary>Called by a tutorial flow when it ends.</summary>
    public void SaveTutorial()
    {
        _tutorialCompleted = true;
        KeyValueStore.Current.SetBool(TutorialCompletedKey, true);
    }
}
