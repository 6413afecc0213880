using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class ScrollbarTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();
    private readonly ScrollRect _scroll;

    public ScrollbarTests()
    {
        var canvas = Ui.CreateCanvas("C");
        var frame = Ui.CreateElement(canvas, "Frame").Place(Alignment.TopLeft, Vector2.Zero, new Vector2(300, 200));
        _scroll = Ui.CreateScrollView(frame, "List", spacing: 0);
    }

    public void Dispose() => _host.Dispose();

    private void AddEntries(int count)
    {
        for (var i = 0; i < count; i++) Ui.CreateElement(_scroll.Content!, $"Entry{i}").SizeDelta = new Vector2(100, 50);
        _host.Step();
    }

    private Rect Handle => _scroll.Scrollbar!.Handle!.ScreenRect;
    private Rect Track => RectTransform.Of(_scroll.Scrollbar!.SceneObject).ScreenRect;

    [Fact]
    public void The_bar_shows_only_while_the_content_outgrows_the_view_and_sizes_its_handle_to_the_visible_share()
    {
        AddEntries(3);
        Assert.False(_scroll.Scrollbar!.SceneObject.ActiveSelf, "150 of content in a 200 view");

        AddEntries(5);
        Assert.True(_scroll.Scrollbar.SceneObject.ActiveSelf);
        Assert.Equal(new Rect(288, 0, 12, 200), Track);
        Assert.Equal(100f, Handle.Height, 1);   // 200 of 400 shown
        Assert.Equal(0f, Handle.Y, 1);
        // The entries keep clear of the bar.
        Assert.True(_scroll.Content!.ScreenRect.Max.X <= Track.X + 0.01f);
    }

    [Fact]
    public void The_wheel_moves_the_handle_and_dragging_the_handle_or_pressing_the_track_scrolls_the_view()
    {
        AddEntries(8);
        _host.Ui.Scrolled(new Vector2(100, 100), new Vector2(0, -5));   // 200 units down: the end
        _host.Step();
        Assert.Equal(1f, _scroll.NormalizedPosition.Y, 2);
        Assert.Equal(100f, Handle.Y, 1);

        // Grab the handle at its middle and drag it back up by half its free travel.
        _host.Ui.PointerPressed(new Vector2(294, 150));
        _host.Ui.PointerMoved(new Vector2(294, 120));
        _host.Ui.PointerMoved(new Vector2(294, 100));
        _host.Ui.PointerReleased(new Vector2(294, 100));
        _host.Step();
        Assert.Equal(0.5f, _scroll.NormalizedPosition.Y, 2);
        Assert.Equal(50f, Handle.Y, 1);

        // A press on the track above the handle brings the handle's middle there.
        _host.Ui.PointerPressed(new Vector2(294, 10));
        _host.Ui.PointerReleased(new Vector2(294, 10));
        _host.Step();
        Assert.Equal(0f, _scroll.NormalizedPosition.Y, 2);
    }

    [Theory]
    [InlineData(200f, 0.5f, 100f)]
    [InlineData(200f, 0.01f, 32f)]    // a long list keeps a handle to grab
    [InlineData(200f, 2f, 200f)]
    [InlineData(20f, 0.1f, 20f)]      // never longer than the track
    public void The_handle_length_follows_the_visible_share_within_its_bounds(float track, float visible, float length) =>
        Assert.Equal(length, _scroll.Scrollbar!.HandleLength(track, visible), 2);
}
