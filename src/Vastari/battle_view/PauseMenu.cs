using Vastari.Platform;

namespace Vastari;

/// <summary>
/// The battle's pause screen: pausing stops game time and shows the pause canvas; resuming restarts time
/// and brings back the canvas that was shown, so pausing during the enemy's turn keeps input blocked.
/// Leaving restores time first, so the loading screen runs.
/// </summary>
public sealed class PauseMenu : Component
{
    private static readonly CanvasType[] Pausable =
        [CanvasType.none, CanvasType.Battle_Block_Input, CanvasType.Battle_Party, CanvasType.Battle_Iten, CanvasType.Battle_Presentation];

    internal BattleExit exit = BattleExit.Lobby;

    private CanvasType? _resumeTo;

    /// <summary>True while the battle is paused by this menu.</summary>
    internal bool IsPaused => _resumeTo != null;

    public void PauseBattle()
    {
        var manager = CanvasManager.Instance!;
        var shown = manager.LastActiveCanvas is { } c && c.SceneObject.ActiveSelf ? c.canvasType : CanvasType.Battle_Block_Input;
        if (IsPaused || !Pausable.Contains(shown)) return;
        _resumeTo = shown;
        manager.Pause(true);
        manager.SwitchCanvas(CanvasType.Battle_Pause);
    }

    public void ResumeBattle()
    {
        if (_resumeTo is not { } type) return;
        _resumeTo = null;
        var manager = CanvasManager.Instance!;
        manager.Pause(false);
        manager.SwitchCanvas(type);
    }

    public void LeaveToLobby()
    {
        _resumeTo = null;
        CanvasManager.Instance!.Pause(false);
        exit.Leave();
    }
}
