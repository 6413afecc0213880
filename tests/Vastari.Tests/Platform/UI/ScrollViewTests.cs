/*
 * Checks a scroll view's wheel, focus, drag and clipping behaviour on a running test host. The
 * constructor builds a 300 by 200 view at the window's top left, and the tests fill it through
 * AddEntries with buttons that record their names in _clicks. Input goes in through the host, and
 * the result is read back as Scrolled, the content's offset from the viewport. xUnit makes a new
 * instance per test, so host, view and click list start fresh.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class ScrollViewTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host is up before the first Ui
    /// call there.
    /// </summary>
    private readonly TestHost _host = TestHost.Start();
    private readonly ScrollRect _scroll;
    private readonly List<string> _clicks = new();

    public ScrollViewTests()
    {
        var canvas = Ui.CreateCanvas("C");
        var frame = Ui.CreateElement(canvas, "Frame").Place(Alignment.TopLeft, Vector2.Zero, new Vector2(300, 200));
        _scroll = Ui.CreateScrollView(frame, "List", spacing: 8);
    }

    public void Dispose() => _host.Dispose();

    private void AddEntries(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Declared inside the loop so that each listener captures its own name; capturing i
            // would make them share its final value.
            var name = $"Entry{i}";
            var b = Ui.CreateButton(_scroll.Content!, name, name);
            RectTransform.Of(b.SceneObject).SizeDelta = new Vector2(100, 40);
            b.onClick.AddListener(() => _clicks.Add(name));
        }
        _host.Step();
    }

    // How far the content has moved up, in pixels (0: at the top).
    private float Scrolled => _scroll.Viewport.ScreenRect.Y - _scroll.Content!.ScreenRect.Y;

    [Fact]
    public void The_wheel_scrolls_within_the_content_and_stops_at_both_ends()
    {
        AddEntries(10);
        // Ten entries of 40 plus nine gaps of 8 make 472, which leaves 272 to scroll in a view 200
        // high.
        Assert.Equal(472, _scroll.Content!.Size.Y);

        // Three notches down give 120 pixels, so one notch is worth 40; a negative Y moves toward
        // the end.
        _host.Ui.Scrolled(new Vector2(150, 100), new Vector2(0, -3));
        Assert.Equal(120, Scrolled, 3);
        Assert.Equal(120f / 272f, _scroll.NormalizedPosition.Y, 3);

        _host.Ui.Scrolled(new Vector2(150, 100), new Vector2(0, -50));
        Assert.Equal(272, Scrolled, 3);
        Assert.Equal(1f, _scroll.NormalizedPosition.Y, 3);

        _host.Ui.Scrolled(new Vector2(150, 100), new Vector2(0, 50));
        Assert.Equal(0, Scrolled, 3);

        // x = 400 lies right of the 300-wide view. The content is at the top, where three notches
        // would move it 120 if they counted.
        _host.Ui.Scrolled(new Vector2(400, 100), new Vector2(0, -3));
        Assert.Equal(0, Scrolled, 3);
    }

    [Fact]
    public void Tabbing_down_the_list_scrolls_each_focused_entry_into_view_and_back_up()
    {
        AddEntries(10);
        bool Visible(string name)
        {
            // Both rectangles are in screen coordinates, so they compare directly; the 0.01
            // absorbs float rounding.
            var (entry, view) = (RectTransform.Of(_host.Get(name)).ScreenRect, _scroll.Viewport.ScreenRect);
            return entry.Y >= view.Y - 0.01f && entry.Y + entry.Height <= view.Y + view.Height + 0.01f;
        }
        var seen = new List<bool>();
        for (var i = 0; i < 10; i++)
        {
            _host.PressKey(UiKey.Tab);
            _host.Step();
            seen.Add(Visible("Entry" + i));
        }
        Assert.All(seen, Assert.True);
        Assert.Equal(272, Scrolled, 3);   // the last entry ends at the view's bottom

        _host.PressKey(UiKey.Tab);   // round to the first
        _host.Step();
        Assert.Equal(0, Scrolled, 3);
    }

    [Fact]
    public void Content_shorter_than_the_view_stays_at_the_top()
    {
        AddEntries(2);
        // Two entries take 88 pixels of 200, so there is no overflow and neither the wheel nor a
        // normalized position of 1 may move them.
        _host.Ui.Scrolled(new Vector2(150, 100), new Vector2(0, -5));
        Assert.Equal(0, Scrolled, 3);
        _scroll.NormalizedPosition = new Vector2(0, 1);
        Assert.Equal(0, Scrolled, 3);
    }

    [Fact]
    public void A_drag_moves_the_content_coasts_after_release_and_cancels_the_click_it_began_on()
    {
        AddEntries(20);
        _host.Ui.PointerPressed(new Vector2(150, 100));
        for (var y = 90; y >= 20; y -= 10)
        {
            _host.Ui.PointerMoved(new Vector2(150, y));
            _host.Step();
        }
        _host.Ui.PointerReleased(new Vector2(150, 20));
        // The pointer travels 80 pixels from 100 to 20 in eight moves, yet the content follows for
        // 70: the first 10 are not passed on.
        Assert.Equal(70, Scrolled, 3);
        Assert.Empty(_clicks);

        _host.Step();
        var coasting = Scrolled;
        Assert.True(coasting > 70, $"no inertia: {coasting}");
        _host.Step(600);
        Assert.Equal(Vector2.Zero, _scroll.Velocity);
        var rest = Scrolled;
        // The coast must go further than its first step but stay within the overflow: 952 of
        // content less 200 of view is 752.
        Assert.True(rest > coasting && rest <= 20 * 48 - 8 - 200, $"rest {rest}");
        _host.Step();
        Assert.Equal(rest, Scrolled);
    }

    [Fact]
    public void Entries_outside_the_viewport_are_clipped_for_drawing_and_for_the_pointer()
    {
        AddEntries(10);
        var items = new List<UiDrawItem>();
        _host.Ui.CollectDrawItems(items);
        var entry = items.First(i => i.Owner?.SceneObject.Name == "Entry9");
        Assert.Equal(_scroll.Viewport.ScreenRect, entry.Clip);
        Assert.Null(items.First(i => i.Owner?.SceneObject.Name == "List").Clip);

        // Entry 4 spans 192..232: its lower part lies below the viewport.
        Assert.False(_host.Ui.IsPointerOverUI(new Vector2(150, 220)));
        Assert.False(_host.Click("Entry4"));
        // y = 195 falls in the strip 192..200 of Entry 4 that is still visible, so this press does
        // click it.
        _host.Ui.PointerPressed(new Vector2(150, 195));
        _host.Ui.PointerReleased(new Vector2(150, 195));
        Assert.Equal(["Entry4"], _clicks);
    }
}
