/*
 * Checks which widget receives the pointer and how hover, press and click follow from it. The
 * tests place overlapping buttons around the screen centre, (640, 360), and read _clicks, which
 * listeners fill in order, or a button's State. Most drive the pointer through the host's Click or
 * the UI's pointer methods, which take effect at once. The last ones inject engine input instead,
 * which reaches the widgets only when the host steps a frame.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class PointerRoutingTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();
    private readonly Canvas _canvas = Ui.CreateCanvas("Screen");
    private readonly List<string> _clicks = new();

    public void Dispose() => _host.Dispose();

    private Button MakeButton(Component parent, string name, Vector2 position)
    {
        var b = Ui.CreateButton(parent, name, name);
        // A button at zero offset covers x 540 to 740 and y 330 to 390, so its centre is the
        // screen centre.
        b.GetComponent<Image>()!.Rect.Place(Alignment.Center, position, new Vector2(200, 60));
        b.onClick.AddListener(() => _clicks.Add(name));
        return b;
    }

    [Fact]
    public void The_topmost_of_overlapping_buttons_takes_the_click()
    {
        var back = MakeButton(_canvas, "Back", Vector2.Zero);
        var front = MakeButton(_canvas, "Front", new Vector2(50, 0));

        // Front covers x 590 to 790 and so lies over Back's centre: Click reports false for Back,
        // while Front gets the click.
        Assert.True(_host.Click(back) == false);
        Assert.Equal(["Front"], _clicks);
        // At x 560 only Back is under the pointer, since Front starts at 590.
        _host.Ui.PointerPressed(new Vector2(560, 360));
        _host.Ui.PointerReleased(new Vector2(560, 360));
        Assert.Equal(["Front", "Back"], _clicks);

        // Sibling order decides what is on top within a canvas, so moving Back last puts it above
        // Front.
        back.Transform.SetAsLastSibling();
        Assert.True(_host.Click("Screen/Back"));
        Assert.Equal(["Front", "Back", "Back"], _clicks);
    }

    [Fact]
    public void A_non_interactable_button_ignores_clicks_and_still_blocks_what_is_below()
    {
        var back = MakeButton(_canvas, "Back", Vector2.Zero);
        var front = MakeButton(_canvas, "Front", Vector2.Zero);
        front.Interactable = false;

        Assert.False(_host.Click(front));
        // The disabled Front still takes the hit, so the click does not fall through to Back.
        Assert.False(_host.Click(back));
        Assert.Empty(_clicks);
        Assert.Equal(SelectionState.Disabled, front.State);
        Assert.Equal(ColorTints.Default.Disabled, front.TargetGraphic!.Tint);

        front.Interactable = true;
        Assert.True(_host.Click(front));
        Assert.Equal(["Front"], _clicks);
    }

    [Fact]
    public void Hidden_parents_disabled_graphics_and_non_raycast_targets_let_clicks_through()
    {
        var back = MakeButton(_canvas, "Back", Vector2.Zero);
        var overlay = Ui.CreateElement(_canvas, "Overlay").Fill();
        MakeButton(overlay, "Front", Vector2.Zero);
        var glass = Ui.CreateImage(_canvas, "Glass", Color.Black.WithAlpha(0.5f));

        // The glass absorbs this click without passing it on, which is why only "Front" is
        // recorded after the next one.
        Assert.False(_host.Click(back));
        glass.RaycastTarget = false;
        // The glass now lets the click through, but Front in the overlay is still above Back.
        Assert.False(_host.Click(back));
        Assert.Equal(["Front"], _clicks);

        // Deactivating the parent must take its child button out of hit testing too.
        overlay.SceneObject.SetActive(false);
        Assert.True(_host.Click(back));
        Assert.Equal(["Front", "Back"], _clicks);

        var cover = Ui.CreateImage(_canvas, "Cover", Color.White);
        // A disabled graphic must not block, even though its object is still active.
        cover.Enabled = false;
        Assert.True(_host.Click(back));
        Assert.True(_host.Ui.IsPointerOverUI(new Vector2(640, 360)));
        // The glass is no raycast target and the cover is disabled, so nothing counts as UI in
        // this corner.
        Assert.False(_host.Ui.IsPointerOverUI(new Vector2(5, 5)));
    }

    [Fact]
    public void A_raycast_target_label_on_a_button_passes_the_click_up_to_the_button()
    {
        var button = MakeButton(_canvas, "Play", Vector2.Zero);
        // The label becomes the topmost hit; having no click handling to offer, it must leave the
        // click to the button above it in the hierarchy.
        button.GetComponentInChildren<Label>()!.RaycastTarget = true;
        Assert.True(_host.Click(button));
        Assert.Equal(["Play"], _clicks);
    }

    [Fact]
    public void A_higher_sort_order_canvas_is_on_top_and_hiding_it_uncovers_the_one_below()
    {
        var below = MakeButton(_canvas, "Below", Vector2.Zero);
        var popup = Ui.CreateCanvas("Popup", sortOrder: 5);
        MakeButton(popup, "Above", Vector2.Zero);
        // Switching the lower canvas off and on makes it the latest one activated; sort order must
        // still win over activation order.
        _canvas.SceneObject.SetActive(false);
        _canvas.SceneObject.SetActive(true);

        Assert.False(_host.Click(below));
        popup.SceneObject.SetActive(false);
        Assert.True(_host.Click(below));
        Assert.Equal(["Above", "Below"], _clicks);
    }

    [Fact]
    public void Releasing_elsewhere_is_not_a_click_and_hover_and_press_tint_the_button()
    {
        var button = MakeButton(_canvas, "Ok", Vector2.Zero);
        var centre = new Vector2(640, 360);
        _host.Ui.PointerMoved(centre);
        Assert.Equal(SelectionState.Highlighted, button.State);
        _host.Ui.PointerPressed(centre);
        Assert.Equal(SelectionState.Pressed, button.State);
        Assert.Equal(ColorTints.Default.Pressed, button.TargetGraphic!.Tint);
        // The press began on the button but ends outside it, so there is no click, and neither
        // pressed nor hover state may remain.
        _host.Ui.PointerReleased(new Vector2(10, 10));
        Assert.Empty(_clicks);
        Assert.Equal(SelectionState.Normal, button.State);
    }

    [Theory]
    [InlineData("moved away")]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("masked")]
    [InlineData("destroyed")]
    [InlineData("screen resized")]
    public void Hover_follows_what_changes_under_a_pointer_that_does_not_move(string change)
    {
        var viewport = Ui.CreateElement(_canvas, "Viewport").Fill();
        viewport.SceneObject.AddComponent<RectMask>();
        var button = MakeButton(viewport, "Ok", Vector2.Zero);
        var centre = new Vector2(640, 360);
        _host.Ui.PointerMoved(centre);
        // Two idle frames first show that hover persists by itself, so the loss checked later
        // comes from the change.
        _host.Step(2);
        Assert.Equal(SelectionState.Highlighted, button.State);

        switch (change)
        {
            // Moves the button to x 940 to 1140, clear of the pointer at 640.
            case "moved away": button.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(400, 0); break;
            case "hidden": button.SceneObject.SetActive(false); break;
            case "covered": Ui.CreateImage(_canvas, "Cover", Color.Black).Rect.Fill(); break;
            case "masked":
                // The button stays under the pointer; only the mask's rect leaves it.
                viewport.Place(Alignment.TopLeft, Vector2.Zero, new Vector2(100, 100));
                // The button is anchored to the centre of the shrunken viewport, (50, 50), so this
                // offset puts it back at (640, 360).
                button.GetComponent<RectTransform>()!.AnchoredPosition = centre - new Vector2(50, 50);
                break;
            case "destroyed": SceneObject.Destroy(viewport.SceneObject); break;
            // The pointer at (640, 360) now lies outside the 400x300 screen.
            case "screen resized": Screen.Resize(400, 300); break;
        }
        // No pointer event is sent; the step alone has to notice what is now under the pointer.
        _host.Step();
        Assert.NotEqual(SelectionState.Highlighted, button.State);
    }

    [Fact]
    public void Nothing_is_hovered_before_the_pointer_first_arrives()
    {
        // A button filling the screen covers the origin, where a pointer that never moved would sit.
        var button = MakeButton(_canvas, "Ok", Vector2.Zero);
        button.GetComponent<RectTransform>()!.Fill();
        _host.Step(3);
        Assert.Equal(SelectionState.Normal, button.State);

        // The first injected move makes the pointer count as present, and the same button is then
        // highlighted.
        InputInjector.MovePointer(new Vector2(5, 5));
        _host.Step();
        Assert.Equal(SelectionState.Highlighted, button.State);
    }

    [Fact]
    public void The_frames_input_reaches_the_widgets_through_the_engine_input()
    {
        var ok = MakeButton(_canvas, "Ok", Vector2.Zero);
        var list = Ui.CreateScrollView(_canvas, "List");
        // Puts the list beneath Ok, so its entries cannot take the click at the centre.
        list.Transform.SetAsFirstSibling();
        // Thirty entries of height 40 make the content tall enough to scroll.
        for (var i = 0; i < 30; i++) RectTransform.Of(Ui.CreateButton(list.Content!, $"E{i}", "").SceneObject).SizeDelta = new Vector2(10, 40);
        _host.Step();

        InputInjector.MovePointer(new Vector2(640, 360));
        InputInjector.PressPointer();
        _host.Step();
        Assert.Equal(SelectionState.Pressed, ok.State);
        InputInjector.ReleasePointer();
        _host.Step();
        Assert.Equal(["Ok"], _clicks);

        InputInjector.MovePointer(new Vector2(100, 100));
        // Two notches move the content by 80, so one is worth 40 here; the negative sign scrolls
        // down the list.
        InputInjector.Scroll(-2);
        _host.Step();
        Assert.Equal(80, ScrolledBy(list), 3);

        // Shift and Tab go down before the same step, so the frame sees them together and walks
        // backwards to Ok, not to a list entry.
        InputInjector.PressKey(Key.LeftShift);
        InputInjector.PressKey(Key.Tab);
        _host.Step();
        Assert.Same(ok, _host.Ui.Focused);
        InputInjector.ReleaseKey(Key.Tab);
        InputInjector.ReleaseKey(Key.LeftShift);
        InputInjector.PressKey(Key.Enter);
        // Enter stays held over two frames, yet only one more click may be recorded.
        _host.Step(2);
        Assert.Equal(["Ok", "Ok"], _clicks);
    }

    /// <summary>
    /// Screen distance from the content's top up to the viewport's top: zero at the start of the
    /// list and positive once scrolled down.
    /// </summary>
    private static float ScrolledBy(ScrollRect s) => s.Viewport.ScreenRect.Y - s.Content!.ScreenRect.Y;
}
