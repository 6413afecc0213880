/*
 * Checks the arithmetic that turns anchors, pivots, offsets and sizes into screen rects, and the
 * cache that keeps those rects. The tests read ScreenRect directly after a change, mostly without
 * a host step, so a stale rect has to be brought up to date by the read itself. The later tests
 * alter a parent in various ways and require the rects below to follow. Positions grow to the
 * right and downwards from the window's top-left corner.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class RectLayoutTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Compares corner and size with a tolerance of 0.01 pixel, because scales such as 1.41421 are
    /// rounded.
    /// </summary>
    private static void Near(Rect expected, Rect actual) =>
        Assert.True(Vector2.Distance(expected.Min, actual.Min) < 0.01f && Vector2.Distance(expected.Size, actual.Size) < 0.01f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Match blends the width and height ratios: 0 takes the width's, 1 the height's. At 0.5 the
    /// result is their geometric mean, so ratios of 1 and 2 give the square root of 2, 1.41421, and
    /// not 1.5.
    /// </summary>
    [Theory]
    // reference W, H, screen W, H, match, expected scale
    [InlineData(1280, 720, 1280, 720, 0.5f, 1f)]
    [InlineData(720, 1280, 720, 1280, 0.5f, 1f)]
    [InlineData(1280, 720, 1920, 1080, 0.5f, 1.5f)]
    [InlineData(1280, 720, 640, 720, 0f, 0.5f)]
    [InlineData(1280, 720, 640, 720, 1f, 1f)]
    [InlineData(1280, 720, 1280, 1440, 0.5f, 1.41421f)]
    [InlineData(720, 1280, 1280, 720, 0f, 1.77778f)]
    public void Anchors_and_pivots_scale_from_the_reference_resolution(int refW, int refH, int screenW, int screenH, float match, float scale)
    {
        Screen.Resize(screenW, screenH);
        var canvas = Ui.CreateCanvas("C", new Vector2(refW, refH), match);
        Assert.Equal(scale, canvas.ScaleFactor, 3);

        var topLeft = Ui.CreateElement(canvas, "TL").Place(Alignment.TopLeft, new Vector2(10, 20), new Vector2(100, 50));
        var centre = Ui.CreateElement(canvas, "Mid").Place(Alignment.Center, Vector2.Zero, new Vector2(200, 100));
        // The offset is measured from the aligned corner, so moving inwards from the bottom right
        // takes negative values: the left edge is 10 + 100 = 110 units from the window's right
        // edge.
        var bottomRight = Ui.CreateElement(canvas, "BR").Place(Alignment.BottomRight, new Vector2(-10, -10), new Vector2(100, 50));
        // The padding runs left, top, right, bottom, so the width loses 10 + 30 = 40 units and the
        // height 20 + 40 = 60.
        var filled = Ui.CreateElement(canvas, "Fill").Fill(new Padding(10, 20, 30, 40));

        Near(new Rect(10 * scale, 20 * scale, 100 * scale, 50 * scale), topLeft.ScreenRect);
        Near(new Rect(screenW / 2f - 100 * scale, screenH / 2f - 50 * scale, 200 * scale, 100 * scale), centre.ScreenRect);
        Near(new Rect(screenW - 110 * scale, screenH - 60 * scale, 100 * scale, 50 * scale), bottomRight.ScreenRect);
        Near(new Rect(10 * scale, 20 * scale, screenW - 40 * scale, screenH - 60 * scale), filled.ScreenRect);
        Assert.True(Vector2.Distance(new Vector2(screenW, screenH) / scale, canvas.Rect.Size) < 0.1f, $"canvas size {canvas.Rect.Size}");
    }

    /// <summary>
    /// The panel covers (440, 260) to (840, 460). The child hangs from its top-right corner: the
    /// right edge is at 840 - 10 = 830, so x is 780, and the top is at 270.
    /// </summary>
    [Fact]
    public void Pivot_and_anchors_inside_a_parent_then_after_a_resize()
    {
        var canvas = Ui.CreateCanvas("C");
        var panel = Ui.CreateElement(canvas, "Panel").Place(Alignment.Center, Vector2.Zero, new Vector2(400, 200));
        var child = Ui.CreateElement(panel, "Child");
        child.AnchorMin = child.AnchorMax = new Vector2(1, 0);
        child.Pivot = new Vector2(1, 0);
        child.AnchoredPosition = new Vector2(-10, 10);
        child.SizeDelta = new Vector2(50, 20);
        var bar = Ui.CreateElement(panel, "Bar");
        // Anchors that lie apart stretch the bar over half of the panel's width, and SizeDelta is
        // added to that span: 200 + 0 wide. Down the panel the anchors coincide, so 30 is the full
        // height, measured up from the bottom edge at 460.
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(0.5f, 1);
        bar.Pivot = new Vector2(0, 1);
        bar.SizeDelta = new Vector2(0, 30);

        Near(new Rect(780, 270, 50, 20), child.ScreenRect);
        Near(new Rect(440, 430, 200, 30), bar.ScreenRect);

        Screen.Resize(1920, 1080);
        Near(new Rect(1170, 405, 75, 30), child.ScreenRect);
        Near(new Rect(660, 645, 300, 45), bar.ScreenRect);

        // In canvas units the panel now runs from 340 to 940. The child starts at 940 - 60 = 880,
        // or 1320 pixels at scale 1.5, and the bar widens to 300 units, or 450 pixels.
        panel.SizeDelta = new Vector2(600, 200);
        Near(new Rect(1320, 405, 75, 30), child.ScreenRect);
        Near(new Rect(510, 645, 450, 45), bar.ScreenRect);
    }

    [Fact]
    public void Cached_rect_follows_reparenting_and_stays_put_when_nothing_changes()
    {
        var canvas = Ui.CreateCanvas("C");
        var left = Ui.CreateElement(canvas, "L").Place(Alignment.TopLeft, Vector2.Zero, new Vector2(100, 100));
        var right = Ui.CreateElement(canvas, "R").Place(Alignment.TopRight, Vector2.Zero, new Vector2(100, 100));
        var item = Ui.CreateElement(left, "Item").Fill();
        var stamp = item.Stamp;
        Assert.Equal(stamp, item.Stamp);
        Near(new Rect(0, 0, 100, 100), item.ScreenRect);

        // Without keeping the world position, the item keeps its fill settings and so takes on the
        // new parent's rect, which starts at 1280 - 100 = 1180.
        item.Transform.SetParent(right.Transform, keepWorld: false);
        Near(new Rect(1180, 0, 100, 100), item.ScreenRect);
        Assert.NotEqual(stamp, item.Stamp);
    }

    /// <summary>
    /// Inner lies 10 + 5 = 15 inside Outer on each side, so it measures 200 - 30 = 170 by 100 - 30
    /// = 70.
    /// </summary>
    [Fact]
    public void A_rect_deep_below_follows_every_change_above_it_whichever_rects_were_read_between()
    {
        var canvas = Ui.CreateCanvas("C");
        var outer = Ui.CreateElement(canvas, "Outer").Place(Alignment.TopLeft, Vector2.Zero, new Vector2(200, 100));
        var middle = Ui.CreateElement(outer, "Middle").Fill(new Padding(10));
        var inner = Ui.CreateElement(middle, "Inner").Fill(new Padding(5));
        Near(new Rect(15, 15, 170, 70), inner.ScreenRect);

        // The middle is read while the inner is left stale; the next change above must still reach the inner.
        outer.SizeDelta = new Vector2(300, 100);
        Near(new Rect(10, 10, 280, 80), middle.ScreenRect);
        outer.AnchoredPosition = new Vector2(50, 0);
        Near(new Rect(65, 15, 270, 70), inner.ScreenRect);

        // Middle is stretched over Outer, so its SizeDelta is what it lacks: 300 - 40 = 260 wide,
        // centred at 50 + 20 = 70. Inner follows, 5 further in on each side.
        middle.SizeDelta = new Vector2(-40, -20);
        Near(new Rect(70, 10, 260, 80), middle.ScreenRect);
        Near(new Rect(75, 15, 250, 70), inner.ScreenRect);
    }

    [Fact]
    public void A_rect_destroyed_and_replaced_places_the_rects_below_it_from_then_on()
    {
        var canvas = Ui.CreateCanvas("C");
        var holder = Ui.CreateElement(canvas, "Holder").Place(Alignment.TopLeft, Vector2.Zero, new Vector2(200, 100));
        var child = Ui.CreateElement(holder, "Child").Fill(new Padding(10));
        Near(new Rect(10, 10, 180, 80), child.ScreenRect);

        // Only the rect component is destroyed; its scene object and the child below stay. The
        // step lets the removal take effect before Of is asked for a rect, which then comes back
        // as a new instance.
        SceneObject.Destroy(holder);
        _host.Step();
        var replaced = RectTransform.Of(holder.SceneObject);
        Assert.NotSame(holder, replaced);
        replaced.Place(Alignment.TopLeft, new Vector2(20, 0), new Vector2(300, 100));
        Near(new Rect(30, 10, 280, 80), child.ScreenRect);
        // A second change checks that the child keeps following the replacement and did not just
        // read it once: 400 - 20 = 380.
        replaced.SizeDelta = new Vector2(400, 100);
        Near(new Rect(30, 10, 380, 80), child.ScreenRect);
        // Asking again returns the rect already present, so Of does not add another one to the
        // object.
        Assert.Same(replaced, RectTransform.Of(holder.SceneObject));
    }
}
