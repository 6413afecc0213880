using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A display-only bar: a slider from 0 to 1 the player cannot drag, with no handle. Bars sit on lines of a panel
/// beside their captions, so they are placed from the top-left unless another anchor is given.
/// </summary>
public sealed record BarWidget : Widget
{
    public required BarStyle Style { get; init; }

    /// <summary>Whether the value snaps to whole numbers (bars showing points do).</summary>
    public bool WholeNumbers { get; init; } = true;

    public BarWidget() => Anchor = Alignment.TopLeft;

    public Slider AddTo(Component parent)
    {
        var slider = Ui.CreateSlider(parent, Name, 0f, 1f, 1f, Size, Style.Fill);
        Place(RectTransform.Of(slider.SceneObject));
        slider.WholeNumbers = WholeNumbers;
        slider.Interactable = false;
        slider.TargetGraphic = null;
        slider.HandleRect!.SceneObject.SetActive(false);
        slider.HandleRect = null;
        return slider;
    }
}
