namespace Kavro.Meta.Leaderboard;

/// <summary>The player's card.</summary>
public sealed class PopupFakeLeaderboardUserInfor : Component
{
    public required FakeLeaderboardCellView m_userCell;
    public required Image img_myRank;
    public required Label txt_myRank;

    public void Init(PopupFakeLeaderboard panelMain)
    {
        panelMain.Controller.UpdateMyUserCellView(m_userCell);
        RankBadges.Show(panelMain.Controller.UserRank(), img_myRank, txt_myRank);
    }
}
