using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Lays an element's children in cells of <see cref="Cell"/>, <see cref="Columns"/> to a row (0: as many as the width
/// holds), <see cref="Gap"/> apart, from the top-left.
/// </summary>
public sealed record GridLayout
{
    public required Vector2 Cell { get; init; }
    public Vector2 Gap { get; init; }
    public required int Columns { get; init; }

    /// <summary>The size of a block of <paramref name="columns"/> by <paramref name="rows"/> cells with their gaps.</summary>
    public Vector2 Span(int columns, int rows) => new(columns * Cell.X + (columns - 1) * Gap.X, rows * Cell.Y + (rows - 1) * Gap.Y);

    public GridLayoutGroup On(Component element)
    {
        var grid = element.SceneObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = Cell;
        grid.Spacing = Gap;
        grid.Constraint = Columns > 0 ? GridConstraint.FixedColumnCount : GridConstraint.Flexible;
        grid.ConstraintCount = Columns;
        return grid;
    }
}
