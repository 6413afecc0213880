/*
 * Lays out the matrix of element match-ups inside a panel. Build sizes the grid from the number of
 * elements, derives the panel's size from the grid, and then adds the cells in reading order,
 * because their place comes from the order in which they are added. Tag makes the coloured element
 * names that head the rows and columns.
 */
using System.Numerics;
using Vastari.Platform;
using static Vastari.UiTheme;

namespace Vastari;

/// <summary>
/// The whole type chart as a grid: the attacking move's element down the left, the defender's along the top, each
/// cell "×2", "×½" or a dash for ×1, under a legend. Used by the lobby's "Tipos" screen and the battle's overlay.
/// </summary>
internal static class TypeChartPanel
{
    private static readonly Vector2 Cell = Sizes.ChartCell;
    private static readonly Vector2 Gap = new(Spacing.Caption);

    public static Image Build(Component parent, string name)
    {
        // None is no element, so it gets neither row nor column. This one list orders both axes,
        // which keeps equal elements on the diagonal.
        var elements = Enum.GetValues<MonsterType>().Where(t => t != MonsterType.None).ToList();
        // One column more than the elements, for the attackers' tags. The defenders' tags add one
        // row in the same way, so the grid is square: 5 elements would give 6 by 6 cells.
        var columns = elements.Count + 1;
        var layout = new GridLayout { Cell = Cell, Gap = Gap, Columns = columns };
        var grid = layout.Span(columns, columns);
        // The extra height leaves room for the heading, the legend and the gaps between them,
        // counted as three body lines of 1.25 each.
        var panel = new PanelWidget { Name = name, Size = grid + new Vector2(2f * Spacing.PanelInset, 2f * Spacing.PanelInset + 3f * FontScale.Body * 1.25f) }.AddTo(parent);
        new ColumnLayout { Spacing = Spacing.Caption, ChildAlignment = Alignment.Top, Padding = new Padding(Spacing.PanelInset) }.On(panel);
        new TextWidget { Name = "Heading", Text = Texts.Types.Title, Font = FontScale.Heading, Color = Palette.Gold, Align = Alignment.Center, BestFit = true, Size = Sizes.Line(FontScale.Heading) with { X = grid.X } }.AddTo(panel);
        new TextWidget { Name = "Legend", Text = Texts.Types.Legend, Font = FontScale.Small, Color = Palette.TextSoft, Align = Alignment.Center, BestFit = true, MinFont = FontScale.Micro, Size = Sizes.Line(FontScale.Body) with { X = grid.X } }.AddTo(panel);
        var cells = new ElementWidget { Name = "Grid", Size = grid }.AddTo(panel);
        layout.On(cells);

        // Has to be the first child: it fills the top left cell and pushes the defenders' tags one
        // column to the right, over their own cells.
        new TextWidget { Name = "Corner", Text = Texts.Types.Corner, Font = FontScale.Micro, Color = Palette.TextSoft, Align = Alignment.Center, BestFit = true, Size = Cell }.AddTo(cells);
        foreach (var defender in elements) Tag(cells, "Defende" + defender, defender);
        foreach (var attack in elements)
        {
            Tag(cells, "Ataca" + attack, attack);
            foreach (var defender in elements)
            {
                // The attacker is the first argument. Swapping the two would mirror the chart and
                // contradict its legend.
                var effect = TypeChart.GetElementEffect(attack, defender);
                new TextWidget
                {
                    Name = $"{attack}x{defender}", Text = effect == 1f ? Texts.Types.Plain : ElementLook.Mark(effect), Font = FontScale.Large,
                    Color = effect == 1f ? Palette.TextSoft : ElementLook.MarkColor(effect), Align = Alignment.Center, Size = Cell,
                }.AddTo(cells);
            }
        }
        return panel;
    }

    private static void Tag(Component cells, string name, MonsterType element) =>
        new ChipWidget { Name = name, Caption = ElementLook.Name(element), Color = ElementLook.Of(element), Size = Cell }.AddTo(cells);
}
