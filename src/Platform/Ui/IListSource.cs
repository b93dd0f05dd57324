namespace Kavro.Platform.Ui;

/// <summary>What a <see cref="ListView"/> shows. Row 0 is at the top.</summary>
public interface IListSource
{
    int GetNumberOfCells(ListView list);

    /// <summary>The height of a row.</summary>
    float GetCellViewSize(ListView list, int dataIndex);

    /// <summary>Takes a cell from <see cref="ListView.GetCellView"/> and fills it in.</summary>
    /// <param name="cellIndex">The row's place among those in view.</param>
    ListCell GetCellView(ListView list, int dataIndex, int cellIndex);
}
