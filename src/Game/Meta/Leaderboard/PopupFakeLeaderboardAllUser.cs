/*
 * Fills the board from the controller's saved record. Init takes the player and the entries,
 * points the list at them, then fills the podium, the player's own row and the rank, and scrolls
 * to the player. The list calls back OnSetDataEvent for its rows, so the fields it reads are set
 * before the reload.
 */
using Kavro.Meta.Lists;

namespace Kavro.Meta.Leaderboard;

/// <summary>The podium, the entries around the player, and the player's own row and rank.</summary>
public sealed class PopupFakeLeaderboardAllUser : Component
{
    private const int RowsAbovePlayer = 2;

    public required float cellSize;
    public required ListView m_listView;
    public required FakeLeaderboardCellView m_cellTemplate;

    /// <summary>Third place first.</summary>
    public required List<FakeLeaderboardCellView> m_cellTop3;

    public required FakeLeaderboardCellView m_cellMy;
    public required Image img_myRank;
    public required Label txt_myRank;

    private readonly FixedCellListDelegate<FakeLeaderboardCellView> m_listViewDelegate = new();
    private List<FakeLeaderboardUserData> m_datas = [];
    private PopupFakeLeaderboard? m_panelMain;
    private FakeLeaderboardUserData? m_MyUserData;

    public void Init(PopupFakeLeaderboard panelMain)
    {
        m_panelMain = panelMain;
        var controller = m_panelMain.Controller;
        m_MyUserData = controller.User;
        m_datas = controller.leaderDataSave.playersToShowOnListView;
        m_listViewDelegate.Init(cellSize, m_datas.Count, m_cellTemplate, OnSetDataEvent);
        m_listView.Source = m_listViewDelegate;
        m_listView.Reload();

        // Zip pairs by position and stops at the shorter side, so a step without an entry is left
        // as it was. The player is recognised by reference, not by name, so a namesake is not
        // highlighted.
        foreach (var (step, entry) in m_cellTop3.Zip(controller.leaderDataSave.top3ContainPlayer))
            step.LoadData(entry, checkNull: false, isMy: entry == m_MyUserData);

        controller.UpdateMyUserCellView(m_cellMy);
        RankBadges.Show(controller.UserRank(), img_myRank, txt_myRank);
        ScrollToPlayerPosition();
    }

    public void ScrollToPlayerPosition()
    {
        // Turns an index of the ascending record into a row counted from the top: of 20 entries,
        // index 12 is row 7, and the list jumps to row 5. The lower bound of 0 serves a player in
        // the top two rows.
        var playerRow = m_datas.Count - 1 - m_datas.FindIndex(entry => entry == m_MyUserData);
        m_listView.JumpTo(Math.Max(0, playerRow - RowsAbovePlayer));
    }

    /// <summary>The list shows the best entry first, and the record holds it last.</summary>
    public void OnSetDataEvent(FakeLeaderboardCellView cellView, int dataIndex)
    {
        // Row 0 reads ^1, the last entry.
        var entry = m_datas[^(dataIndex + 1)];
        cellView.LoadData(entry, checkNull: true, isMy: entry == m_MyUserData);
    }
}
