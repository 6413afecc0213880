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
    private int _appliedAt = -1;
    private Vector2 _appliedSpan;

    public FitMode HorizontalFit { get; set => SceneChanges.Set(ref field, value); }

    public FitMode VerticalFit { get; set => SceneChanges.Set(ref field, value); }

    int ILayoutController.Order => 0;

    protected internal override void OnEnable() => UiSystem.Active?.Layout.Add(this);

    protected internal override void OnDisable() => UiSystem.Active?.Layout.Remove(this);

    void ILayoutController.ApplyLayout()
    {
        if (HorizontalFit == FitMode.Unconstrained && VerticalFit == FitMode.Unconstrained) return;
        var rect = _rect is { IsAlive: true } r ? r : _rect = RectTransform.Of(SceneObject);
        var span = rect.AnchorSpan;
        // The fit follows from the element's content and the part of its parent it spans: left alone while neither changed.
        if (_appliedAt >= Math.Max(SceneChanges.LayoutEverywhere, Transform.LayoutChangedAt) && span == _appliedSpan) return;
        _appliedAt = SceneChanges.LayoutInputs;
        _appliedSpan = span;
        var content = LayoutSizes.Content(rect);
        var delta = rect.SizeDelta;
        if (HorizontalFit == FitMode.PreferredSize && content.X >= 0f) delta.X = content.X - span.X;
        if (VerticalFit == FitMode.PreferredSize && content.Y >= 0f) delta.Y = content.Y - span.Y;
        rect.SizeDelta = delta;
    }
}
