using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Sizes its element to the preferred size of what is on it (a layout group's children, a label's
/// text, an image's sprite) on the chosen axes: a list that grows with its entries, a tag that fits
/// its caption.
/// </summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    public FitMode HorizontalFit { get; set => SceneChanges.Set(ref field, value); }

    public FitMode VerticalFit { get; set => SceneChanges.Set(ref field, value); }

    int ILayoutController.Order => 0;

    protected internal override void OnEnable() => UiSystem.Active?.Layout.Add(this);

    protected internal override void OnDisable() => UiSystem.Active?.Layout.Remove(this);

    void ILayoutController.ApplyLayout()
    {
        if (HorizontalFit == FitMode.Unconstrained && VerticalFit == FitMode.Unconstrained) return;
        var rect = RectTransform.Of(SceneObject);
        var content = LayoutSizes.Content(SceneObject);
        var span = rect.AnchorSpan;
        var delta = rect.SizeDelta;
        if (HorizontalFit == FitMode.PreferredSize && content.X >= 0f) delta.X = content.X - span.X;
        if (VerticalFit == FitMode.PreferredSize && content.Y >= 0f) delta.Y = content.Y - span.Y;
        rect.SizeDelta = delta;
    }
}
