/*
 * Feeds one difficulty's rows to a list that pulls them on demand. ReloadData stores the rows and
 * triggers the reload; the list then asks back for the count, height and cells. The cells come
 * from the popup, which holds the row template.
 */
namespace Kavro.Meta.LevelList;

/// <summary>The levels of one difficulty.</summary>
public sealed partial class LevelScrollView : Component, IListSource
{
    private const float RowHeight = 130;

    public required ListView m_Scroller;

    private List<int> m_Data = [];
    private PopupSelectLevel? m_Popup;
    private Difficulty m_Diff;
    private bool m_IsResetUI;

    public void ReloadData(PopupSelectLevel popup, Difficulty diff, int rows, int jumpIndex, float jumpDelta)
    {
        m_Diff = diff;
        // Stored before Source is set, so the popup is there when the list asks for a cell.
        m_Popup ??= popup;
        m_Scroller.Source ??= this;
        // A row's id equals its index: 3 rows give 0, 1, 2, and a negative count gives none.
        m_Data = [.. Enumerable.Range(0, Math.Max(0, rows))];

        Object.SetActive(true);
        m_Scroller.Reload();
        if (m_Scroller.Object.IsActiveInScene)
            m_Scroller.JumpTo(jumpIndex, jumpDelta);

        if (m_IsResetUI)
            return;

        m_IsResetUI = true;
        foreach (var member in Object.Subtree())
            member.Transform.LocalDepth = 0;
    }

    public int GetNumberOfCells(ListView list) => m_Data.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => RowHeight;

    public ListCell GetCellView(ListView list, int dataIndex, int cellIndex) =>
        m_Popup!.GetCellView(list, m_Data, m_Diff, dataIndex);
}
