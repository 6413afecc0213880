using Vastari.Platform;

namespace Vastari;

/// <summary>A slider from 0 to 1 the player drags (or moves with the arrow keys while it has the focus), filled in its style's colour.</summary>
public sealed record SliderWidget : Widget
{
    public required BarStyle Style { get; init; }
    public float Value { get; init; }

    public Slider AddTo(Component parent)
    {
        var slider = Ui.CreateSlider(parent, Name, 0f, 1f, Value, Size, Style.Fill);
        Place(RectTransform.Of(slider.SceneObject));
        return slider;
    }
}
