using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Keeps the widget that has keyboard focus in view: when it lies in the scroll view's content but outside
/// its viewport, the content moves just far enough to show it.
/// </summary>
public sealed class ScrollFollowsFocus : Component
{
    internal ScrollRect _scrollRect = null!;

    protected internal override void LateUpdate()
    {
        var focused = UiSystem.Active?.Focused;
        var content = _scrollRect.Content;
        if (focused == null || content == null || !Within(focused.Transform, content.Transform)) return;
        var (view, shown) = (_scrollRect.Viewport.ScreenRect, RectTransform.Of(focused.SceneObject).ScreenRect);
        var shift = shown.Y < view.Y ? view.Y - shown.Y
            : shown.Y + shown.Height > view.Y + view.Height ? view.Y + view.Height - (shown.Y + shown.Height)
            : 0f;
        if (shift == 0f) return;
        _scrollRect.StopMovement();
        content.AnchoredPosition += new System.Numerics.Vector2(0f, shift / content.ScaleFactor);
    }

    private static bool Within(Transform? t, Transform ancestor)
    {
        for (; t != null; t = t.Parent)
            if (t == ancestor) return true;
        return false;
    }
}
