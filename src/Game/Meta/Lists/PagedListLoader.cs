namespace Kavro.Meta.Lists;

/// <summary>Feeds a list from data that arrives page by page, and asks for more as the player nears the end of it.</summary>
/// <typeparam name="TOne">The row.</typeparam>
/// <typeparam name="TTwo">An item, of which a row shows several.</typeparam>
public class PagedListLoader<TOne, TTwo> where TOne : ListCell
{
    public float cellSize = 260;
    public int ItemPerLine = 4;

    /// <summary>How near, in rows, the player may come to the last loaded row before the next page is asked for.</summary>
    public int preloadValue = 2;

    private int _index_currentPage;
    private int _index_totalPage;
    private ListView listView = null!;
    private TOne rowTemplate = null!;
    private Action<TOne, int, List<TTwo>>? SetDataAction;
    private Action<int>? onGetDataByPageAction;
    private Action? onGetDataHaveToWaitAction;

    /// <summary>A page has been asked for and has not come yet.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>Every item so far, without repeats, in the order they came.</summary>
    public List<TTwo> Datas { get; } = [];

    public void Init(ListView list, TOne template)
    {
        (listView, rowTemplate) = (list, template);
        listView.Offset = 0;
        Datas.Clear();
        _index_currentPage = 0;
    }

    /// <param name="getPage">Fetches a page, and answers with <see cref="OnLoadDone"/>.</param>
    /// <param name="setRow">Fills a row in, given its index and its items.</param>
    /// <param name="haveToWait">The player has scrolled past what is loaded.</param>
    public void InitAction(Action<int>? getPage, Action<TOne, int, List<TTwo>>? setRow, Action? haveToWait) =>
        (onGetDataByPageAction, SetDataAction, onGetDataHaveToWaitAction) = (getPage, setRow, haveToWait);

    public void ResetData()
    {
        listView.Offset = 0;
        IsLoading = false;
        _index_currentPage = _index_totalPage = 0;
        Datas.Clear();
    }

    public void StartLoadData()
    {
        Datas.Clear();
        GetDataByPage(0);
    }

    public void GetDataByPage(int page)
    {
        IsLoading = true;
        onGetDataByPageAction?.Invoke(page);
    }

    public void OnLoadDone(int pageCurrent, int pageTotal, int totalItem, TTwo[] newDatas)
    {
        (_index_currentPage, _index_totalPage) = (pageCurrent, pageTotal);
        IsLoading = false;
        Datas.AddRange([.. newDatas.Except(Datas)]);

        var source = new FixedCellListDelegate<TOne>();
        source.Init(cellSize, RowsFor(totalItem), rowTemplate, ShowRow);
        listView.Source = source;
        listView.Reload();
    }

    private int RowsFor(int items) => (int)Math.Ceiling((double)items / ItemPerLine);

    private void ShowRow(TOne row, int index)
    {
        SetDataAction?.Invoke(row, index, [.. Datas.Skip(index * ItemPerLine).Take(ItemPerLine)]);

        var rowsAhead = RowsFor(Datas.Count) - index;
        if (IsLoading || rowsAhead > preloadValue)
            return;

        if (rowsAhead <= 0)
            onGetDataHaveToWaitAction?.Invoke();
        if (_index_currentPage < _index_totalPage)
            GetDataByPage(_index_currentPage + 1);
    }
}
