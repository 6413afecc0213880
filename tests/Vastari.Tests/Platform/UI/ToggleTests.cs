/*
 * Checks a toggle's state, drawing and notifications, and how nested canvases are sized and
 * ordered. Both tests build a small screen on the test host, drive it with pointer calls at
 * computed screen positions, and use CollectDrawItems to see what would be drawn and in which
 * order.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class ToggleTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_flips_the_toggle_its_checkmark_follows_and_only_real_changes_notify()
    {
        var canvas = Ui.CreateCanvas("Settings");
        var music = Ui.CreateToggle(canvas, "Music", "Música", isOn: false);
        var changes = new List<bool>();
        music.ValueChanged += changes.Add;
        // Looks for the checkmark among the collected draw items, so it tests what reaches the
        // screen and not merely the IsOn flag.
        bool CheckDrawn()
        {
            var items = new List<UiDrawItem>();
            _host.Ui.CollectDrawItems(items);
            return items.Any(i => i.Owner == music.Checkmark);
        }
        Assert.False(CheckDrawn());
        Assert.Equal("Música", _host.ReadLabel("Settings/Music/Label"));

        var box = RectTransform.Of(music.TargetGraphic!.SceneObject).ScreenRect.Center;
        _host.Ui.PointerPressed(box);
        _host.Ui.PointerReleased(box);
        Assert.True(music.IsOn);
        Assert.True(CheckDrawn());
        // Already on, so nothing is reported; the silent reset on the next line then turns it off,
        // and the list still holds the single true from the click.
        music.IsOn = true;
        music.SetIsOnWithoutNotify(false);
        Assert.Equal([true], changes);
        // The caption is part of the toggle.
        var caption = _host.Get("Settings/Music/Label").GetComponent<Label>()!.Rect.ScreenRect.Center;
        _host.Ui.PointerPressed(caption);
        _host.Ui.PointerReleased(caption);
        Assert.True(music.IsOn);
        Assert.Equal([true, true], changes);
        // Off again, so that a click getting through to the disabled toggle would show as IsOn
        // being true.
        music.SetIsOnWithoutNotify(false);

        music.Interactable = false;
        _host.Ui.PointerPressed(box);
        _host.Ui.PointerReleased(box);
        Assert.False(music.IsOn);
    }

    [Fact]
    public void A_canvas_nested_under_another_screen_still_covers_the_window_in_its_own_order()
    {
        var screen = Ui.CreateCanvas("Screen", sortOrder: 1);
        var panel = Ui.CreateElement(screen, "Panel").Place(Alignment.TopLeft, Vector2.Zero, new Vector2(100, 100));
        // The parent is a panel of 100 by 100, yet the popup's cover must fill the whole 1280 by
        // 720 window: a nested canvas does not take its parent's size.
        var popup = Ui.CreateCanvas("Popup", sortOrder: 0, parent: panel.Transform);
        var cover = Ui.CreateImage(popup, "Cover", Color.Black);
        var front = Ui.CreateImage(screen, "Front", Color.White);
        front.Rect.Place(Alignment.Center, Vector2.Zero, new Vector2(10, 10));

        Assert.Equal(new Rect(0, 0, 1280, 720), cover.Rect.ScreenRect);
        // Cover and Front both contain the window's centre. Front wins because its canvas has sort
        // order 1 against the popup's 0.
        Assert.Same(front, _host.Ui.Raycast(new Vector2(640, 360)));
        var items = new List<UiDrawItem>();
        _host.Ui.CollectDrawItems(items);
        // Draw items come lowest order first, so Front is painted over Cover, in agreement with
        // the raycast.
        Assert.Equal(["Cover", "Front"], items.Select(i => i.Owner!.SceneObject.Name));
    }
}
