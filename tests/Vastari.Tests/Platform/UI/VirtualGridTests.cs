using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class VirtualGridTests : IDisposable
{
    private readonly TestHost _host = TestHost.Start();
    private readonly ScrollRect _scroll;
    private readonly VirtualGrid _grid;
    private readonly Dictionary<SceneObject, int> _shows = new();
    private int _made;
    private int _binds;

    // A 300×200 view of two columns of 100×40 cells, 10 apart: four rows in view, 50 units a row.
    public VirtualGridTests()
    {
        var canvas = Ui.CreateCanvas("C");
        var root = Ui.CreateImage(canvas, "List", new Color(0f, 0f, 0f, 0.25f)).Rect.Place(Alignment.TopLeft, Vector2.Zero, new Vector2(300, 200));
        var viewport = Ui.CreateElement(root, "Viewport").Fill();
        viewport.SceneObject.AddComponent<RectMask>();
        var content = Ui.CreateElement(viewport, "Content");
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, Vector2.Zero);
        _scroll = root.SceneObject.AddComponent<ScrollRect>();
        (_scroll.Viewport, _scroll.Content) = (viewport, content);
        _grid = content.SceneObject.AddComponent<VirtualGrid>();
        (_grid.CellSize, _grid.Spacing, _grid.Columns) = (new Vector2(100, 40), new Vector2(10), 2);
        _grid.CreateCell = () =>
        {
            _made++;
            var cell = new SceneObject($"Cell{_made}");
            RectTransform.Of(cell);
            return cell;
        };
        _grid.BindCell = (cell, index) =>
        {
            _binds++;
            _shows[cell] = index;
        };
    }

    public void Dispose() => _host.Dispose();

    // The items the active cells show, in order.
    private int[] Shown() => _shows.Where(p => p.Key.ActiveSelf).Select(p => p.Value).Order().ToArray();

    private void ScrollTo(float normalized)
    {
        _scroll.NormalizedPosition = new Vector2(0f, normalized);
        _host.Step();
    }

    [Fact]
    public void A_long_list_gets_cells_for_the_rows_in_view_and_a_margin_and_a_content_as_tall_as_every_item()
    {
        _grid.Count = 10_000;
        _host.Step();

        // Four rows in view, one more for a row cut at each edge, one margin row each side: seven rows of two.
        Assert.Equal(14, _made);
        Assert.Equal(Enumerable.Range(0, 14), Shown());
        Assert.Equal(5000 * 40 + 4999 * 10, _scroll.Content!.Size.Y, 1);
        var first = RectTransform.Of(_grid.CellOf(0)!).ScreenRect;
        var second = RectTransform.Of(_grid.CellOf(3)!).ScreenRect;
        // The two columns (210 wide) are centred in the 300 wide view.
        Assert.Equal((45f, 0f, 100f, 40f), (first.X, first.Y, first.Width, first.Height));
        Assert.Equal((155f, 50f), (second.X, second.Y));
        Assert.Null(_grid.CellOf(14));
    }

    [Fact]
    public void Scrolling_reuses_the_cells_binding_only_the_rows_that_come_into_view()
    {
        _grid.Count = 1000;
        _host.Step();
        var binds = _binds;

        // One wheel step of 40 units moves less than a row: the margin row comes in, nothing is bound.
        _host.Ui.Scrolled(new Vector2(150, 100), new Vector2(0, -1));
        _host.Step();
        Assert.Equal(binds, _binds);
        _host.Ui.Scrolled(new Vector2(150, 100), new Vector2(0, -2));
        _host.Step();
        Assert.Equal(binds + 2, _binds);
        Assert.Equal(Enumerable.Range(2, 14), Shown());

        ScrollTo(1f);
        Assert.Equal(14, _made);
        Assert.Equal(Enumerable.Range(1000 - 12, 12), Shown());
        Assert.True(RectTransform.Of(_grid.CellOf(999)!).ScreenRect.Y < 200, "the last item shows inside the view");
        ScrollTo(0f);
        Assert.Equal(Enumerable.Range(0, 14), Shown());
        Assert.Equal(14, _made);
    }

    [Fact]
    public void A_shorter_list_hides_the_spare_cells_and_a_longer_one_shows_them_again_bound_anew()
    {
        _grid.Count = 100;
        _host.Step();
        _grid.Count = 3;
        _host.Step();
        Assert.Equal([0, 1, 2], Shown());
        Assert.Equal(2 * 40 + 10, _scroll.Content!.Size.Y, 1);
        _grid.Count = 1;
        _host.Step();
        // Alone, a cell is centred by itself, not in the place of the first of two columns.
        Assert.Equal(100f, RectTransform.Of(_grid.CellOf(0)!).ScreenRect.X);

        var binds = _binds;
        _grid.Count = 0;
        _host.Step();
        Assert.Empty(Shown());
        _grid.Count = 5;
        _host.Step();
        Assert.Equal([0, 1, 2, 3, 4], Shown());
        Assert.Equal(binds + 5, _binds);
        Assert.Equal(14, _made);
    }
}
