namespace Kavro.Meta.Lists;

/// <summary>A source of equal rows that also carries a data object for its owner.</summary>
public sealed class TeamPanelListDelegate<T> : CellListDelegate<T> where T : ListCell
{
    public object? CellViewData;

    public void Init(float cellSize, int numberOfCells, T cellViewTemplate, object? cellViewData, SetDataDelegate? setDataEvent)
    {
        Init(cellSize, numberOfCells, cellViewTemplate, setDataEvent);
        CellViewData = cellViewData;
    }
}
