using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// The bar beside a scroll view: a track (this element) with a <see cref="Handle"/> whose length is the
/// visible share of the content and whose place is the scroll position. Pressing the track or dragging
/// the handle scrolls the view; the wheel over the bar scrolls it as over the view. Its
/// <see cref="ScrollRect"/> keeps it in step and hides it while the content fits.
/// </summary>
public sealed class Scrollbar : Component, IDragHandler, IPointerDownHandler
{
    private float _grab;

    /// <summary>The view it moves.</summary>
    public ScrollRect? Target { get; set; }

    /// <summary>The part that shows the visible share, a child of the track.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>The shortest the handle gets, in canvas units, so a long list keeps something to grab.</summary>
    public float MinHandleLength { get; set; } = 32f;

    /// <summary>Along the track: 1 for a vertical bar (y), 0 for a horizontal one.</summary>
    public bool Vertical { get; set; } = true;

    private int Axis => Vertical ? 1 : 0;

    /// <summary>Sizes and places the handle for a view showing <paramref name="visible"/> of the content, scrolled to <paramref name="position"/> (both 0–1).</summary>
    internal void Show(float visible, float position)
    {
        if (Handle == null) return;
        var track = RectTransform.Of(SceneObject).Size[Axis];
        var length = HandleLength(track, visible);
        var min = Vector2.Zero;
        var max = Vector2.One;
        var start = track <= 0f ? 0f : (track - length) * Math.Clamp(position, 0f, 1f) / track;
        min[Axis] = start;
        max[Axis] = track <= 0f ? 1f : start + length / track;
        Handle.AnchorMin = min;
        Handle.AnchorMax = max;
        Handle.SizeDelta = Vector2.Zero;
        Handle.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The handle's length on a track of <paramref name="track"/> units for a visible share of <paramref name="visible"/>.</summary>
    public float HandleLength(float track, float visible) => MathF.Min(track, MathF.Max(MathF.Min(MinHandleLength, track), track * Math.Clamp(visible, 0f, 1f)));

    public void OnPointerDown(PointerEvent e)
    {
        if (Target == null || Handle == null) return;
        var handle = Handle.ScreenRect;
        var along = e.Position[Axis];
        // Grabbing the handle keeps the point under the pointer; a press on the track brings the handle's middle there.
        _grab = along >= handle.Min[Axis] && along <= handle.Max[Axis] ? along - handle.Min[Axis] : handle.Size[Axis] * 0.5f;
        ScrollTo(along);
    }

    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e) => ScrollTo(e.Position[Axis]);

    public void OnEndDrag(PointerEvent e) { }

    private void ScrollTo(float along)
    {
        if (Target == null || Handle == null) return;
        var track = RectTransform.Of(SceneObject).ScreenRect;
        var free = track.Size[Axis] - Handle.ScreenRect.Size[Axis];
        var fraction = free <= 0f ? 0f : Math.Clamp((along - _grab - track.Min[Axis]) / free, 0f, 1f);
        Target.StopMovement();
        var position = Target.NormalizedPosition;
        position[Axis] = fraction;
        Target.NormalizedPosition = position;
    }
}
