/*
 * Computes a grid's size and cell positions from the child count, the cell size and the spacing.
 * Measure and Arrange both get the column count from Columns and round the rows up, so the
 * measured height matches the rows placed for the same width.
 */
using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// Lays children out in cells of <see cref="CellSize"/>, row by row from the top-left, with
/// <see cref="Spacing"/> between cells; the block of cells is aligned by the child alignment.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private int _constraintCount = 2;

    public Vector2 CellSize { get; set => SceneChanges.Set(ref field, value); } = new(100f);

    public Vector2 Spacing { get; set => SceneChanges.Set(ref field, value); }

    public GridConstraint Constraint { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>
    /// At least 1, because Columns divides by it for fixed rows and Measure divides by it for fixed
    /// columns.
    /// </summary>
    public int ConstraintCount { get => _constraintCount; set => SceneChanges.Set(ref _constraintCount, Math.Max(1, value)); }

    protected override Vector2 Measure()
    {
        var n = Children().Count;
        var cols = Columns(n, Rect.Size.X);
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = n == 0 ? 0 : (n + cols - 1) / cols;
        // A flexible grid reports its current width, since its column count follows from that
        // width.
        var width = Constraint == GridConstraint.Flexible ? Rect.Size.X : Span(cols, CellSize.X, Spacing.X) + Padding.Horizontal;
        return new Vector2(width, Span(rows, CellSize.Y, Spacing.Y) + Padding.Vertical);
    }

    /// <summary>Columns used for <paramref name="count"/> children in a group <paramref name="width"/> wide.</summary>
    public int Columns(int count, float width) => Constraint switch
    {
        GridConstraint.FixedColumnCount => _constraintCount,
        GridConstraint.FixedRowCount => Math.Max(1, (count + _constraintCount - 1) / _constraintCount),
        _ => Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X))),
    };

    protected override void Arrange(Vector2 size, List<RectTransform> children)
    {
        var n = children.Count;
        if (n == 0) return;
        // Capped at the child count so alignment uses only occupied columns.
        var cols = Math.Min(Columns(n, size.X), n);
        var rows = (n + cols - 1) / cols;
        var block = new Vector2(Span(cols, CellSize.X, Spacing.X), Span(rows, CellSize.Y, Spacing.Y));
        var avail = size - new Vector2(Padding.Horizontal, Padding.Vertical);
        // A block larger than the space starts at the padding corner instead of shifting negative.
        var origin = new Vector2(Padding.Left, Padding.Top) + Vector2.Max(Vector2.Zero, avail - block) * ChildAlignment.ToVector();
        for (var i = 0; i < n; i++)
            Place(children[i], origin + new Vector2(i % cols, i / cols) * (CellSize + Spacing), CellSize);
    }

    private static float Span(int count, float cell, float spacing) => count <= 0 ? 0f : count * cell + (count - 1) * spacing;
}
