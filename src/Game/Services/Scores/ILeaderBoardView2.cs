namespace Kavro.Services.Scores;

/// <summary>Shows two boards side by side. The maps are keyed by user id.</summary>
public interface ILeaderBoardView2
{
    void Show(
        string boardId1,
        string boardId2,
        Dictionary<string, int> scores1,
        Dictionary<string, int> scores2,
        Dictionary<string, string> names,
        Dictionary<string, string> countries,
        Dictionary<string, bool> vips);

    void ShowRank(string boardId1, string boardId2, string userId, int rank, int score1, int score2, string country);
}
