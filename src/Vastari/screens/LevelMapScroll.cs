using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Scrolls the level map so that the next level to play is in view each time the map is shown; the player
/// can drag or wheel from there.
/// </summary>
public sealed class LevelMapScroll : Component
{
    internal ScrollRect _scrollRect = null!;
    private bool _pending;

    protected internal override void OnEnable() => _pending = true;

    // After the frame's updates, so the map's buttons exist and the layout can place them.
    protected internal override void LateUpdate()
    {
        if (!_pending) return;
        _pending = false;
        var buttons = _scrollRect.Content!.SceneObject.GetComponentsInChildren<LevelUIController>();
        var next = Array.FindIndex(buttons, b => b._levelData._lastCompletedLevel);
        if (next < 0 || buttons.Length < 2) return;
        UiSystem.Active?.UpdateLayout();
        _scrollRect.StopMovement();
        _scrollRect.NormalizedPosition = new System.Numerics.Vector2(next / (float)(buttons.Length - 1), 0f);
    }
}
