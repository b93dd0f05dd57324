/*
 * Stands in for an online leaderboard with a dictionary that lives as long as the object. The
 * submits by board id write to it and GetPlayerScore reads from it, so a submitted score is
 * visible at once. Connecting and those submits succeed synchronously, before the call returns.
 */
namespace Kavro.Services.Scores;

/// <summary>A leaderboard of one player, in memory. It has nothing to request or show, and never answers those calls.</summary>
public sealed class LeaderBoardMock : ILeaderBoardService
{
    private readonly Dictionary<string, int> m_Data = [];

    public void ConnectService(Action<bool>? callback) => callback?.Invoke(true);

    public int GetPlayerScore(string leaderBoardID, int defaultValue) => m_Data.GetValueOrDefault(leaderBoardID, defaultValue);

    /// <summary>
    /// Overwrites without comparing, so a worse score replaces a better one; the caller decides
    /// what is worth sending.
    /// </summary>
    public void SubmitPlayerScore(string leaderBoardID, int value, Action<bool>? callback)
    {
        m_Data[leaderBoardID] = value;
        callback?.Invoke(true);
    }

    public void SubmitPlayerScore(string boardId1, int value1, string boardId2, int value2, Action<bool>? callback)
    {
        m_Data[boardId1] = value1;
        // Going through the single-board submit runs the callback once, after both scores are
        // stored. If both ids are equal, value2 remains.
        SubmitPlayerScore(boardId2, value2, callback);
    }

    public string GetLastResult() => "";

    /// <summary>
    /// Unlike the submits by board id, stores nothing and never runs the callback.
    /// </summary>
    public void SubmitPlayerScore(string tableScoreName, string leaderBoardID, int value, Action<bool>? callback) { }

    public void RequestPlayerScore(string boardId, Action<bool>? callback) { }

    public void RequestPlayerScore(string boardId1, string boardId2, Action<bool>? callback) { }

    public void RequestPlayerScoreEvent(string tableScoreName, string boardId, Action<bool>? callback) { }

    public void ShowLeaderBoard() { }

    public void ShowLeaderBoard(string boardId, ILeaderBoardView view) { }

    public void ShowLeaderBoard(string boardId, ILeaderBoardView view, string tableScoreName) { }

    public void ShowLeaderBoard(string boardId1, string boardId2, ILeaderBoardView2 view) { }

    public void ShowLeaderBoardCache(string boardId1, string boardId2, string cacheTop, string cacheRank, ILeaderBoardView2 view) { }

    public void ShowLeaderBoardCache(string boardId, string cacheTop, string cacheRank, ILeaderBoardView view) { }

    public void SetIsCache(bool isCache) { }
}
