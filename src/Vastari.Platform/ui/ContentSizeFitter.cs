using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Sizes its element to the preferred size of what is on it (a layout group's children, a label's
/// text, an image's sprite) on the chosen axes: a list that grows with its entries, a tag that fits
/// its caption.
/// </summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    private RectTransform? _rect;
    private LayoutInputsSeen _applied;

    public FitMode HorizontalFit { get; set => SceneChanges.Set(ref field, value); }

    public FitMode VerticalFit { get; set => SceneChanges.Set(ref field, value); }

    int ILayoutController.Order => 0;

    protected internal override void OnEnable() => UiSystem.Active?.Layout.Add(this);

    protected internal override void OnDisable() => UiSystem.Active?.Layout.Remove(this);

    // A fitter vouches only for its own size, never for what is below it.
    bool ILayoutController.ApplyLayout()
    {
        if (HorizontalFit == FitMode.Unconstrained && VerticalFit == FitMode.Unconstrained) return false;
        var rect = _rect is { IsAlive: true } r ? r : _rect = RectTransform.Of(SceneObject);
        var span = rect.AnchorSpan;
        // The fit follows from the element's content and the part of its parent it spans: left alone while neither changed.
        var scale = rect.ScaleFactor;
        if (_applied.Unchanged(Transform, span, scale)) return false;
        _applied.Note(span, scale);
        var content = LayoutSizes.Content(rect);
        var delta = rect.SizeDelta;
        if (HorizontalFit == FitMode.PreferredSize && content.X >= 0f) delta.X = content.X - span.X;
        if (VerticalFit == FitMode.PreferredSize && content.Y >= 0f) delta.Y = content.Y - span.Y;
        rect.SizeDelta = delta;
        return false;
    }
}
