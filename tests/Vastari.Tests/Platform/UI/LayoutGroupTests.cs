/*
 * Checks the vertical, horizontal and grid groups and the content fitter against positions worked
 * out by hand. Each test builds a group on the shared canvas, adds children and limits, and calls
 * _host.Step(), since a group places its children during a step and not when a property is set.
 * Screen positions are in a 1280 by 720 window at scale 1, so a centred group of 300 by 40 starts
 * at (490, 340). The last test covers the opposite duty: a layout with nothing new must not touch
 * its children.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari.Tests.Platform.UI;

public sealed class LayoutGroupTests : IDisposable
{
    /// <summary>
    /// The host must be started before the canvas is created, and field initialisers run in the
    /// order they are written.
    /// </summary>
    private readonly TestHost _host = TestHost.Start();
    private readonly Canvas _canvas = Ui.CreateCanvas("C");

    public void Dispose() => _host.Dispose();

    private RectTransform Box(Component parent, string name, float w, float h) =>
        Ui.CreateElement(parent, name).Place(Alignment.Center, Vector2.Zero, new Vector2(w, h));

    /// <summary>
    /// Subtracting the group's corner keeps the expected values independent of where the group lies
    /// in the window.
    /// </summary>
    private static Vector2 TopLeftIn(RectTransform group, RectTransform child) => child.ScreenRect.Min - group.ScreenRect.Min;

    /// <summary>
    /// The children and their gap take 20 + 5 + 30 = 55 of the 180 left inside the padding.
    /// Centred, the column starts at 10 + (180 - 55) / 2 = 72.5, and B follows at 72.5 + 25 = 97.5.
    /// Across, each child is aligned by its own width: A at 10 + 80 / 2 = 50 and B at 10 + 130 / 2
    /// = 75.
    /// </summary>
    [Theory]
    [InlineData(Alignment.TopLeft, 10f, 10f, 10f, 35f)]
    [InlineData(Alignment.Center, 50f, 72.5f, 75f, 97.5f)]
    [InlineData(Alignment.BottomRight, 90f, 135f, 140f, 160f)]
    public void A_column_stacks_children_with_padding_spacing_and_alignment(Alignment alignment, float ax, float ay, float bx, float by)
    {
        var group = Box(_canvas, "G", 200, 200);
        var column = group.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new Padding(10);
        column.Spacing = 5;
        column.ChildAlignment = alignment;
        var a = Box(group, "A", 100, 20);
        var b = Box(group, "B", 50, 30);
        _host.Step();

        Assert.Equal(new Vector2(ax, ay), TopLeftIn(group, a));
        Assert.Equal(new Vector2(bx, by), TopLeftIn(group, b));
        Assert.Equal(new Vector2(100, 20), a.Size);
        // The widest child plus padding gives 100 + 20 = 120, and the stacked height plus padding
        // 55 + 20 = 75, whatever size the group itself has.
        Assert.Equal(new Vector2(120, 75), column.PreferredSize);
    }

    /// <summary>
    /// A and B prefer 50 each, which leaves 200 of the 300. Only A is flexible, so it grows to 250
    /// and B starts at 490 + 250 = 740. The height of 40 comes from the forced expansion, as the
    /// boxes are only 10 high.
    /// </summary>
    [Fact]
    public void A_row_that_controls_sizes_shares_spare_room_by_flexibility_and_skips_hidden_or_ignored_children()
    {
        var group = Box(_canvas, "G", 300, 40);
        var row = group.SceneObject.AddComponent<HorizontalLayoutGroup>();
        row.ControlChildWidth = row.ControlChildHeight = row.ChildForceExpandHeight = true;
        var a = Box(group, "A", 10, 10);
        var ea = a.SceneObject.AddComponent<LayoutElement>();
        ea.PreferredWidth = 50;
        ea.FlexibleWidth = 1;
        var hidden = Box(group, "Hidden", 80, 10);
        hidden.SceneObject.SetActive(false);
        var free = Box(group, "Free", 30, 30);
        free.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var b = Box(group, "B", 10, 10);
        b.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 50;
        _host.Step();

        Assert.Equal(new Rect(490, 340, 250, 40), a.ScreenRect);
        Assert.Equal(new Rect(740, 340, 50, 40), b.ScreenRect);
        // The ignored child keeps its own size and its centred place, over the row.
        Assert.Equal(new Rect(625, 345, 30, 30), free.ScreenRect);

        // Once shown, the child takes 100, so the spare room falls to 100 and A shrinks to 150. It
        // lands between A and B, at 490 + 150 = 640, because children follow their creation order.
        hidden.SceneObject.SetActive(true);
        hidden.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 100;
        _host.Step();
        Assert.Equal(150, a.Size.X, 3);
        Assert.Equal(new Vector2(640, 340), hidden.ScreenRect.Min);
    }

    [Fact]
    public void A_column_that_controls_sizes_shrinks_children_down_the_column_and_fills_across_only_for_the_flexible()
    {
        var group = Box(_canvas, "G", 100, 100);
        var column = group.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.ControlChildWidth = column.ControlChildHeight = true;
        var a = Box(group, "A", 10, 10);
        var ea = a.SceneObject.AddComponent<LayoutElement>();
        (ea.PreferredHeight, ea.MinHeight, ea.FlexibleWidth) = (80, 20, 1);
        var b = Box(group, "B", 10, 10);
        var eb = b.SceneObject.AddComponent<LayoutElement>();
        (eb.PreferredWidth, eb.PreferredHeight, eb.MinHeight) = (30, 80, 40);
        _host.Step();

        // 60 too many: each gives way by what it can spare above its minimum (60 and 40), in proportion.
        Assert.Equal(new Rect(590, 310, 100, 44), a.ScreenRect);
        Assert.Equal(new Rect(590, 354, 30, 56), b.ScreenRect);
    }

    /// <summary>
    /// All three settings must come out as three columns for seven cells. Flexible fits them into
    /// 330, since three need 3 * 100 + 2 * 10 = 320 and four would need 430. Three fixed rows need
    /// seven divided by three, rounded up, which is three columns.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, 400f)]
    [InlineData(GridConstraint.Flexible, 0, 330f)]
    [InlineData(GridConstraint.FixedRowCount, 3, 400f)]
    public void A_grid_fills_rows_from_the_top_left(GridConstraint constraint, int count, float width)
    {
        var group = Ui.CreateElement(_canvas, "G").Place(Alignment.TopLeft, Vector2.Zero, new Vector2(width, 300));
        var grid = group.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 10);
        grid.Constraint = constraint;
        if (count > 0) grid.ConstraintCount = count;
        var cells = Enumerable.Range(0, 7).Select(i => Box(group, $"Cell{i}", 1, 1)).ToArray();
        _host.Step();

        // Cell 4 is in the second row and second column, one step of 110 across and 60 down. Cell
        // 6 opens the third row, and three rows with two gaps make 150 + 20 = 170.
        Assert.Equal(new Rect(110, 60, 100, 50), cells[4].ScreenRect);
        Assert.Equal(new Rect(0, 120, 100, 50), cells[6].ScreenRect);
        Assert.Equal(170, grid.PreferredSize.Y);
    }

    [Fact]
    public void A_fitted_list_grows_with_its_entries_and_a_fitted_label_with_its_text()
    {
        var list = Ui.CreateElement(_canvas, "List").Place(Alignment.TopLeft, Vector2.Zero, new Vector2(200, 10));
        var column = list.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 4;
        column.Padding = new Padding(0, 6, 0, 6);
        list.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 3; i++) Box(list, $"E{i}", 200, 40);
        _host.Step();
        // Three entries of 40, two gaps of 4 and 12 of padding make 140; a fourth entry adds 40 +
        // 4 = 44. Only the height is fitted, so the width stays 200.
        Assert.Equal(new Vector2(200, 140), list.Size);
        Box(list, "E3", 200, 40);
        _host.Step();
        Assert.Equal(new Vector2(200, 184), list.Size);

        var tag = Ui.CreateLabel(_canvas, "Tag", "Oi", 20);
        tag.Rect.Place(Alignment.TopLeft, Vector2.Zero, new Vector2(10, 10));
        // Without wrapping the preferred width follows the length of the text rather than the
        // current width of the box.
        tag.Wrap = false;
        var fitter = tag.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = fitter.VerticalFit = FitMode.PreferredSize;
        _host.Step();
        var shortWidth = tag.Rect.Size.X;
        tag.Text = "Oi, treinador!";
        _host.Step();
        Assert.True(tag.Rect.Size.X > shortWidth * 3, $"{shortWidth} -> {tag.Rect.Size.X}");
        Assert.Equal(24, tag.Rect.Size.Y, 3);
    }

    [Fact]
    public void An_unchanged_layout_leaves_cached_rects_alone()
    {
        var group = Box(_canvas, "G", 300, 300);
        group.SceneObject.AddComponent<VerticalLayoutGroup>().ControlChildWidth = true;
        var child = Box(group, "A", 10, 30);
        _host.Step();
        // The stamp is taken after the first step, when the group has already set the child's
        // width. If later steps wrote the same values as a change, the stamp would move and cached
        // rects would be recomputed for nothing.
        var stamp = child.Stamp;
        _host.Step(3);
        Assert.Equal(stamp, child.Stamp);
    }
}
