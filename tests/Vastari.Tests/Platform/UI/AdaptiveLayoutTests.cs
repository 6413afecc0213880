/*
 * Checks how UI adapts to the room it is given, from a canvas fitted to the window down to a label
 * judged against its box. xUnit builds a new instance of the class for each case, so each case
 * starts its own TestHost and disposes it afterwards. The group tests make boxes, attach limits,
 * call _host.Step() so that the layout groups run, and only then read sizes. The canvas and label
 * tests read their results straight after the setup, with no step between.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class AdaptiveLayoutTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    private static RectTransform Box(Component parent, string name, float w, float h) =>
        Ui.CreateElement(parent, name).Place(Alignment.Center, Vector2.Zero, new Vector2(w, h));

    /// <summary>
    /// Attaches the width limits that a group reads from its child. A negative limit counts as
    /// unset, which is why a child with a minimum of -1 keeps its size in a row that is too narrow.
    /// A flexible width of 0 takes no share of the spare room.
    /// </summary>
    private static LayoutElement Sizes(RectTransform rt, float min = -1f, float max = -1f, float fraction = -1f, float flexible = 0f)
    {
        var e = rt.SceneObject.AddComponent<LayoutElement>();
        (e.MinWidth, e.MaxWidth, e.WidthFraction, e.FlexibleWidth) = (min, max, fraction, flexible);
        return e;
    }

    /// <summary>
    /// A canvas made without a match value takes the smaller of the two window-to-reference ratios.
    /// For 1024 by 768 over 1280 by 720 these are 0.8 and 1.067, so the scale is 0.8 and the canvas
    /// measures 1024 / 0.8 = 1280 by 768 / 0.8 = 960 units.
    /// </summary>
    [Theory]
    // window, reference, scale, the canvas's size in canvas units
    [InlineData(1280, 720, 1280, 720, 1f, 1280f, 720f)]
    [InlineData(1024, 768, 1280, 720, 0.8f, 1280f, 960f)]
    [InlineData(800, 600, 1280, 720, 0.625f, 1280f, 960f)]
    [InlineData(1280, 800, 1280, 720, 1f, 1280f, 800f)]
    [InlineData(2560, 1080, 1280, 720, 1.5f, 1706.667f, 720f)]
    [InlineData(3840, 2160, 1280, 720, 3f, 1280f, 720f)]
    [InlineData(364, 648, 720, 1280, 0.50556f, 720f, 1281.76f)]
    [InlineData(480, 647, 720, 1280, 0.50547f, 949.6f, 1280f)]
    public void A_fitted_canvas_keeps_the_reference_inside_the_window_and_grows_on_the_longer_axis(int w, int h, int refW, int refH, float scale, float logicalW, float logicalH)
    {
        Screen.Resize(w, h);
        var canvas = Ui.CreateCanvas("C", new Vector2(refW, refH));
        var corner = Ui.CreateElement(canvas, "BR").Place(Alignment.BottomRight, Vector2.Zero, new Vector2(100, 50));

        Assert.Equal(scale, canvas.ScaleFactor, 3);
        // Precision 0 compares whole units, which absorbs the rounding in expected values such as
        // 1706.667.
        Assert.Equal(logicalW, canvas.LogicalSize.X, 0);
        Assert.Equal(logicalH, canvas.LogicalSize.Y, 0);
        Assert.True(canvas.LogicalSize.X >= refW - 0.01f && canvas.LogicalSize.Y >= refH - 0.01f, "the reference area fits");
        // An edge anchor reaches the window's real edge.
        Assert.Equal(new Vector2(w, h), corner.ScreenRect.Max);
    }

    /// <summary>
    /// Preferred widths come from the boxes' own sizes, as no PreferredWidth is set. In the fourth
    /// case the row is 50 short while A can give 20 and B 80, so they give 10 and 40 and end at 90
    /// and 60. In the last case 100 is missing but only 60 can be given, so the children overrun
    /// the row at 80 and 60.
    /// </summary>
    [Theory]
    // row width, [preferred, min, max] of A and B, expected widths; the row controls widths and B is flexible
    [InlineData(400f, 100f, -1f, -1f, 100f, -1f, -1f, 100f, 300f)]     // spare room goes to the flexible child
    [InlineData(400f, 100f, -1f, -1f, 100f, -1f, 160f, 100f, 160f)]    // but never past its maximum
    [InlineData(150f, 100f, 50f, -1f, 100f, 50f, -1f, 75f, 75f)]       // too little room: both give way evenly
    [InlineData(150f, 100f, 80f, -1f, 100f, 20f, -1f, 90f, 60f)]       // in proportion to what each can give
    [InlineData(150f, 100f, -1f, -1f, 100f, 20f, -1f, 100f, 50f)]      // a child without a minimum keeps its size
    [InlineData(100f, 100f, 80f, -1f, 100f, 60f, -1f, 80f, 60f)]       // no further than their minimums
    public void A_row_grows_flexible_children_up_to_their_maximum_and_shrinks_them_down_to_their_minimum(
        float rowWidth, float prefA, float minA, float maxA, float prefB, float minB, float maxB, float widthA, float widthB)
    {
        var canvas = Ui.CreateCanvas("C");
        var group = Box(canvas, "Row", rowWidth, 40);
        var row = group.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.ControlChildWidth = true;
        var a = Box(group, "A", prefA, 40);
        var b = Box(group, "B", prefB, 40);
        Sizes(a, minA, maxA);
        Sizes(b, minB, maxB, flexible: 1f);
        _host.Step();

        Assert.Equal(widthA, a.Size.X, 2);
        Assert.Equal(widthB, b.Size.X, 2);
        // B starts exactly where A ends, even when a maximum leaves room unused or the minimums
        // overrun the row.
        Assert.Equal(a.ScreenRect.Max.X, b.ScreenRect.X, 2);
    }

    /// <summary>
    /// Shares are taken after the padding: 420 less 10 on each side leaves 400, split into 100 and
    /// 300, and 820 leaves 800, split into 200 and 600. The boxes' own width of 10 plays no part.
    /// </summary>
    [Fact]
    public void Fractions_size_children_as_shares_of_the_group_inside_its_padding_and_follow_its_size()
    {
        var canvas = Ui.CreateCanvas("C");
        var group = Box(canvas, "Row", 420, 40);
        var row = group.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.ControlChildWidth, row.Padding) = (true, new Padding(10f));
        var quarter = Box(group, "Quarter", 10, 10);
        var rest = Box(group, "Rest", 10, 10);
        Sizes(quarter, fraction: 0.25f);
        Sizes(rest, fraction: 0.75f);
        _host.Step();
        Assert.Equal((100f, 300f), (quarter.Size.X, rest.Size.X));

        group.SizeDelta = new Vector2(820, 40);
        _host.Step();
        Assert.Equal((200f, 600f), (quarter.Size.X, rest.Size.X));
        Assert.Equal(group.ScreenRect.Max.X - 10f, rest.ScreenRect.Max.X, 2);
    }

    /// <summary>
    /// Padding leaves an inner area of 280 by 180, which Back fills. Badge stops at its maximum of
    /// 100 by 30 and is aligned to the bottom centre, so its offset is 10 + (280 - 100) / 2 = 100
    /// across and 10 + 180 - 30 = 160 down.
    /// </summary>
    [Fact]
    public void A_stack_lays_children_over_each_other_filling_it_within_their_maximum_and_sizes_to_the_largest()
    {
        var canvas = Ui.CreateCanvas("C");
        var group = Box(canvas, "Stack", 300, 200);
        var stack = group.SceneObject.AddComponent<StackLayoutGroup>();
        (stack.Padding, stack.ChildAlignment) = (new Padding(10f), Alignment.Bottom);
        var back = Box(group, "Back", 10, 10);
        var badge = Box(group, "Badge", 10, 10);
        var e = badge.SceneObject.AddComponent<LayoutElement>();
        (e.MaxWidth, e.MaxHeight) = (100f, 30f);
        _host.Step();

        var inner = group.ScreenRect;
        Assert.Equal(new Rect(inner.X + 10, inner.Y + 10, 280, 180), back.ScreenRect);
        Assert.Equal(new Rect(inner.X + 100, inner.Y + 160, 100, 30), badge.ScreenRect);
        // The larger child, 280 by 180, plus 10 of padding on each side gives 300 by 200.
        Assert.Equal(new Vector2(300, 200), stack.PreferredSize);
    }

    [Theory]
    // text, box, best fit, wrap, expected fit
    [InlineData("Voltar", 200f, 40f, false, false, true)]
    [InlineData("Uma frase bem longa que não cabe", 120f, 30f, false, false, false)]
    [InlineData("Uma frase bem longa que não cabe", 120f, 200f, false, true, true)]
    [InlineData("Uma frase bem longa", 120f, 30f, true, false, true)]      // shrinks to fit
    [InlineData("Uma frase bem longa que não cabe de jeito nenhum", 40f, 12f, true, false, false)]   // even the smallest size is cut
    [InlineData("", 10f, 5f, false, false, true)]
    public void A_label_says_whether_its_text_fits_its_box_at_the_size_it_is_drawn(string text, float w, float h, bool bestFit, bool wrap, bool fits)
    {
        var canvas = Ui.CreateCanvas("C");
        var label = Ui.CreateLabel(canvas, "L", text, 24);
        label.Rect.Place(Alignment.Center, Vector2.Zero, new Vector2(w, h));
        (label.BestFit, label.Wrap, label.MinFontSize) = (bestFit, wrap, 12);

        Assert.Equal(fits, label.TextFits);
        // A best-fit case that passes must have been drawn below the requested 24, otherwise the
        // box was simply big enough and shrinking went untested.
        if (bestFit && fits) Assert.True(label.PixelFontSize < 24, "it fits by shrinking");
    }
}
