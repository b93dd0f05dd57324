/*
 * Gives all children one cell size, which CellFor works out for measuring and arranging alike.
 * Arrange then shifts the whole grid by its share of the spare room and places the children.
 */
namespace Kavro.Platform.Ui;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set => Update(ref field, Math.Max(1, value)); } = 1;

    /// <summary>A side left at zero is that of the largest child.</summary>
    public Vector2 CellSize { get; set => Update(ref field, value); }

    private protected override Vector2 MeasureItems(List<LayoutItem> items, float maxWidth) =>
        Extent(items.Count, CellFor(items, maxWidth));

    private protected override void Arrange(List<LayoutItem> items, Vector2 topLeft, Vector2 room)
    {
        var cell = CellFor(items, room.X);
        var spare = room - Extent(items.Count, cell);
        var first = topLeft + new Vector2(Lead(Horizontal, spare.X), -Lead(Vertical, spare.Y));
        var step = cell + new Vector2(Spacing);
        for (var i = 0; i < items.Count; i++)
        {
            // With 3 columns, item 5 lands in row 1, column 2. The row is negated because y grows
            // upwards.
            var (row, column) = Math.DivRem(i, Columns);
            items[i].Place(first + step * new Vector2(column, -row), cell);
        }
    }

    private Vector2 CellFor(List<LayoutItem> items, float width)
    {
        // Columns share what the gaps leave: 320 wide with 20 of gaps gives three columns 100
        // each.
        var widest = CellSize.X > 0 ? CellSize.X : MathF.Max(0, width - Gaps(Columns)) / Columns;
        var largest = Vector2.Zero;
        foreach (var item in items)
            largest = Vector2.Max(largest, item.Measure(widest));

        // An infinite width cannot be filled, so even a stretched grid then takes its largest
        // child's width.
        var fills = CellSize.X > 0 || (Horizontal == Alignment.Stretch && float.IsFinite(widest));
        return new Vector2(fills ? widest : largest.X, CellSize.Y > 0 ? CellSize.Y : largest.Y);
    }

    private Vector2 Extent(int count, Vector2 cell)
    {
        // Rounds up: 7 items in 3 columns need 3 rows, and no items need none.
        var rows = (count + Columns - 1) / Columns;
        return cell * new Vector2(Columns, rows) + new Vector2(Gaps(Columns), Gaps(rows));
    }
}
