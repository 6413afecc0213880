/*
 * Checks widget geometry against a running test host: stretching inside margins, and sharing out a
 * row's width. Each case builds its own canvas, and the row test steps the host so that layout
 * runs before sizes are read.
 */
using System.Numerics;
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Screens;

public sealed class WidgetLayoutTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance per test case, so each one starts its own host and Dispose ends
    /// it.
    /// </summary>
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    [Theory]
    // anchor, expected rect in a 1280×720 window: a 40-high strip inset 30 left and 50 right, 10 from its edge
    [InlineData(Alignment.Top, 30f, 10f)]
    [InlineData(Alignment.TopLeft, 30f, 10f)]
    [InlineData(Alignment.BottomRight, 30f, 670f)]
    [InlineData(Alignment.Center, 30f, 340f)]
    public void A_stretched_widget_spans_its_parent_inside_its_margin_whatever_its_anchor(Alignment anchor, float x, float y)
    {
        var canvas = UiScreens.Screen("C");
        // Offsets grow downwards, so the bottom anchor needs a negative one: 720 - 10 - 40 = 670.
        // Centred, (720 - 40) / 2 = 340.
        var at = new Vector2(0f, anchor is Alignment.BottomRight ? -10f : anchor is Alignment.Center ? 0f : 10f);
        var strip = new ElementWidget { Name = "Strip", Anchor = anchor, At = at, Size = new(0f, 40f), Stretch = Axes.Horizontal, Margin = new Padding(30f, 0f, 50f, 0f) }.AddTo(canvas);
        // The width comes from the margins, 1280 - 30 - 50 = 1200, not from the zero in Size.
        Assert.Equal(new Rect(x, y, 1200f, 40f), strip.ScreenRect);

        // The canvas keeps its 720 height, so the scale is 1080 / 720 = 1.5 and the width 2560 /
        // 1.5 = 1706.667, less 80 of margins.
        Screen.Resize(2560, 1080);
        Assert.Equal(1706.667f - 80f, strip.Size.X, 1);
    }

    [Fact]
    public void A_fixed_picture_keeps_its_size_in_a_row_when_its_sprite_arrives_and_a_growing_one_takes_the_rest()
    {
        var canvas = UiScreens.Screen("C");
        var row = new ElementWidget { Name = "Row", Size = new(400f, 100f) }.AddTo(canvas);
        new RowLayout { Spacing = 0f, SizeChildren = true }.On(row);
        var icon = new IconWidget { Name = "Icon", Size = new(60f, 60f), Fixed = true }.AddTo(row);
        var loose = new IconWidget { Name = "Loose", Size = new(60f, 60f) }.AddTo(row);
        var rest = new ElementWidget { Name = "Rest", Grow = Vector2.UnitX }.AddTo(row);
        _host.Step();
        // Assigned after a first layout pass, so the second step shows whether a late sprite
        // resizes each icon.
        icon.Sprite = loose.Sprite = SpriteFactory.Icon("Dot", [new CircleShape(Color.White, new Vector2(0.5f), 0.5f)]);
        _host.Step();

        Assert.Equal(new Vector2(60f), icon.Rect.Size);
        Assert.NotEqual(new Vector2(60f), loose.Rect.Size);
        // With zero spacing, the growing widget gets exactly what the two icons leave of 400.
        Assert.Equal(400f - 60f - loose.Rect.Size.X, rest.Size.X, 1);
    }
}
