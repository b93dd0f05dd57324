/*
 * Drives a list of 2000 rows through a simulated game and checks which rows exist, where they lie
 * and where jumps end. Each test gets its own list and row source, joined in the constructor, and
 * nothing appears until Reload has asked the source for rows. Rows are 80 high with 20 between
 * them, so row n starts at n * 100, which the expected numbers rest on.
 */
using static Kavro.Platform.Ui.Widgets;
using static Kavro.Tests.Support.TestUi;

namespace Kavro.Tests.Platform.Ui;

public sealed class ListViewTests
{
    private readonly Numbers m_Source = new();
    private readonly ListView m_List = List(spacing: 20).Size(400, 500);

    public ListViewTests() => m_List.Source = m_Source;

    [Fact]
    public void OnlyTheRowsInViewExistHoweverFarItScrolls()
    {
        using var game = Show(m_List);
        m_List.Reload();

        foreach (var notches in new[] { -1, -37, 2, -900, 5000 })
        {
            game.Wheel(m_List, notches);
            // The offset is a multiple of 100 at each stop, so the 500 high view holds five whole
            // rows: at 200, rows 2 to 6.
            var first = (int)(m_List.Offset / 100);
            Assert.Equal(Enumerable.Range(first, 5).Select(row => $"{row}"), m_List.Cells.Select(cell => cell.Name));
            Assert.Equal((0, 400, 400, 80), m_List.Cells[4].Object.PlaceIn(m_List));
        }

        Assert.InRange(m_List.Content.Children.Count, 5, 6);
    }

    /// <summary>
    /// Row 50 starts at 5000; half the view takes off 250 and half the row adds 40, giving 4790.
    /// Spacing takes off 20. The far end is 199,980 - 500 = 199,480.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0, false, 5000)]
    [InlineData(50, 0, 0, true, 4980)]
    [InlineData(50, 0.5f, 0.5f, false, 4790)]
    [InlineData(-2, 0, 0, true, 0)]
    [InlineData(9999, 0, 0, true, 199_480)]
    public void AJumpLandsOnItsRow(int row, float scrollOffset, float cellOffset, bool useSpacing, float offset)
    {
        using var game = Show(m_List);
        m_List.Reload();
        m_List.Offset = 700;
        var arrivals = 0;

        m_List.JumpTo(row, scrollOffset, cellOffset, useSpacing, duration: 0.2f, () => arrivals++);
        game.Wait(0.1f);
        // Halfway through the time an easing-out jump has covered three quarters of the way.
        Assert.Equal(float.Lerp(700, offset, 0.75f), m_List.Offset, 1.0);
        game.Wait(0.3f);

        Assert.Equal((offset, 1), (m_List.Offset, arrivals));
    }

    [Fact]
    public void AListFilledWhileHiddenShowsItsRowsWhenItOpensAndCanBeEmptied()
    {
        var popup = Column(m_List.Size(0).Flexible().FillAcross()).Size(400, 300).Inactive();
        using var game = Show(popup);
        m_List.Reload();
        m_List.JumpTo(1999);

        popup.SetActive(true);
        game.Step();
        // The view is 300 high here, so the end lies at 199,680, exactly where row 1996 stops, and
        // that row still counts.
        Assert.Equal([1996, 1997, 1998, 1999], m_List.Cells.Select(cell => cell.DataIndex));

        m_Source.Count = 0;
        m_List.Reload();
        Assert.DoesNotContain(m_List.Content.Children, row => row.IsActive);
    }

    private sealed class Numbers : IListSource
    {
        private readonly ListCell m_Template = new ListCell().OnObject("Row");

        public int Count { get; set; } = 2000;

        public int GetNumberOfCells(ListView list) => Count;

        public float GetCellViewSize(ListView list, int dataIndex) => 80;

        public ListCell GetCellView(ListView list, int dataIndex, int cellIndex)
        {
            var cell = list.GetCellView(m_Template);
            // Cells are reused for other rows, so the name must be set on each request.
            cell.Object.Name = $"{dataIndex}";
            return cell;
        }
    }
}
