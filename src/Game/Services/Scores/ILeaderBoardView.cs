namespace Kavro.Services.Scores;

/// <summary>Shows one board. The maps are keyed by user id.</summary>
public interface ILeaderBoardView
{
    void Show(
        string boardId,
        Dictionary<string, int> scores,
        Dictionary<string, string> names,
        Dictionary<string, string> countries,
        Dictionary<string, bool> vips);

    void ShowRank(string boardId, string userId, int rank, int score, string country);
}
