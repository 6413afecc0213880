/*
 * Checks how a slider clamps, rounds and reports its value, whether set by code or by the pointer.
 * The constructor makes a 0 to 100 slider starting at 50 and collects each ValueChanged in
 * _changes, so a test can compare both the final value and the exact notifications. Pointer tests
 * rely on the slider's fixed place in the window.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class SliderTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();
    private readonly Slider _slider;
    private readonly List<float> _changes = new();

    public SliderTests()
    {
        var canvas = Ui.CreateCanvas("C");
        // 300×24 centred: spans x 490..790.
        _slider = Ui.CreateSlider(canvas, "Hp", 0, 100, 50);
        // Subscribed after creation, so the list holds just what the test itself causes.
        _slider.ValueChanged += _changes.Add;
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(50f, false, 50f, false)]
    [InlineData(70f, false, 70f, true)]
    [InlineData(150f, false, 100f, true)]
    [InlineData(-5f, false, 0f, true)]
    [InlineData(float.NaN, false, 50f, false)]
    [InlineData(50.4f, true, 50f, false)]
    [InlineData(50.6f, true, 51f, true)]
    public void Setting_the_value_clamps_and_notifies_only_on_a_real_change(float set, bool whole, float expected, bool notified)
    {
        // Set before Value so that rounding applies to it: 50.4 rounds back to 50 and stays
        // silent, 50.6 becomes 51. NaN leaves 50 in place.
        _slider.WholeNumbers = whole;
        _slider.Value = set;
        Assert.Equal(expected, _slider.Value);
        Assert.Equal(notified ? [expected] : [], _changes);
    }

    [Fact]
    public void A_new_range_clamps_the_value_with_one_notification()
    {
        // The value 50 drops to 30, the one notification; 30 also fits 10..200, so the next two
        // range changes add none.
        _slider.MaxValue = 30;
        Assert.Equal(30, _slider.Value);
        _slider.MaxValue = 200;
        _slider.MinValue = 10;
        Assert.Equal([30f], _changes);
        // (30 - 10) / (200 - 10) is about 0.1053.
        Assert.Equal(0.1053f, _slider.NormalizedValue, 3);

        _slider.SetValueWithoutNotify(120);
        Assert.Equal(120, _slider.Value);
        Assert.Equal([30f], _changes);
        // The fill bar follows the value.
        Assert.Equal(_slider.NormalizedValue, _slider.FillRect!.AnchorMax.X);
    }

    [Fact]
    public void Pressing_and_dragging_set_the_value_from_the_pointer_and_a_disabled_slider_ignores_it()
    {
        // 565 is 75 pixels into the 300-pixel span, a quarter of the range.
        _host.Ui.PointerPressed(new Vector2(565, 360));
        Assert.Equal(25, _slider.Value, 3);
        // y = 380 is below the slider, which ends at 372, so the drag must go on once the pointer
        // leaves it. x = 600 gives 110 / 300, or 36.7.
        for (var x = 600; x <= 900; x += 100) _host.Ui.PointerMoved(new Vector2(x, 380));
        _host.Ui.PointerReleased(new Vector2(900, 380));
        Assert.Equal(100, _slider.Value);
        // 25, 36.7, 70, 100; the move past the end changes nothing and raises nothing.
        Assert.Equal([25f, 36.7f, 70f, 100f], _changes.Select(v => MathF.Round(v, 1)));
        Assert.Equal(new Rect(490, 348, 300, 24), _slider.FillRect!.ScreenRect);

        _slider.Interactable = false;
        _host.Ui.PointerPressed(new Vector2(500, 360));
        _host.Ui.PointerReleased(new Vector2(500, 360));
        Assert.Equal(100, _slider.Value);
    }
}
