namespace Kavro.Meta.Leaderboard;

/// <summary>An entry of the board on screen: a row of a list or a step of the podium.</summary>
public sealed partial class FakeLeaderboardCellView : ListCell
{
    public required Image m_imgNormalUser;
    public required Image m_imgMyUser;
    public required Label m_txtPosition;
    public required Label m_txtName;
    public required Label m_txtScore;
    public required Image m_imgFlag;

    public FakeLeaderboardUserData? Data { get; private set; }

    private static FakeLeaderboardController Controller => Controllers.Get<FakeLeaderboardController>();

    /// <param name="checkNull">Hides the row when there is no entry, and shows it when there is one.</param>
    /// <param name="isMy">Picks the row out as the player's.</param>
    public void LoadData(FakeLeaderboardUserData? data, bool checkNull, bool isMy)
    {
        m_imgNormalUser.Enabled = !isMy;
        m_imgMyUser.Enabled = isMy;
        if (checkNull)
            Object.SetActive(data is not null);
        if (data is null)
            return;

        Data = data;
        PlayerName.Show(m_txtName, data.name);
        m_txtScore.Text = $"{data.trophy}";
        var isRanked = Controller.TrophyToRank(data.trophy).rankName != FakeLeaderboardRankType.Unrank;
        m_txtPosition.Text = isRanked ? $"#{data.index}" : "---";
        m_imgFlag.Sprite = Controller.NationalByID(data.nationalID)?.flag;
        m_imgFlag.Object.SetActive(m_imgFlag.Sprite is not null);
    }

    protected override void OnEnable() => Transform.LocalDepth = 0;
}
