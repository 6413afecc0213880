using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The controls of the win and lose screens: leave the battle (back to the lobby), on to the next level once it
/// is open, or the same level again. Every scene change goes through the loading screen.
/// </summary>
public sealed class BattleEndControls : Component
{
    internal LevelDataManifest _levelManifest = null!;
    internal SceneObject? nextLevelButton;
    internal BattleExit exit = BattleExit.Lobby;

    /// <summary>The level after the current one in map order, when it is open; null otherwise.</summary>
    internal LevelData? NextLevel
    {
        get
        {
            var levels = _levelManifest.AllLevels;
            var index = _levelManifest.CurrentLevel == null ? -1 : levels.IndexOf(_levelManifest.CurrentLevel);
            return index >= 0 && index + 1 < levels.Count && !levels[index + 1].locked ? levels[index + 1] : null;
        }
    }

    // The win screen opens the next level on its first frame, so the button follows it every frame.
    protected override void LateUpdate() => nextLevelButton?.SetActive(NextLevel != null);

    public void ToLobby() => exit.Leave();

    public void ToNextLevel()
    {
        if (NextLevel is not { } next) return;
        _levelManifest.UpdateLevel(next);
        SceneLoader.Load(SceneCatalog.BattleName);
    }

    public void TryAgain()
    {
        if (_levelManifest.CurrentLevel is { } level) _levelManifest.UpdateLevel(level);
        SceneLoader.Load(SceneCatalog.BattleName);
    }
}
