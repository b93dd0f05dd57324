/*
 * Answers a ListView's questions about its rows: how many, how tall, and which cell. GetCellView
 * gets a row made from the template and fills it through SetDataEvent, so Init must come before
 * the list asks.
 */
namespace Kavro.Meta.Lists;

/// <summary>The source of a list whose rows all have one size and one template.</summary>
public abstract class CellListDelegate<T> : IListSource where T : ListCell
{
    public float CellSize;
    public T CellViewTemplate = null!;
    public int NumberOfCells;
    public SetDataDelegate? SetDataEvent;

    public delegate void SetDataDelegate(T cellView, int dataIndex);

    public int GetNumberOfCells(ListView list) => NumberOfCells;

    public float GetCellViewSize(ListView list, int dataIndex) => CellSize;

    public ListCell GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cellView = list.GetCellView(CellViewTemplate);
        SetData(cellView, dataIndex);
        return cellView;
    }

    public void SetData(T cellView, int dataIndex) => SetDataEvent?.Invoke(cellView, dataIndex);

    /// <summary>
    /// Only stores the values; PagedListLoader assigns the source and calls Reload afterwards to
    /// show them.
    /// </summary>
    public void Init(float cellSize, int numberOfCells, T cellViewTemplate, SetDataDelegate? setDataEvent) =>
        (CellSize, NumberOfCells, CellViewTemplate, SetDataEvent) = (cellSize, numberOfCells, cellViewTemplate, setDataEvent);
}
