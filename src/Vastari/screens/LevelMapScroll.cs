using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Scrolls the level map so that the next level to play is in the middle of the view each time the map is shown; the player
/// can drag or wheel from there.
/// </summary>
public sealed class LevelMapScroll : Component
{
    internal ScrollRect _scrollRect = null!;
    private bool _pending;

    protected override void OnEnable() => _pending = true;

    // After the frame's updates, so the map's buttons exist and the layout can place them.
    protected override void LateUpdate()
    {
        if (!_pending) return;
        _pending = false;
        var content = _scrollRect.Content!;
        var next = content.SceneObject.GetComponentsInChildren<LevelUIController>().FirstOrDefault(b => b._levelData?._lastCompletedLevel == true);
        if (next == null) return;
        UiSystem.Active?.UpdateLayout();
        var (all, view, button) = (content.ScreenRect, _scrollRect.Viewport.ScreenRect, RectTransform.Of(next.SceneObject).ScreenRect);
        var range = all.Width - view.Width;
        if (range <= 0f) return;
        // The marked button's centre goes to the middle of the view, as far as the ends allow.
        _scrollRect.StopMovement();
        _scrollRect.NormalizedPosition = new System.Numerics.Vector2((button.Center.X - all.X - view.Width / 2f) / range, 0f);
    }
}
