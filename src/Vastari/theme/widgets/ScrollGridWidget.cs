using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// A vertical scroll view whose content is a grid (<see cref="Grid"/>, centred in the view's width) that grows
/// with its cells: dragged, wheeled, by its bar along the right edge (shown while the cells outgrow the view), and
/// scrolled to the cell that takes the keyboard focus. Returns the view; cells go under its <see cref="ScrollRect.Content"/>.
/// </summary>
public sealed record ScrollGridWidget : Widget
{
    public required GridLayout Grid { get; init; }
    public Color Background { get; init; } = UiTheme.Palette.LightDim;
    public Padding Padding { get; init; } = new(UiTheme.Spacing.Row);

    /// <summary>For a list that grows with the save: the content is a <see cref="VirtualGrid"/>, which makes cells only for the rows in view.</summary>
    public bool Virtualised { get; init; }

    public ScrollRect AddTo(Component parent)
    {
        var root = Ui.CreateImage(parent, Name, Background, SpriteFactory.RoundedPanel(12));
        Place(root.Rect);
        var viewport = Ui.CreateElement(root, "Viewport").Fill(new Padding(0f, 0f, Ui.ScrollbarWidth, 0f));
        viewport.SceneObject.AddComponent<RectMask>();
        var content = Ui.CreateElement(viewport, "Content");
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, Vector2.Zero);
        if (Virtualised)
        {
            var cells = content.SceneObject.AddComponent<VirtualGrid>();
            (cells.CellSize, cells.Spacing, cells.Columns, cells.Padding) = (Grid.Cell, Grid.Gap, Grid.Columns, Padding);
        }
        else
        {
            var grid = Grid.On(content);
            (grid.Padding, grid.ChildAlignment) = (Padding, Alignment.Top);
            content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        }
        var scroll = root.SceneObject.AddComponent<ScrollRect>();
        (scroll.Viewport, scroll.Content, scroll.Vertical, scroll.Horizontal) = (viewport, content, true, false);
        scroll.Scrollbar = Ui.CreateScrollbar(root, scroll, track: UiTheme.Palette.LightDim, handle: UiTheme.Palette.TextSoft);
        return scroll;
    }
}
