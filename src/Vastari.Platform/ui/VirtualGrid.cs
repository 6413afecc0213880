using System.Numerics;

namespace Vastari.Platform;

/// <summary>
/// A grid of equal cells for a list of any length, on the content of a vertical <see cref="ScrollRect"/>: it sizes the
/// content for all <see cref="Count"/> items but keeps cells only for the rows in view plus <see cref="MarginRows"/>
/// above and below. A cell that leaves the view is bound again to an item that comes in, so scrolling creates nothing
/// once the view is filled and the cost of a frame does not grow with the list. Cells come from
/// <see cref="CreateCell"/> and show an item through <see cref="BindCell"/>; the block of columns is centred.
/// </summary>
public sealed class VirtualGrid : Component
{
    // Cell slots: the item of index i sits in slot i % slots, so a row that stays in view keeps its cells as it scrolls.
    private readonly List<SceneObject> _cells = new();
    private readonly List<int> _bound = new();
    private int _count;
    private bool _dirty = true;
    private (int First, int End, int Slots, float Width) _shown = (-1, -1, -1, -1f);

    public Vector2 CellSize { get; set; } = new(100f);

    public Vector2 Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>Columns of the grid; 0 fits as many as the content's width holds.</summary>
    public int Columns { get; set; }

    /// <summary>Rows kept beyond each edge of the view, so the keyboard focus and a quick scroll find cells there.</summary>
    public int MarginRows { get; set; } = 1;

    /// <summary>Makes an empty cell; the grid parents and places it.</summary>
    public Func<SceneObject>? CreateCell { get; set; }

    /// <summary>Shows the item of the given index in a cell.</summary>
    public Action<SceneObject, int>? BindCell { get; set; }

    /// <summary>The number of items; setting it shows the list from its current scroll position, every cell bound anew.</summary>
    public int Count
    {
        get => _count;
        set
        {
            _count = Math.Max(0, value);
            Rebind();
        }
    }

    /// <summary>The cells made so far (shown or waiting): bounded by the view, not the list.</summary>
    public int CellsMade => _cells.Count;

    /// <summary>Binds every shown cell again (the items changed in place). Cells keep their items while the grid is hidden.</summary>
    public void Rebind()
    {
        _dirty = true;
        if (IsAlive && SceneObject.ActiveInHierarchy) Refresh();
    }

    /// <summary>The cell showing the item of <paramref name="index"/>, or null when that item is out of view.</summary>
    public SceneObject? CellOf(int index)
    {
        if (index < _shown.First || index >= _shown.End || _shown.Slots <= 0) return null;
        return _cells[index % _shown.Slots];
    }

    // Items changed while hidden are shown as soon as the grid is, before anything can read or click its cells.
    protected internal override void OnEnable()
    {
        if (_dirty) Refresh();
    }

    protected internal override void LateUpdate() => Refresh();

    private void Refresh()
    {
        var content = RectTransform.Of(SceneObject);
        var viewport = GetComponentInParent<ScrollRect>()?.Viewport ?? content;
        var width = content.Size.X;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
        var rows = (_count + columns - 1) / columns;
        var height = Padding.Vertical + (rows == 0 ? 0f : rows * CellSize.Y + (rows - 1) * Spacing.Y);
        if (content.SizeDelta.Y != height) content.SizeDelta = new Vector2(content.SizeDelta.X, height);

        var stride = CellSize.Y + Spacing.Y;
        var scrolled = (viewport.ScreenRect.Y - content.ScreenRect.Y) / content.ScaleFactor - Padding.Top;
        var rowsShown = (int)MathF.Ceiling(viewport.Size.Y / stride) + 1 + 2 * MarginRows;
        var firstRow = Math.Clamp((int)MathF.Floor(scrolled / stride) - MarginRows, 0, Math.Max(0, rows - 1));
        var first = firstRow * columns;
        var end = Math.Min(_count, (firstRow + rowsShown) * columns);
        var slots = rowsShown * columns;
        var shown = (first, end, slots, width);
        if (!_dirty && shown == _shown) return;
        var rebindAll = _dirty || slots != _shown.Slots || width != _shown.Width;
        _dirty = false;
        _shown = shown;

        while (_cells.Count < Math.Min(slots, _count) && CreateCell != null)
        {
            var cell = CreateCell();
            cell.Transform.SetParent(Transform, keepWorld: false);
            _cells.Add(cell);
            _bound.Add(-1);
        }
        // A list shorter than a row centres the cells it has, as a grid layout does.
        var used = Math.Clamp(_count, 1, columns);
        var block = used * CellSize.X + (used - 1) * Spacing.X;
        var left = Padding.Left + MathF.Max(0f, width - Padding.Horizontal - block) * 0.5f;
        for (var s = 0; s < _cells.Count; s++)
        {
            // The one index of [first, end) that this slot holds, if any.
            var index = s < slots ? first + ((s - first % slots) % slots + slots) % slots : -1;
            var cell = _cells[s];
            if (index < 0 || index >= end)
            {
                if (cell.ActiveSelf) cell.SetActive(false);
                _bound[s] = -1;
                continue;
            }
            var at = new Vector2(left + index % columns * (CellSize.X + Spacing.X), Padding.Top + index / columns * stride);
            RectTransform.Of(cell).Place(Alignment.TopLeft, at, CellSize);
            if (!cell.ActiveSelf) cell.SetActive(true);
            if (!rebindAll && _bound[s] == index) continue;
            _bound[s] = index;
            BindCell?.Invoke(cell, index);
        }
    }
}
