namespace Kavro.Meta.Lists;

/// <inheritdoc/>
public sealed class FixedCellListDelegate<T> : CellListDelegate<T> where T : ListCell
{
    /// <summary>The list parents its own rows, so <paramref name="parent"/> makes no difference.</summary>
    public ListCell GetCellView(ListView list, int dataIndex, int cellIndex, Transform? parent) =>
        GetCellView(list, dataIndex, cellIndex);
}
