/*
 * Fills the card with the player's row, badge and rank title each time the popup loads its data,
 * even while the card is hidden, so opening it needs no refresh.
 */
namespace Kavro.Meta.Leaderboard;

/// <summary>The player's card.</summary>
public sealed class PopupFakeLeaderboardUserInfor : Component
{
    public required FakeLeaderboardCellView m_userCell;
    public required Image img_myRank;
    public required Label txt_myRank;

    private PopupFakeLeaderboard? m_panelMain;

    public void Init(PopupFakeLeaderboard panelMain)
    {
        m_panelMain = panelMain;
        m_panelMain.Controller.UpdateMyUserCellView(m_userCell);
        RankBadges.Show(m_panelMain.Controller.UserRank(), img_myRank, txt_myRank);
    }
}
