using Kavro.Meta.Lists;
using static Kavro.Platform.Ui.Widgets;
using static Kavro.Tests.Support.TestUi;

namespace Kavro.Tests.Meta.Lists;

public class PagedListLoaderTests
{
    private readonly ListView m_List = List().Size(400, 500);
    private readonly PagedListLoader<ListCell, int> m_Loader = new();
    private readonly Dictionary<int, List<int>> m_Rows = [];
    private readonly List<int> m_Requests = [];
    private int m_Waits;

    [Fact]
    public void TheNextPageIsAskedForOnceNearTheEndAndNeverAfterTheLast()
    {
        using var game = Start(m_Requests.Add);
        m_Loader.OnLoadDone(0, 1, 41, [.. Enumerable.Range(0, 18)]);
        Assert.Equal(11, m_List.Count);

        m_List.JumpTo(1);
        Assert.Equal([0], m_Requests);
        m_List.JumpTo(2);
        m_List.JumpTo(4);
        Assert.Equal([0, 1], m_Requests);
        Assert.Equal([16, 17], m_Rows[4]);
        Assert.Equal(0, m_Waits);

        m_Loader.OnLoadDone(1, 1, 41, [16, 17, 18, 18, 19]);
        Assert.Equal(Enumerable.Range(0, 20), m_Loader.Datas);
        m_List.JumpTo(4);
        Assert.Equal([0, 1], m_Requests);
        Assert.Empty(m_Rows[5]);
        Assert.Equal(1, m_Waits);
    }

    [Fact]
    public void PagesThatAnswerAtOnceFillTheView()
    {
        using var game = Start(page => m_Loader.OnLoadDone(page, 9, 40, [.. Enumerable.Range(page * 4, 4)]));

        Assert.Equal([0, 1], m_List.Cells.Select(cell => cell.DataIndex));
        Assert.Equal(16, m_Loader.Datas.Count);
        Assert.Equal([4, 5, 6, 7], m_Rows[1]);
    }

    private TestGame Start(Action<int> getPage)
    {
        var game = Show(m_List);
        m_Loader.Init(m_List, new ListCell().OnObject("Row"));
        m_Loader.InitAction(getPage, (_, row, items) => m_Rows[row] = items, () => m_Waits++);
        m_Loader.StartLoadData();
        return game;
    }
}
