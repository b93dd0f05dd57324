/*
 * Contract for keeping one player's scores under string board ids. Reading a score answers at
 * once, while connecting, requesting and submitting report through an optional callback. The views
 * passed to the show calls receive the boards' contents.
 */
namespace Kavro.Services.Scores;

/// <summary>An online leaderboard.</summary>
public interface ILeaderBoardService
{
    void ConnectService(Action<bool>? callback);

    /// <summary>
    /// ScoreModule passes 0 as the default, so a board without a score reads there as having none.
    /// </summary>
    int GetPlayerScore(string leaderBoardID, int defaultValue);

    void RequestPlayerScore(string boardId, Action<bool>? callback);

    void RequestPlayerScore(string boardId1, string boardId2, Action<bool>? callback);

    void RequestPlayerScoreEvent(string tableScoreName, string boardId, Action<bool>? callback);

    void SubmitPlayerScore(string leaderBoardID, int value, Action<bool>? callback);

    void SubmitPlayerScore(string tableScoreName, string leaderBoardID, int value, Action<bool>? callback);

    /// <summary>
    /// One callback serves both boards, each score following its own board id.
    /// </summary>
    void SubmitPlayerScore(string boardId1, int value1, string boardId2, int value2, Action<bool>? callback);

    void ShowLeaderBoard();

    void ShowLeaderBoard(string boardId, ILeaderBoardView view);

    void ShowLeaderBoard(string boardId, ILeaderBoardView view, string tableScoreName);

    void ShowLeaderBoard(string boardId1, string boardId2, ILeaderBoardView2 view);

    string GetLastResult();

    void ShowLeaderBoardCache(string boardId1, string boardId2, string cacheTop, string cacheRank, ILeaderBoardView2 view);

    void ShowLeaderBoardCache(string boardId, string cacheTop, string cacheRank, ILeaderBoardView view);

    void SetIsCache(bool isCache);
}
