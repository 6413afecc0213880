/*
 * Checks keyboard control of the UI: Tab order, arrow moves, pressing with Enter or Space, Escape
 * as a back action, and the ring drawn around the focused widget. The tests place buttons on a
 * shared menu canvas, send keys through the host, and read the result from the focused object's
 * name and from _clicks, which button listeners fill in order. Positions are offsets from the
 * screen centre with y growing downwards, so a negative y is higher up.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class KeyboardFocusTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();
    /// <summary>
    /// Field initialisers run in textual order, so the host is already started when this canvas is
    /// created.
    /// </summary>
    private readonly Canvas _canvas = Ui.CreateCanvas("Menu");
    private readonly List<string> _clicks = new();

    public void Dispose() => _host.Dispose();

    private Button MakeButton(Component parent, string name, Vector2 position)
    {
        var b = Ui.CreateButton(parent, name, name, new Vector2(100, 40));
        RectTransform.Of(b.SceneObject).AnchoredPosition = position;
        b.onClick.AddListener(() => _clicks.Add(name));
        return b;
    }

    /// <summary>
    /// Null when nothing is focused, which lets the tests record a lack of focus like any other
    /// step.
    /// </summary>
    private string? FocusedName => _host.Ui.Focused?.SceneObject.Name;

    [Fact]
    public void Tab_walks_interactable_buttons_in_order_and_Enter_or_Space_presses_the_focused_one()
    {
        MakeButton(_canvas, "A", new Vector2(0, -100));
        MakeButton(_canvas, "Off", new Vector2(0, -50)).Interactable = false;
        var b = MakeButton(_canvas, "B", new Vector2(0, 0));
        MakeButton(_canvas, "Hidden", new Vector2(0, 50)).SceneObject.SetActive(false);
        MakeButton(_canvas, "C", new Vector2(0, 100));

        var order = new List<string?>();
        // The fourth Tab wraps from C to A, passing over the non-interactable and the inactive
        // button.
        for (var i = 0; i < 4; i++) { _host.PressKey(UiKey.Tab); order.Add(FocusedName); }
        Assert.Equal(["A", "B", "C", "A"], order);
        // Going back from A wraps the other way, to C.
        _host.PressKey(UiKey.Tab, shift: true);
        Assert.Equal("C", FocusedName);
        Assert.Equal(SelectionState.Highlighted, _host.Ui.Focused!.State);

        _host.PressKey(UiKey.Enter);
        // Two Tabs from C wrap to A and then reach B, so Space presses B.
        _host.PressKey(UiKey.Tab);
        _host.PressKey(UiKey.Tab);
        _host.PressKey(UiKey.Space);
        Assert.Equal(["C", "B"], _clicks);

        // Disabling the focused button must both swallow the Enter and clear the focus.
        b.Interactable = false;
        _host.PressKey(UiKey.Enter);
        Assert.Equal(["C", "B"], _clicks);
        Assert.Null(_host.Ui.Focused);
    }

    [Fact]
    public void Arrows_move_to_the_nearest_button_in_their_direction()
    {
        MakeButton(_canvas, "TL", new Vector2(-100, -50));
        MakeButton(_canvas, "TR", new Vector2(100, -50));
        MakeButton(_canvas, "BL", new Vector2(-100, 50));
        MakeButton(_canvas, "BR", new Vector2(100, 50));

        var path = new List<string?>();
        // The last Left and Up are pressed on TL, which has no neighbour on those sides, so focus
        // stays there.
        foreach (var key in new[] { UiKey.Down, UiKey.Right, UiKey.Down, UiKey.Left, UiKey.Up, UiKey.Left, UiKey.Up })
        {
            _host.PressKey(key);
            path.Add(FocusedName);
        }
        // The first arrow only picks the first button; moves past the edge stay put.
        Assert.Equal(["TL", "TR", "BR", "BL", "TL", "TL", "TL"], path);
    }

    [Fact]
    public void Focus_stays_on_the_topmost_screen_and_Esc_raises_the_nearest_bound_back_action()
    {
        MakeButton(_canvas, "Behind", Vector2.Zero);
        var popup = Ui.CreateCanvas("Popup", sortOrder: 1);
        MakeButton(popup, "Yes", new Vector2(-60, 0));
        MakeButton(popup, "No", new Vector2(60, 0));
        var backs = new List<string>();
        _canvas.onBack.AddListener(() => backs.Add("Menu"));

        var behind = _canvas.GetComponentInChildren<Button>()!;
        // Focus is requested for a button under the popup; Enter must then click nothing and leave
        // no focus.
        _host.Ui.Focus(behind);
        _host.PressKey(UiKey.Enter);
        Assert.Empty(_clicks);
        Assert.Null(_host.Ui.Focused);

        _host.PressKey(UiKey.Tab);
        _host.PressKey(UiKey.Tab);
        // The third Tab wraps from No back to Yes instead of leaving the popup for Behind.
        _host.PressKey(UiKey.Tab);
        Assert.Equal("Yes", FocusedName);

        // The popup has no back listener yet, so Escape falls through to the menu canvas below it.
        _host.PressKey(UiKey.Escape);
        Assert.Equal(["Menu"], backs);
        // Once the popup has a listener it takes Escape alone; "Menu" is not added a second time.
        popup.onBack.AddListener(() => backs.Add("Popup"));
        _host.PressKey(UiKey.Escape);
        Assert.Equal(["Menu", "Popup"], backs);

        // Hiding the popup drops its focus without a frame step, and Tab can then reach the menu
        // again.
        popup.SceneObject.SetActive(false);
        Assert.Null(_host.Ui.Focused);
        _host.PressKey(UiKey.Tab);
        Assert.Equal("Behind", FocusedName);
    }

    [Fact]
    public void A_focused_slider_takes_the_arrows_along_its_axis()
    {
        var slider = Ui.CreateSlider(_canvas, "Volume", 0, 10, 5);
        slider.WholeNumbers = true;
        MakeButton(_canvas, "Below", new Vector2(0, 100));
        _host.PressKey(UiKey.Tab);
        _host.PressKey(UiKey.Right);
        _host.PressKey(UiKey.Right);
        // Whole numbers make one arrow press worth 1: 5 + 1 + 1 - 1 = 6.
        _host.PressKey(UiKey.Left);
        Assert.Equal(6, slider.Value);
        // Down lies across the slider's axis, so it moves focus instead of changing the value.
        _host.PressKey(UiKey.Down);
        Assert.Equal("Below", FocusedName);
    }

    [Fact]
    public void The_focused_widget_wears_a_ring_just_outside_it_drawn_over_its_own_canvas_only()
    {
        var a = MakeButton(_canvas, "A", new Vector2(0, -100));
        List<UiDrawItem> Ring()
        {
            var items = new List<UiDrawItem>();
            _host.Ui.CollectDrawItems(items);
            // The ring is recognised only by kind and colour, so no other plain rectangle in the
            // scene may use the ring colour.
            return items.Where(i => i.Kind == UiDrawKind.Rect && i.Color == _host.Ui.FocusRingColor).ToList();
        }
        Assert.Empty(Ring());

        _host.PressKey(UiKey.Tab);
        var box = RectTransform.Of(a.SceneObject).ScreenRect;
        var ring = Ring();
        Assert.Equal(4, ring.Count);
        // Joins the four strips into their bounding box. At scale 1 the button is (590, 240, 100,
        // 40), so the box must be (586, 236, 108, 48).
        var outer = ring.Select(i => i.Rect).Aggregate((x, y) => new Rect(MathF.Min(x.X, y.X), MathF.Min(x.Y, y.Y),
            MathF.Max(x.X + x.Width, y.X + y.Width) - MathF.Min(x.X, y.X), MathF.Max(x.Y + x.Height, y.Y + y.Height) - MathF.Min(x.Y, y.Y)));
        var w = 4f * RectTransform.Of(a.SceneObject).ScaleFactor;
        Assert.Equal(new Rect(box.X - w, box.Y - w, box.Width + 2f * w, box.Height + 2f * w), outer);
        // The bounding box alone would also match a solid rectangle; this proves that the strips
        // leave the widget uncovered.
        Assert.All(ring, i => Assert.True(i.Rect.Intersect(box).IsEmpty, "the ring covers nothing of the widget"));

        // A canvas shown above covers the ring as it covers the widget.
        var cover = Ui.CreateCanvas("Cover", sortOrder: 5);
        Ui.CreateImage(cover, "Shade", Color.Black);
        var items = new List<UiDrawItem>();
        _host.Ui.CollectDrawItems(items);
        // The last ring strip must precede the first black item, because later items are drawn on
        // top.
        Assert.True(items.FindLastIndex(i => i.Color == _host.Ui.FocusRingColor) < items.FindIndex(i => i.Color == Color.Black));

        a.Interactable = false;
        Assert.Empty(Ring());
    }
}
